using System.Numerics;
using Engine.Core;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using Tessaly;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;
using static Game.EmergencyRoom.TraySurgeries.Scenes.KneeLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The knee's tray tools that mend and close it: the syringe into both bones and the dropper on the closed cut (each
/// waits on its place for presses, with a tapping hand on it), the medicine and the cotton, the needle's seven
/// stitches and the bandage, which ends the level.
/// </summary>
public static class KneeCloseTools
{
    /// <summary>Where the syringe's needle tip is on the held syringe (its picture points up and to the left).</summary>
    public static readonly Vector2 SyringeTip = new(-72f, 127f);

    /// <summary>Where the dropper's droplet rests on the held dropper, at its tip.</summary>
    public static readonly Vector2 DropperTip = new(G1_D_Dropper.DropRest.X, G1_D_Dropper.DropRest.Y);

    private const string Tools = RibcageChest.Tools;

    /// <summary>
    /// The syringe: its tip touches a place in a bone, where it settles at its angle; a press on it injects, the
    /// plunger going down in two stages (the full, half and empty looks as the held syringe's children). After the
    /// second place it arms the stick's put-back, whose hint it shows again.
    /// </summary>
    public static GameObject BuildSyringe(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee, GameObject stickStanding, DragHintRect stickHint)
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Injection", Tools + "syringe-tray", Tools + "syringe-body", TouchBox, Touch(SyringeTip)));
        var stages = Enumerable.Range(1, 3).Select(i => kit.Image(held.Transform, $"injection_{i}", Tools + $"syringe-{i}", Vector2.Zero)).ToArray();
        foreach (var stage in stages)
        {
            stage.RaycastTarget = false;
        }

        GameObject[] places = [knee.Places["InjectionCollider_lower"], knee.Places["InjectionCollider_upper"]];
        GameObject[] rings = [kit.RingWhileOpen(knee.Window, "InjectLowerRing", InjectLower - SyringeTip, places[0], icon, 0.8f, "InjectPlaces"), kit.RingWhileOpen(knee.Window, "InjectUpperRing", InjectUpper - SyringeTip, places[1], icon, 0.8f, "InjectPlaces")];
        var syringe = icon.AddComponent<G1_D_Injection>();
        (syringe.returnPosition, syringe.hint_lower, syringe.hint_upper) = (ToolOnTray, rings[0], rings[1]);
        (syringe.injection_1, syringe.injection_2, syringe.injection_3) = (stages[0], stages[1], stages[2]);
        (syringe.stickInPosition, syringe.stickHintRef) = (stickStanding, stickHint);
        syringe.pressHint = kit.TapHand(held.Transform, "SyringePressHand", Vector2.Zero);
        icon.BindDrag(syringe.BeginDrag, syringe.Drag, syringe.EndDrag);
        held.GameObject.BindPress(syringe.InjectPatient);
        kit.WaitingHand(canvases.Hints, icon, [places[1], places[0]], [rings[1], rings[0]]);
        return icon;
    }

    /// <summary>
    /// The dropper: on a place of the closed cut it settles and waits; each press squeezes one drop from its tip (the
    /// squeezed look is the held dropper's first child, the droplet its second). Two drops a place, two places.
    /// </summary>
    public static GameObject BuildDropper(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var onPlace = new Vector2(G1_D_Dropper.OnPlace.X, G1_D_Dropper.OnPlace.Y);
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Dropper", Tools + "dropper-tray", Tools + "dropper-held", TouchBox, Touch(-onPlace)));
        kit.BuildPicture(held.Transform, "squeezed", Tools + "dropper-squeezed", Vector2.Zero, shown: false);
        var drop = kit.BuildPicture(held.Transform, "drop", Tools + "drop", DropperTip);
        drop.Transform.LocalScale = Vector3.Zero;
        GameObject[] places = [knee.Places[G1_D_Dropper.Places[0]], knee.Places[G1_D_Dropper.Places[1]]];
        GameObject[] rings = [kit.RingWhileOpen(knee.Window, "DropLowerRing", DropLower + onPlace, places[0], icon, 0.8f, "DropPlaces"), kit.RingWhileOpen(knee.Window, "DropUpperRing", DropUpper + onPlace, places[1], icon, 0.8f, "DropPlaces")];
        var dropper = icon.AddComponent<G1_D_Dropper>();
        (dropper.returnPosition, dropper.drop, dropper.hint_lower, dropper.hint_upper) = (ToolOnTray, drop.GameObject, rings[0], rings[1]);
        dropper.pressHint = kit.TapHand(held.Transform, "DropperPressHand", new Vector2(30f, 60f));
        icon.BindDrag(dropper.BeginDrag, dropper.Drag, dropper.EndDrag);
        held.GameObject.BindPress(dropper.DropperPress, dropper.DropperUnpress);
        kit.WaitingHand(canvases.Hints, icon, [places[1], places[0]], [rings[1], rings[0]]);
        return icon;
    }

    /// <summary>The medicine bottle: its cap as the icon's second child, its drips above the closed cut.</summary>
    public static GameObject BuildMedicine(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var tilt = new Vector2(G1_D_Medicine.TiltAt.X, G1_D_Medicine.TiltAt.Y);
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Medicine", Tools + "bottle-tray", Tools + "bottle-held", TouchBox, Touch(-tilt)), touchOn: true);
        var cap = new Vector2(BottleSteps.CapOnBottle.X, BottleSteps.CapOnBottle.Y);
        kit.BuildPicture(icon.Transform, "cap", Tools + "bottle-cap", cap).Enabled = false;
        var ring = kit.Ring(knee.Window, "MedicineRing", Medicine + tilt);
        var medicine = icon.AddComponent<G1_D_Medicine>();
        (medicine.returnPosition, medicine.hint) = (ToolOnTray, ring);
        medicine.medicinePartices = kit.Drips(knee.Window, Medicine + tilt + new Vector2(-70f, 70f), 53);
        icon.BindDrag(medicine.BeginDrag, medicine.Drag, medicine.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [knee.Places[BottleSteps.TargetName]], [ring]);
        return icon;
    }

    /// <summary>The cotton: rubbed on the medicine's stain, which its hint marks as the spot to rub.</summary>
    public static GameObject BuildCotton(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var stain = knee.Places[BottleSteps.TargetName].Transform.GetChild(0).GameObject;
        return kit.BuildTrayCotton<G1_D_Cotton, ToolsManager_knee>(tray, canvases, stain, knee.Window, Medicine);
    }

    /// <summary>
    /// The needle: a small ring on each of the seven stitch places while they take it; its hand offers them from the
    /// bottom up, so the needle, dragged on from one to the next, never passes over an open place.
    /// </summary>
    public static GameObject BuildNeedle(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Needle", Tools + "needle-tray", Tools + "needle-held", new Vector2(40f, 40f), HeldAt: NeedleHeldAt));
        var rings = knee.Stitches.Select((place, i) => kit.RingWhileOpen(knee.Window, $"StitchRing{i + 1}", Stitches[i], place, icon, 0.4f, "KneeStitches")).ToList();
        var needle = icon.AddComponent<G1_D_Needle>();
        (needle.returnPosition, needle.bandage_colliders, needle.needle_hint) = (ToolOnTray, knee.BandagePlaces, [.. rings]);
        icon.BindDrag(needle.BeginDrag, needle.Drag, needle.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [.. knee.Stitches.Reverse()], [.. Enumerable.Reverse(rings)]);
        return icon;
    }

    /// <summary>The bandage, the last tool: its ring on the bandage's place once the needle has opened it.</summary>
    public static GameObject BuildBandage(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var onPlace = new Vector2(G1_D_Bandage.OnPlace.X, G1_D_Bandage.OnPlace.Y);
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Bandage", Tools + "bandage-tray", Tools + "bandage-held", TouchBox, Touch(-onPlace)));
        var ring = kit.RingWhileOpen(knee.Window, "BandageRing", BandagePlace + onPlace, knee.BandagePlace, icon);
        var bandage = icon.AddComponent<G1_D_Bandage>();
        (bandage.returnPosition, bandage.hints, bandage.bandage_onChar) = (ToolOnTray, [ring], knee.BandageOnChar);
        icon.BindDrag(bandage.BeginDrag, bandage.Drag, bandage.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [knee.BandagePlace], [ring]);
        return icon;
    }

    /// <summary>Where the held needle's picture sits on its icon, which settles on each stitch place.</summary>
    public static readonly Vector2 NeedleHeldAt = new(-15f, 30f);
}
