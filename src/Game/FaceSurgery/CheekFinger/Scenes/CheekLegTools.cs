using System.Numerics;
using Engine.Core;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>The leg tray in order of use: marker, knife, tweezers and the plaster that takes the player back.</summary>
public static class CheekLegTools
{
    /// <summary>Builds the leg tray's slots and tools in <paramref name="tray"/> and hands them to the manager.</summary>
    public static void Build(SceneKit kit, CheekSceneParts parts, Transform tray)
    {
        var manager = parts.Manager;
        var slots = new TraySlots(kit, tray, CheekLayout.Slots);
        kit.Marker(parts.Leg.Patch, slots.Add("MarkerSlot"), parts.Leg.MarkerLine, ringShown: true);
        kit.Knife(parts.Leg.Patch, slots.Add("KnifeSlot"), parts.Leg.CutLine, isForLeg: true);
        kit.SkinRemover(parts.Leg.Patch, slots.Add("TweezerSlot"), "Cheeks/Common/skin-remover-flap", manager.removeableSkinLeg, parts.Trays.SkinTray, parts.Trays.SkinTrayPiece, parts.Trays.SkinTrayRing);
        BuildPlaster(kit, parts, slots.Add("PlasterSlot"));
        manager.LegTrayTools = slots.Slots;
        manager.legTrayToolsHint = slots.Hints;
    }

    private static void BuildPlaster(SceneKit kit, CheekSceneParts parts, Transform slot)
    {
        var image = kit.Tool(slot, "Plaster", "Cheeks/Leg/bandage", Vector2.Zero, CheekLayout.PlasterSize, colliderOn: false, pulseScale: BandageAttachTool.TrayScale.X);
        var plaster = image.GameObject.AddComponent<BandageAttachTool>();
        plaster.moveableParent = parts.Leg.Patch.GameObject;
        plaster.stationaryParent = slot.GameObject;
        plaster.hint = kit.Ring(parts.Leg.Patch, "PlasterRing", Vector2.Zero);
        kit.BindPointer(image.GameObject, plaster);
    }
}
