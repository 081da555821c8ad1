using System.Collections;
using System.Numerics;
using Engine.Core;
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

    /// <summary>The pick-up while the tissue may move: it unfolds under the pointer and the spots' hints show.</summary>
    public static void PickUpWhile(bool canMove, Behaviour tissue, Image? image, Sprite? held, Collider2D? collider, GameObject? hints, Behaviour? pulse, SoundController? sound)
    {
        if (canMove)
        {
            LipToolMoves.PickUp(tissue, image: image, heldLook: held, collider: collider, hint: hints, pulse: pulse, sound: sound);
        }
    }

    /// <summary>
    /// The release while the tissue may move: home into the slot with the tray look, collider off, pulse on, hints
    /// hidden. A tissue on its way out stays on its way.
    /// </summary>
    public static void ReleaseWhile(bool canMove, Behaviour tissue, GameObject? slot, Vector3 home, Image? image, Sprite? tray, Collider2D? collider, Behaviour? pulse, GameObject? hints)
    {
        if (canMove)
        {
            TrayToolMoves.Release(tissue, slot: slot, home: home, image: image, trayLook: tray, collider: collider, hint: hints, pulse: pulse);
        }
    }

    /// <summary>
    /// The way out once the tissue's work is done: collider off, the sparkle, 1 s later home with the tray look, 1 s
    /// later the slot slides out of the tray. The done sound plays before or after the flight home, as asked.
    /// </summary>
    public static IEnumerator Exit(Behaviour tissue, GameObject? slot, Vector3 home, Image? image, Sprite? tray, Collider2D? collider, GameObject? particle, SoundController? sound, bool soundBeforeFlight)
    {
        TrayToolMoves.SetEnabled(collider, false);
        TrayToolMoves.Show(particle, true);
        yield return new WaitForSeconds(1f);
        TrayToolMoves.MoveUnder(tissue.Transform, slot);
        TrayToolMoves.ShowLook(image, tray);
        TrayToolMoves.CentrePivot(tissue.Transform);
        if (soundBeforeFlight)
        {
            sound?.PlayDoneEffectSound();
        }

        tissue.Transform.TweenLocalMove(home, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        if (!soundBeforeFlight)
        {
            sound?.PlayDoneEffectSound();
        }

        yield return new WaitForSeconds(1f);
        slot?.Transform.TweenLocalMove(LipSurgeryManager.SlotOut, 0.2f).SetEase(Ease.OutBack);
    }

    /// <summary>Stops the cotton rubbing sound where it plays.</summary>
    public static void StopRubbing(SoundController? sound) => sound?._cottonBudRubbingSound?.Stop();

    /// <summary>Shows or hides the tissue's picture.</summary>
    public static void ShowImage(Image? image, bool shown) => TrayToolMoves.SetEnabled(image, shown);
}
