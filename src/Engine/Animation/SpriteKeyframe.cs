using Engine.Resources;

namespace Engine.Animation;

/// <summary>A picture shown from a time on (null shows none).</summary>
public readonly record struct SpriteKeyframe(float Time, Sprite? Sprite);
