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

/// <summary>
/// What the two lip tissues share: the drag of the face-tool pattern with the tissue pictures, and the exit once
/// their spots are clean (back to the slot, the slot away below the tray).
/// </summary>
public static class LipTissue
{
    /// <summary>The tissue in the hand.</summary>
    public const string HeldSprite = "Lips/tissue";

    /// <summary>The tissue on the tray.</summary>
    public const string TraySprite = "Lips/tray-tissue";

    /// <summary>Pick-up: under the pointer with the held picture, collider on, pulse off, the hints shown.</summary>
    public static void PickUp(Behaviour tissue, Image? image, Sprite? held, Collider2D? collider, TweenScale? pulse, SoundController? sound, GameObject? hints)
    {
        FaceToolMoves.PickUp(tissue, image, held, collider, pulse, sound, hints);
        tissue.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The exit: particle, 1 s, home with the tray picture, 1 s, and the slot away.</summary>
    public static IEnumerator Exit(Behaviour tissue, Collider2D? collider, GameObject? particle, GameObject? slot, Vector3 home, Image? image, Sprite? trayLook, Action? doneSound)
    {
        FaceToolMoves.SetEnabled(collider, false);
        FaceToolMoves.Show(particle, true);
        yield return new WaitForSeconds(1f);
        FaceToolMoves.MoveUnder(tissue.Transform, slot);
        FaceToolMoves.ShowLook(image, trayLook);
        FaceToolMoves.CentrePivot(tissue.Transform);
        doneSound?.Invoke();
        tissue.Transform.TweenLocalMove(home, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(1f);
        if (slot is not null)
        {
            NoseTweens.MoveLocal(slot, LipSurgeryManager.SlotOut, 0.2f, Ease.OutBack);
        }
    }
}
