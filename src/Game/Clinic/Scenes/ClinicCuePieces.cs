using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic.Cues;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The cues of the clinic's own moves (pushing a plunger, tapping a dropper, lifting a bone, pressing a bandage,
/// rubbing spots): a hand that shows the move while its step waits for it and hides as soon as it is done.
/// </summary>
public static class ClinicCuePieces
{
    /// <summary>How long one stroke of a gesture hand takes.</summary>
    public const float StrokeSeconds = 0.7f;

    /// <summary>
    /// A hand that moves from <paramref name="from"/> to <paramref name="to"/> over and over, turned by
    /// <paramref name="turnDegrees"/> (0 points the finger up), shown while <paramref name="when"/> holds. Its cue starts
    /// on <paramref name="target"/> (the part that takes the press) and, for a drag, ends on
    /// <paramref name="dropTarget"/>.
    /// </summary>
    public static Image GestureHand(this SceneKit kit, Transform parent, string name, Vector2 from, Vector2 to, Func<bool> when,
        HintMove leads, GameObject? target, GameObject? dropTarget = null, float turnDegrees = 0f)
    {
        var hand = kit.Picture(parent, name, "Clinic/Common/hint-hand", from, shown: false);
        ((RectTransform)hand.Transform).Pivot = ClinicScenePieces.HandTip;
        hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, turnDegrees);
        var stroke = TweenPosition.Add(hand.GameObject, new Vector3(from, 0f), new Vector3(to, 0f), StrokeSeconds, TweenStyle.Loop);
        stroke.Ease = Ease.InOutSine;
        hand.GameObject.AddComponent<StepCue>().When = when;
        hand.GameObject.AddComponent<HintMark>().Set(leads, target, dropTarget: dropTarget);
        return hand;
    }

    /// <summary>A hand that taps <paramref name="target"/> where it stands, shown while <paramref name="when"/> holds.</summary>
    public static Image TapHand(this SceneKit kit, Transform parent, string name, Vector2 at, Func<bool> when, GameObject target, float turnDegrees = 0f)
    {
        var lift = Vector2.Transform(new Vector2(0f, -40f), Matrix3x2.CreateRotation(turnDegrees * MathF.PI / 180f));
        var hand = kit.GestureHand(parent, name, at + lift, at, when, HintMove.Tap, target, turnDegrees: turnDegrees);
        var tap = hand.GetComponent<TweenPosition>()!;
        tap.Style = TweenStyle.PingPong;
        tap.Duration = StrokeSeconds / 2f;
        return hand;
    }

    /// <summary>The strokes of a named hint hand, to be aimed step by step (the steps are tried in the order added).</summary>
    public static CueStroke Strokes(this SceneKit kit, string hint) =>
        ClinicObjects.Find(kit.Context.Host, hint)!.AddComponent<CueStroke>();

    /// <summary>
    /// A ring on the spot where a held tool goes, shown while <paramref name="when"/> holds (most often: while that tool
    /// is held), for the steps whose own hints mark no spot.
    /// </summary>
    public static Image DropRing(this SceneKit kit, Transform parent, string name, Vector2 at, Func<bool> when)
    {
        var ring = kit.Picture(parent, name, "Clinic/Common/hint-ring", at, shown: false);
        ClinicScenePieces.Pulse(ring.GameObject, 1.12f, 0.6f);
        ring.GameObject.AddComponent<StepCue>().When = when;
        var mark = ring.GameObject.AddComponent<HintMark>().Set(HintMove.Drop, fingertip: new Vector2(0.5f, 0.5f));
        mark.ReachPixels = ClinicScenePieces.ToolReachPixels;
        return ring;
    }

    /// <summary>True while the player holds the named tray.</summary>
    public static Func<bool> Holding(this TouchTools tools, string tray) => () => tools.Held?.Name == tray;

    /// <summary>
    /// A hand on the needle while it waits on the stitch it has just made, showing it carried on to the next stitch's
    /// ring (the ring marks where it goes).
    /// </summary>
    public static Image NeedleHand(this SceneKit kit, TouchTools tools, string tray, Vector2 towardNext)
    {
        var needle = ClinicObjects.Find(kit.Context.Host, tray)!;
        return kit.GestureHand(needle.Transform, tray + "Hand", Vector2.Zero, towardNext,
            () => needle.CompareTag(Rules.Fx.Free) && StaticVariables.StitchCount is > 0 and < 4 && tools.Held != needle,
            HintMove.Press, needle);
    }

    /// <summary>
    /// A glowing dot on a spot to rub, shown while <paramref name="when"/> holds and the spot still counts a touch (its
    /// collider is on); the dots of one group are one cue, so rubbing over any of them follows it.
    /// </summary>
    public static Image RubSpot(this SceneKit kit, GameObject spot, string group, Func<bool> when)
    {
        var dot = kit.Picture(spot.Transform, spot.Name + "Dot", "Clinic/Common/rub-spot", Vector2.Zero, shown: false);
        ClinicScenePieces.Pulse(dot.GameObject, 1.25f, 0.5f);
        var zone = spot.GetComponent<Engine.Physics2D.BoxCollider2D>();
        dot.GameObject.AddComponent<StepCue>().When = () => zone is { Enabled: true, IsDestroyed: false } && when();
        var mark = dot.GameObject.AddComponent<HintMark>().Set(HintMove.Rub, fingertip: new Vector2(0.5f, 0.5f), group: group);
        mark.ReachPixels = ClinicScenePieces.ToolReachPixels;
        return dot;
    }
}
