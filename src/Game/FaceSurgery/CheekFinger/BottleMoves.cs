using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The capped bottles' shared moves (the numbing spray, the finger spray, the iodine bottle): the cap popping off
/// when the bottle is touched, and the way home after the work with the cap following.
/// </summary>
public static class BottleMoves
{
    /// <summary>How long the cap takes to fly to its place.</summary>
    public const float CapSeconds = 0.4f;

    /// <summary>
    /// The touch: begin sound and pulse off; the cap shows at its lifted place and flies aside; the bottle's open
    /// look (and a given target hint) shows; the bottle is at full size.
    /// </summary>
    public static void Open(Behaviour bottle, SoundController? sound, Behaviour? pulse, GameObject? cap, GameObject? openLook, GameObject? hint = null)
    {
        sound?.PlayToolBeginSound();
        pulse?.Enabled = false;
        if (cap is not null)
        {
            cap.Transform.LocalPosition = SprayTool.CapLifted;
            cap.SetActive(true);
            cap.Transform.TweenLocalMove(SprayTool.CapAside, CapSeconds).SetEase(Ease.OutBack);
        }

        openLook?.SetActive(true);
        hint?.SetActive(true);
        bottle.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The sprays' release off target: pulse back on, hint hidden, home under the slot in the move-back time, and the
    /// cap flies back on to <paramref name="capTo"/> once the can is home.
    /// </summary>
    public static void Close(Behaviour bottle, GameObject? slot, Vector3 home, Behaviour? pulse, GameObject? hint, GameObject? cap, Vector3 capTo)
    {
        pulse?.Enabled = true;
        hint?.SetActive(false);
        TrayToolMoves.FlyHome(bottle.Transform, slot, home);
        cap?.Transform.TweenLocalMove(capTo, CapSeconds).SetDelay(MyConstants.moveBackSpeedMain).SetEase(NamedTween.DefaultEase);
    }

    /// <summary>
    /// After the work: back under the slot (second in it, behind the slot's first child), home and upright in the
    /// move-back time; the cap flies to <paramref name="capTo"/> 0.4 s later; 0.9 s of waits in all.
    /// </summary>
    public static IEnumerator HomeWithCapE(Transform bottle, GameObject? slot, Vector3 home, GameObject? cap, Vector3 capTo)
    {
        if (slot is not null)
        {
            bottle.SetParent(slot.Transform);
            bottle.SetSiblingIndex(1);
        }

        bottle.TweenLocalMove(home, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        bottle.TweenLocalRotate(Vector3.Zero, MyConstants.moveBackSpeedMain).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.4f);
        cap?.Transform.TweenLocalMove(capTo, CapSeconds).SetEase(NamedTween.DefaultEase);
        yield return new WaitForSeconds(0.5f);
    }
}
