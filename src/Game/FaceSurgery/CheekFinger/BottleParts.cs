using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// What the capped bottles' touch, release and way home work on: the bottle, its slot and home, its cap and the cap's
/// place on it, the open look, collider, target hint, tray pulse and sound. A bottle makes it from its own fields
/// whenever a handler runs, so the fields stay the bottle's.
/// </summary>
public readonly record struct BottleParts(
    Behaviour Bottle,
    GameObject? Slot,
    Vector3 Home,
    GameObject? Cap,
    Vector3 CapHome,
    GameObject? OpenLook,
    Collider2D? Collider,
    GameObject? Hint,
    Behaviour? Pulse,
    SoundController? Sound)
{
    /// <summary>How long the bottle takes to glide to its working place and tilt there.</summary>
    public const float SetDownSeconds = 0.6f;

    /// <summary>The touch, while the bottle may move: the cap pops off aside, the open look and the hint show.</summary>
    public void OpenWhile(bool canMove)
    {
        if (canMove)
        {
            BottleMoves.Open(Bottle, Sound, Pulse, Cap, OpenLook, Hint);
        }
    }

    /// <summary>The release off target, while the bottle may move: home, and the cap back on once it is there.</summary>
    public void CloseWhile(bool canMove)
    {
        if (canMove)
        {
            BottleMoves.Close(Bottle, Slot, Home, Pulse, Hint, Cap, CapHome);
        }
    }

    /// <summary>
    /// On target: the hint hidden, the bottle under <paramref name="workParent"/>, collider off, gliding to
    /// <paramref name="at"/> and tilting to <paramref name="turnDegrees"/>, both out-back.
    /// </summary>
    public void SetDown(GameObject? workParent, Vector3 at, float turnDegrees)
    {
        Hint?.SetActive(false);
        var bottle = Bottle.Transform;
        TrayToolMoves.MoveUnder(bottle, workParent);
        Collider?.Enabled = false;
        bottle.TweenLocalMove(at, SetDownSeconds).SetEase(Ease.OutBack);
        bottle.TweenLocalRotate(new Vector3(0f, 0f, turnDegrees), SetDownSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>After the work: home and upright, the cap following (<see cref="BottleMoves.HomeWithCapE"/>).</summary>
    public IEnumerator HomeWithCapE() => BottleMoves.HomeWithCapE(Bottle.Transform, Slot, Home, Cap, CapHome);
}
