/*
 * Binds a getter and a setter to one transform, which both delegates capture and touch only when
 * called.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>One vector property of a transform that a named-argument tween reads and writes.</summary>
internal sealed record VectorProperty(Func<Vector3> Get, Action<Vector3> Set)
{
    /// <summary>
    /// The space is chosen once, here, so reads and writes of a pair stay in the same space.
    /// </summary>
    public static VectorProperty Position(Transform t, bool local) => local
        ? new VectorProperty(() => t.LocalPosition, v => t.LocalPosition = v)
        : new VectorProperty(() => t.Position, v => t.Position = v);

    public static VectorProperty Rotation(Transform t, bool local) => local
        ? new VectorProperty(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v)
        : new VectorProperty(() => t.EulerAngles, v => t.EulerAngles = v);

    /// <summary>
    /// Takes no space flag: the scale is the local one.
    /// </summary>
    public static VectorProperty Scale(Transform t) => new(() => t.LocalScale, v => t.LocalScale = v);
}
