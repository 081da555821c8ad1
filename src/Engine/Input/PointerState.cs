using System.Numerics;

namespace Engine.Input;

/// <summary>One pointer: id 0 is the mouse or first finger, 1 the second finger; a hover has IsDown false.</summary>
public readonly record struct PointerState(int Id, Vector2 Position, bool IsDown);
