using System.Numerics;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>Where a level's trays stand: the tray's origin on the canvas, its frame, and its card in that frame.</summary>
public readonly record struct TrayPlace(Vector2 Position, Vector2 Size, Vector2 Card);
