using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>The tools that both work areas use, as calls on the scene kit: the marker, the knife and the skin tweezers, on a given patch.</summary>
public static class CheekToolPieces
{
    /// <summary>The marker that draws the outline round the patch, its tip going round with the line as it draws.</summary>
    public static MarkerTool Marker(this SceneKit kit, RectTransform patch, Transform slot, GameObject line, bool ringShown)
    {
        var image = kit.Tool(slot, "Marker", "Cheeks/Leg/Tray-marker", Vector2.Zero, CheekLayout.ToolZone, colliderOn: false);
        var marker = image.GameObject.AddComponent<MarkerTool>();
        marker.moveableParent = patch.GameObject;
        marker.stationaryParent = slot.GameObject;
        marker.otherImageGO = line;
        marker.hint = kit.Ring(patch, "MarkerRing", Vector2.Zero, ringShown);
        kit.Travelling(image.GameObject, CheekLayout.MarkerRound(KnifeTool.SnapOffset), 4f);
        kit.BindPointer(image.GameObject, marker);
        return marker;
    }

    /// <summary>The knife that cuts along the outline and reveals the loose piece.</summary>
    public static KnifeTool Knife(this SceneKit kit, RectTransform patch, Transform slot, GameObject line, bool isForLeg)
    {
        var image = kit.Tool(slot, "Knife", "Cheeks/Leg/Tray-knife", Vector2.Zero, CheekLayout.ToolZone, colliderOn: false);
        var knife = image.GameObject.AddComponent<KnifeTool>();
        knife.moveableParent = patch.GameObject;
        knife.stationaryParent = slot.GameObject;
        knife.otherImageGO = line;
        knife.isForLeg = isForLeg;
        knife.hint = kit.Ring(patch, "KnifeRing", Vector2.Zero);
        kit.Travelling(image.GameObject, CheekLayout.KnifeCut(KnifeTool.SnapOffset), 6f);
        kit.BindPointer(image.GameObject, knife);
        return knife;
    }

    /// <summary>The tweezers that lift the loose skin off the patch and leave it lying on the tray, whose ring shows while they carry it.</summary>
    public static SkinRemoveTool SkinRemover(this SceneKit kit, RectTransform patch, Transform slot, string carryingLook, GameObject? looseSkin, GameObject tray, GameObject lyingOnTray, ShownWhile trayRing)
    {
        var image = kit.Tool(slot, "Tweezers", "Cheeks/Common/Tray-skin-remover", Vector2.Zero, CheekLayout.ToolZone, colliderOn: false);
        var tweezers = image.GameObject.AddComponent<SkinRemoveTool>();
        tweezers.stationaryParent = slot.GameObject;
        tweezers.strMoveableLoc = "Cheeks/Common/skin-remover";
        tweezers.strStationaryLoc = "Cheeks/Common/Tray-skin-remover";
        tweezers.strMoveable2Loc = carryingLook;
        tweezers.removeableSkin = looseSkin;
        tweezers.KhaalTrayParent = tray;
        tweezers.trayKhaal = lyingOnTray;
        tweezers.hint = kit.Ring(patch, "TweezerRing", Vector2.Zero);
        trayRing.AlsoWhile(() => tweezers.isKhaalAttached);
        kit.BindPointer(image.GameObject, tweezers);
        return tweezers;
    }
}
