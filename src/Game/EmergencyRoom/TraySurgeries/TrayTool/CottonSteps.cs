using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The two cottons' rubbing, the same in the ribcage and the knee: every entry into the medicine stain counts and
/// sounds, rubs of several drags add up, and the 15th entry ends the step (the stain swells and fades away, the cotton
/// goes home from where it was let go, and the tray moves on).
/// </summary>
public static class CottonSteps
{
    /// <summary>The object name of the stain the cottons rub.</summary>
    public const string TargetName = "medicine";

    /// <summary>The entries into the stain that finish the step.</summary>
    public const int Rubs = 15;

    /// <summary>
    /// One entry into the stain: counted and sounded; the 15th takes the cotton off the player, switches both
    /// colliders off, swells the stain to 1.2 and hides the drag hint. Returns the new count.
    /// </summary>
    public static int Rub(Behaviour cotton, Collider2D stain, int count, GameObject? hint)
    {
        count++;
        SoundControllerMulti.Live?.PlayCottonBudrubbingSound();
        if (count != Rubs)
        {
            return count;
        }

        cotton.Tag = ErTags.Untagged;
        stain.Enabled = false;
        TrayIcon.SetCollider(cotton.GameObject, false);
        NamedTween.ScaleTo(stain.GameObject, TweenArgs.Of("scale", new Vector3(1.2f), "time", 0.2f, "easetype", Ease.OutBack));
        TrayIcon.Show(hint, false);
        return count;
    }

    /// <summary>
    /// After the 15th entry: 0.2 s on the burst on the stain, 2 s fade of the stain; 0.1 s later the cotton flies home
    /// (not put under the tray again: it goes from where it is), its tray picture back 0.25 s later and the tray on 0.3 s later.
    /// </summary>
    public static IEnumerator Back(Behaviour cotton, GameObject? stain, Vector3 home, Behaviour? manager, Action<GameObject?, Vector3> burst)
    {
        yield return new WaitForSeconds(0.2f);
        burst(stain, new Vector3(0f, 0f, -100f));
        stain?.GetComponent<Image>()?.CrossFadeAlpha(0f, 2f, false);
        yield return new WaitForSeconds(0.1f);
        SpriteToolMoves.FlyHome(cotton.GameObject, home, TrayIcon.HomeSeconds);
        cotton.Invoke(TrayIcon.ChangeImages, TrayIcon.PictureAfterReturn);
        TrayIcon.HandOver(manager, 0.3f);
    }
}
