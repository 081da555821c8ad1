using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>How a tray that is its own tool looks, and where its trigger collider sits on it.</summary>
public readonly record struct SelfTrayLook(string Sprite, Vector2 Collider, Vector2 ColliderOffset = default);
