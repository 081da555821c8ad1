using System.Numerics;

namespace Engine.Physics2D.Geometry;

/// <summary>
/// How far one convex shape reaches into another: moving the first by <see cref="Normal"/> × <see cref="Depth"/> separates
/// them. A negative depth is the gap along the best separating axis.
/// </summary>
internal readonly record struct Penetration(Vector2 Normal, float Depth)
{
    /// <summary>No overlap at all and no useful gap (used when nothing was tested).</summary>
    public static Penetration None { get; } = new(Vector2.Zero, float.NegativeInfinity);
}
