/*
 * Gives the scene's builders the order value they pass when creating world sprites; higher covers
 * lower, so wet cream at 30 draws over wounds at 21.
 */
namespace Game.WoundTreatment.Scenes;

/// <summary>The drawing order of the scene's world pictures, from the back.</summary>
public static class WoundOrders
{
    public const int Room = 0;
    public const int Patient = 10;
    public const int Face = 11;
    public const int FaceExtras = 12;
    public const int CreamWound = 19;
    public const int GroupArt = 20;
    public const int Wound = 21;
    public const int WoundChild = 22;
    public const int WoundTop = 23;
    public const int WetCream = 30;
    public const int DryMask = 31;
    public const int Bubble = 35;
    public const int WoundHint = 40;
    public const int Tray = 50;
    /// <summary>
    /// Stays between Tray and Tool, so the glow lies on the tray but behind its tool.
    /// </summary>
    public const int ToolGlow = 51;
    public const int Tool = 52;
    public const int ToolHand = 54;
    public const int Held = 60;
    /// <summary>
    /// Must exceed Held, or stains and the laser beam could vanish behind the held picture.
    /// </summary>
    public const int HeldTop = 62;
    public const int Sparkles = 70;
    public const int PopupBackdrop = 80;
}
