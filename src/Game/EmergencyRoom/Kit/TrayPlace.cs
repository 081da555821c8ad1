using Engine.Core;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// A tray icon's own place on the tray: where its drag component brings it back to. A knife whose blade has left it
/// for the cut, or a tool done with its step, waits or lands there.
/// </summary>
public static class TrayPlace
{
    /// <summary>The icon's place on the tray; where it is now when it has no drag component.</summary>
    public static System.Numerics.Vector3 Home(Behaviour icon) =>
        icon.GetComponent<MoveTool>()?.returnPosition ?? icon.Transform.LocalPosition;

    /// <summary>Puts the icon in its place on the tray at once.</summary>
    public static void Of(Behaviour icon) => icon.Transform.LocalPosition = Home(icon);
}
