using Engine.Core;
using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// What a tray icon of the canvas tray surgeries is made of: the tray it lies on (its parent), its own tray picture
/// and the held tool (its first child), gathered on the icon's first frame.
/// </summary>
public readonly record struct TrayIconParts(GameObject? Tray, Image? Picture, GameObject? Held);
