using Engine.UI;

namespace Engine.Rendering;

/// <summary>The fill of a filled image: method, amount in 0..1, origin and direction.</summary>
public readonly record struct FillSpec(FillMethod Method, float Amount, int Origin, bool Clockwise);
