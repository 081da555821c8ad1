using System.Numerics;
using Engine.Core;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// Keeps a hint's holder on a point of a moving, turning tool part (a tapping hand's fingertip on a syringe's
/// plunger end), while the hint itself stays upright and bobs in the holder's frame.
/// </summary>
public sealed class FollowsPart : Behaviour
{
    /// <summary>The part the hint points at.</summary>
    public Transform? part;

    /// <summary>The point, in the part's own frame, that the hint points at.</summary>
    public Vector2 point;

    /// <summary>After the tools have moved for the frame: onto the part's point, if the part is still there.</summary>
    protected override void LateUpdate()
    {
        if (part is not null && part.GameObject.IsAlive())
        {
            Transform.Position = part.TransformPoint(new Vector3(point, 0f));
        }
    }
}
