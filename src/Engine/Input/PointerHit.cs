using Engine.Core;

namespace Engine.Input;

/// <summary>An object under a pointer; <see cref="FromCollider"/> when a world collider (not a canvas graphic) was hit.</summary>
internal readonly record struct PointerHit(GameObject Object, bool FromCollider);
