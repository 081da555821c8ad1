using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The canvases a tray surgery is drawn on, bottom to top: the level (the room and the patient), the zoom view (its
/// root is the view's backdrop, hidden until the level zooms in), the bottom tray with the tools, and the hints.
/// </summary>
public readonly record struct TrayCanvases(RectTransform Level, RectTransform Zoom, RectTransform Tray, RectTransform Hints);
