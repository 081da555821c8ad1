using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.Scenes;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;
using Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;
using static Game.EmergencyRoom.TraySurgeries.Scenes.RibcageLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The ribcage's tray tools that work on the patient's chest in the character view, each a tray icon with its held
/// picture, its component and bindings, the ring of its place and the hand that shows the way there.
/// </summary>
public static class RibcageTools
{
    private const string Tools = RibcageChest.Tools;

    /// <summary>The tweezer: the splinter to the hand tray, with a ring on the hand tray and a hand while it carries.</summary>
    public static GameObject BuildTweezer(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Tweezer", Tools + "tweezer-tray", Tools + "tweezer-open", TouchBox, TweezerTips), touchOn: true);
        kit.BuildPicture(held.Transform, "tweezer_closed", Tools + "tweezer-closed", Vector2.Zero, shown: false);
        var ring = kit.Ring(chest.Chest.Transform, "TweezerRing", Splinter - Wound + new Vector2(-20f, -100f));
        var tweezer = icon.AddComponent<G2_D_Tweezer>();
        (tweezer.returnPosition, tweezer.bone, tweezer.hand_tray, tweezer.hint) = (ToolOnTray, chest.Splinter, chest.HandTray, ring);
        icon.BindDrag(tweezer.BeginDrag, tweezer.Drag, tweezer.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [chest.SplinterPlace], [ring]);
        var trayRing = kit.Ring(chest.HandTray.Transform, "HandTrayRing", Vector2.Zero, 1.2f);
        kit.ShowWhileArmed(canvases.Hints, trayRing, held.GameObject, whileHeld: true);
        kit.ArmedHand(canvases.Hints, "TweezerCarryHand", icon, held.GameObject, trayRing);
        return icon;
    }

    /// <summary>The retractor: its top jaw, then its bottom jaw, each with the ring of its place.</summary>
    public static GameObject BuildRetractor(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var icon = kit.BuildBareIcon(tray, "Retractor", Tools + "retractor-tray");
        var forcep = icon.AddComponent<G1_D_Forcep>();
        var top = kit.BuildJaw(icon, "forcep_top", "jaw-top", new Vector2(0f, -G2_D_ForcepCollision.AttachY));
        var bottom = kit.BuildJaw(icon, "forcep_bottom", "jaw-bottom", new Vector2(0f, G2_D_ForcepCollision.AttachY));
        GameObject[] rings =
        [
            kit.RingWhileOpen(chest.Chest.Transform, "JawTopRing", JawTop - Wound + new Vector2(0f, G2_D_ForcepCollision.AttachY), chest.JawPlaces[0], icon, 0.8f),
            kit.RingWhileOpen(chest.Chest.Transform, "JawBottomRing", JawBottom - Wound - new Vector2(0f, G2_D_ForcepCollision.AttachY), chest.JawPlaces[1], icon, 0.8f),
        ];
        (forcep.forcep_right, forcep.forcep_left, forcep.hint_right, forcep.hint_left) = (top, bottom, rings[0], rings[1]);
        forcep.movingCollider = [top.GetComponent<Collider2D>(), bottom.GetComponent<Collider2D>()];
        foreach (var jaw in new[] { top, bottom })
        {
            var collision = jaw.AddComponent<G2_D_ForcepCollision>();
            (collision.f_top, collision.f_bottom, collision.openwound_img) = (top, bottom, chest.OpenWound);
        }

        icon.BindDrag(forcep.BeginDrag, forcep.Drag, forcep.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, chest.JawPlaces, rings);
        return icon;
    }

    /// <summary>The suction tube: attached to the wound, its hose runs to the machine; the machine's button has its tap hand.</summary>
    public static GameObject BuildTube(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Tube", Tools + "tube-tray", Tools + "tube-held", TouchBox, new Vector2(177f, 171f)), touchOn: true);
        kit.BuildPicture(held.Transform, "tube_attached", Tools + "tube-attached", TubeAttachedAt, shown: false);
        var ring = kit.Ring(chest.Chest.Transform, "TubeRing", new Vector2(G2_D_Tube.OnPlace.X, G2_D_Tube.OnPlace.Y));
        var tap = kit.TapHand(canvases.Hints, "TubeButtonHand", Machine + OnButton);
        var tube = icon.AddComponent<G2_D_Tube>();
        (tube.returnPosition, tube.pointer, tube.on_button, tube.bulb, tube.blood) = (ToolOnTray, chest.Machine.Pointer, chest.Machine.OnButton, chest.Machine.Bulb, chest.Machine.Blood);
        (tube.hint, tube.hint_2) = (ring, tap);
        icon.BindDrag(tube.BeginDrag, tube.Drag, tube.EndDrag);
        chest.Machine.OnButton.BindPress(tube.StartMachine);
        kit.WaitingHand(canvases.Hints, icon, [chest.TubePlace], [ring]);
        return icon;
    }

    /// <summary>The medicine bottle: its cap as the icon's second child, its drips above the wound.</summary>
    public static GameObject BuildMedicine(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Medicine", Tools + "bottle-tray", Tools + "bottle-held", TouchBox, -new Vector2(G2_D_Medicine.TiltAt.X, G2_D_Medicine.TiltAt.Y)), touchOn: true);
        kit.BuildPicture(icon.Transform, "cap", Tools + "bottle-cap", new Vector2(BottleCapY.X, BottleCapY.Y)).Enabled = false;
        var ring = kit.Ring(chest.Chest.Transform, "MedicineRing", new Vector2(G2_D_Medicine.TiltAt.X, G2_D_Medicine.TiltAt.Y));
        var medicine = icon.AddComponent<G2_D_Medicine>();
        (medicine.returnPosition, medicine.hint) = (ToolOnTray, ring);
        medicine.medicinePartices = kit.Drips(chest.Chest.Transform, DripsAt, 41);
        icon.BindDrag(medicine.BeginDrag, medicine.Drag, medicine.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [chest.MedicinePlace], [ring]);
        return icon;
    }

    /// <summary>The cotton: rubbed on the stain, which its hint marks as the spot to rub.</summary>
    public static GameObject BuildCotton(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var stain = chest.MedicinePlace.Transform.GetChild(0).GameObject;
        return kit.BuildTrayCotton<G2_D_Cotton, ToolsManager_2>(tray, canvases, stain, chest.Chest.Transform, Vector2.Zero);
    }

    /// <summary>The shock paddles: a pulse on the held paddles, the heart's glow to show.</summary>
    public static GameObject BuildShock(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Shock", Tools + "paddles-tray", Tools + "paddles-held", TouchBox, -new Vector2(G2_D_Shock.OnPlace.X, G2_D_Shock.OnPlace.Y)), touchOn: true);
        var pulse = TweenScale.Add(held.GameObject, Vector3.One, new Vector3(1.08f), 0.12f, TweenStyle.PingPong);
        pulse.Enabled = false;
        var ring = kit.Ring(chest.Chest.Transform, "ShockRing", ShockPlace - Wound + new Vector2(G2_D_Shock.OnPlace.X, G2_D_Shock.OnPlace.Y));
        var shock = icon.AddComponent<G2_D_Shock>();
        (shock.returnPosition, shock.rib_cage, shock.hint) = (ToolOnTray, chest.RibCage, ring);
        icon.BindDrag(shock.BeginDrag, shock.Drag, shock.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [chest.ShockPlace], [ring]);
        return icon;
    }

    /// <summary>The clip: on its place at the wound's end (which the drill brought into play), where the placed clip shows.</summary>
    public static GameObject BuildClip(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Clip", Tools + "clip-tray", Tools + "clip-held", TouchBox), touchOn: true);
        var ring = kit.Ring(chest.ClipPlace.Transform, "ClipRing", Vector2.Zero, 0.8f);
        var clip = icon.AddComponent<G2_D_Clip>();
        (clip.returnPosition, clip.hint) = (ToolOnTray, ring);
        icon.BindDrag(clip.BeginDrag, clip.Drag, clip.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [chest.ClipPlace], [ring]);
        return icon;
    }

    /// <summary>
    /// The needle: a small ring on each of the four stitch places while they take it; its hand offers them from the
    /// right, the side it comes from, so the needle never passes over an open place on its way to the next one.
    /// </summary>
    public static GameObject BuildNeedle(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var onPlace = new Vector2(G2_D_Needle.OnPlace.X, G2_D_Needle.OnPlace.Y);
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Needle", Tools + "needle-tray", Tools + "needle-held", new Vector2(40f, 40f), -onPlace));
        var rings = chest.Stitches.Select((place, i) => kit.RingWhileOpen(chest.Chest.Transform, $"StitchRing{i + 1}", Stitches[i] - Wound + onPlace, place, icon, 0.45f, "RibStitches")).ToList();
        var needle = icon.AddComponent<G2_D_Needle>();
        (needle.returnPosition, needle.bandage_colliders, needle.eye) = (ToolOnTray, chest.BandagePlaces, chest.Eyes.GameObject);
        needle.needle_hint = [.. rings];
        icon.BindDrag(needle.BeginDrag, needle.Drag, needle.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [.. chest.Stitches.Reverse()], [.. Enumerable.Reverse(rings)]);
        return icon;
    }

    /// <summary>The bandage, the last tool: its ring on the bandage's place once the needle has opened it.</summary>
    public static GameObject BuildBandage(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest)
    {
        var onPlace = new Vector2(G2_D_Bandage.OnPlace.X, G2_D_Bandage.OnPlace.Y);
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Bandage", Tools + "bandage-tray", Tools + "bandage-held", TouchBox, -onPlace));
        var ring = kit.RingWhileOpen(chest.Chest.Transform, "BandageRing", BandagePlace - Wound + onPlace, chest.BandagePlace, icon);
        var bandage = icon.AddComponent<G2_D_Bandage>();
        (bandage.returnPosition, bandage.hints) = (ToolOnTray, [ring]);
        icon.BindDrag(bandage.BeginDrag, bandage.Drag, bandage.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [chest.BandagePlace], [ring]);
        return icon;
    }

    /// <summary>Where the tweezer's tips are from the finger: its touch box.</summary>
    public static readonly Vector2 TweezerTips = new(20f, 100f);

    /// <summary>Where the attached tube's picture sits on the held tube: its hose runs from the grip to the machine.</summary>
    public static readonly Vector2 TubeAttachedAt = new(-13f, 186f);

    /// <summary>Where the bottle's cap sits on it.</summary>
    public static readonly Vector3 BottleCapY = Game.EmergencyRoom.TraySurgeries.TrayTool.BottleSteps.CapOnBottle;

    /// <summary>Where the drips fall from: the tilted bottle's mouth over the wound.</summary>
    public static readonly Vector2 DripsAt = new(13f, 205f);

    // A retractor jaw: under the icon, hidden, with the box by which it touches its place (the place lies at
    // the jaw's snap point from the finger).
    private static GameObject BuildJaw(this SceneKit kit, GameObject icon, string name, string sprite, Vector2 touchAt)
    {
        var jaw = kit.BuildPicture(icon.Transform, name, Tools + sprite, Vector2.Zero, shown: false).GameObject;
        jaw.AddBox(new Vector2(60f, 30f), touchAt);
        return jaw;
    }
}
