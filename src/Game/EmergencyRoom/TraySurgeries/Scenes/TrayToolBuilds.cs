using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>The tray tools built the same way in the ribcage and the knee, each level giving its own places.</summary>
public static class TrayToolBuilds
{
    /// <summary>
    /// The marker: a tray icon held at <paramref name="touch"/> from the finger, with its ring at the line's start,
    /// the hand to its place, and the hand along the stroke to <paramref name="lineEnd"/> once it sits on the line.
    /// </summary>
    public static GameObject BuildTrayMarker<TMarker, TManager>(this SceneKit kit, GameObject tray, TrayCanvases canvases, Vector2 touch, Transform ringParent, Vector2 ringAt, Image line, GameObject place, GameObject lineEnd)
        where TMarker : TrayMarker<TManager>, new()
        where TManager : TrayToolsManager
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Marker", RibcageChest.Tools + "marker-tray", RibcageChest.Tools + "marker-held", TouchBox, touch), touchOn: true);
        var ring = kit.Ring(ringParent, "MarkerRing", ringAt);
        var marker = icon.AddComponent<TMarker>();
        (marker.returnPosition, marker.markerline_img, marker.hint) = (ToolOnTray, line, ring);
        icon.BindDrag(marker.BeginDrag, marker.Drag, marker.EndDrag, marker.Marker_Drag);
        kit.WaitingHand(canvases.Hints, icon, [place], [ring]);
        kit.ArmedHand(canvases.Hints, "MarkerStrokeHand", icon, held.GameObject, lineEnd);
        return icon;
    }

    /// <summary>The cotton: rubbed on the medicine's stain, which its hint (a rub ring at <paramref name="rubAt"/>) marks as the spot to rub.</summary>
    public static GameObject BuildTrayCotton<TCotton, TManager>(this SceneKit kit, GameObject tray, TrayCanvases canvases, GameObject stain, Transform rubParent, Vector2 rubAt)
        where TCotton : TrayCotton<TManager>, new()
        where TManager : TrayToolsManager
    {
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Cotton", RibcageChest.Tools + "cotton-tray", RibcageChest.Tools + "cotton-held", TouchBox), touchOn: true);
        var rub = kit.RubRing(rubParent, "CottonRub", rubAt, 0.9f);
        var cotton = icon.AddComponent<TCotton>();
        (cotton.returnPosition, cotton.hint) = (ToolOnTray, rub);
        icon.BindDrag(cotton.BeginDrag, cotton.Drag, cotton.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [stain], [rub]);
        return icon;
    }
}
