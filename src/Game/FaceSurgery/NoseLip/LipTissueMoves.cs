using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>What both lip tissues do alike: their two looks, the drag, the flight home and the way out of the tray.</summary>
public static class LipTissueMoves
{
    /// <summary>The tissue in the hand.</summary>
    public const string HeldSprite = "Lips/tissue";

    /// <summary>The folded tissue in the tray.</summary>
    public const string TraySprite = "Lips/tray-tissue";

    /// <summary>
    /// The first frame's lookups of either tissue: its own parts and place in the slot, both looks, the sound
    /// controller and the level's manager.
    /// </summary>
    public static (Image? Image, RectTransform? Rect, BoxCollider2D? Collider, Behaviour? Pulse, Vector3 Home, Sprite? Held, Sprite? Tray, SoundController? Sound, LipSurgeryManager? Manager) PartsOf(Behaviour tissue)
    {
        var (image, rect, collider, pulse, home) = TrayToolParts.Of(tissue);
        var (held, tray) = TrayToolParts.Looks(tissue, HeldSprite, TraySprite);
        return (image, rect, collider, pulse, home, held, tray, SoundController.For(tissue), tissue.FindObjectOfType<LipSurgeryManager>());
    }

    /// <summary>
    /// The way out once the tissue's work is done: collider off, the sparkle, 1 s later home with the tray look, 1 s
    /// later the slot slides out of the tray. The done sound plays before or after the flight home, as asked.
    /// </summary>
    public static IEnumerator Exit(TrayGrip tissue, GameObject? particle, bool soundBeforeFlight)
    {
        tissue.Collider?.Enabled = false;
        particle?.SetActive(true);
        yield return new WaitForSeconds(1f);
        TrayToolMoves.MoveUnder(tissue.Tool.Transform, tissue.Slot);
        TrayToolMoves.ShowLook(tissue.Image, tissue.TrayLook);
        TrayToolMoves.CentrePivot(tissue.Tool.Transform);
        if (soundBeforeFlight)
        {
            tissue.Sound?.PlayDoneEffectSound();
        }

        tissue.Tool.Transform.TweenLocalMove(tissue.Home, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        if (!soundBeforeFlight)
        {
            tissue.Sound?.PlayDoneEffectSound();
        }

        yield return new WaitForSeconds(1f);
        tissue.Slot?.Transform.TweenLocalMove(LipSurgeryManager.SlotOut, 0.2f).SetEase(Ease.OutBack);
    }

    /// <summary>Stops the cotton rubbing sound where it plays.</summary>
    public static void StopRubbing(SoundController? sound) => sound?._cottonBudRubbingSound?.Stop();

    /// <summary>A wipe starts under the tissue: the tissue's picture gives way to the wiping picture.</summary>
    public static void StartWipe(Image? tissue, GameObject? wiping)
    {
        tissue?.Enabled = false;
        wiping?.SetActive(true);
    }

    /// <summary>A wipe is over: the wiping picture hides and the tissue shows again.</summary>
    public static void EndWipe(Image? tissue, GameObject? wiping)
    {
        wiping?.SetActive(false);
        tissue?.Enabled = true;
    }

    /// <summary>
    /// One rub of a tissue on a stain or a splash: while the spot shows more than 0.4 of itself it fades by 0.05,
    /// with the rubbing sound. Gives back whether it faded; once it has not, the spot may be faint enough to finish.
    /// </summary>
    public static bool Rub(ref float fade, Image? spot, SoundController? sound)
    {
        if (fade <= 0.4f)
        {
            return false;
        }

        fade -= 0.05f;
        if (spot is not null)
        {
            spot.Color = new Color(1f, 1f, 1f, fade);
        }

        sound?.PlayCottonBudrubbingSound();
        return true;
    }

    /// <summary>Whether a rubbed spot is faint enough to count as clean.</summary>
    public static bool IsFaint(float fade) => fade < 0.41f;
}
