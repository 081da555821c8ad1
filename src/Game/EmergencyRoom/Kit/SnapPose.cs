using System.Numerics;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// How a tool settles on the target it touched: the local point it moves to under the target and over how long, the
/// local z angle it turns to (none keeps its angle) and over how long, each with its ease (out-expo, the named-argument
/// tweens' default, unless the step names another), and the target's marker that goes once the tool is there.
/// </summary>
public readonly record struct SnapPose(
    Vector3 At,
    float Seconds,
    float? Degrees = null,
    float? TurnSeconds = null,
    Ease MoveEase = NamedTween.DefaultEase,
    Ease TurnEase = NamedTween.DefaultEase,
    TargetMark? Marker = null);
