namespace Engine.Animation;

/// <summary>A curve driving one property of the object at <paramref name="Path"/> below the animated object.</summary>
/// <param name="Path">Slash path of child names from the animated object ("" for the object itself).</param>
/// <param name="Property">The property driven.</param>
/// <param name="Curve">Its values over time.</param>
public sealed record CurveBinding(string Path, AnimatedProperty Property, AnimationCurve Curve);
