using System.Numerics;

namespace Engine.Input;

/// <summary>One touching pointer as polled this frame: id, screen position (y up), movement and phase.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
