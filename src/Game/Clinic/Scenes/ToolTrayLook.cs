using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// How a tray that carries a tool looks: the tray's picture and the tool's, the tool's trigger collider and where on
/// the tool it sits, where the tool sits on the tray and how much larger than its tray picture it is drawn.
/// </summary>
public readonly record struct ToolTrayLook(
    string TraySprite,
    string ToolSprite,
    Vector2 Collider,
    Vector2 ToolOffset = default,
    float ToolScale = 1f,
    Vector2 ColliderOffset = default);
