using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The cheek treatment ("CheekTreatmentScene"): cotton with medicine, an injection and gel on the gash; four
/// stitches, a bandage pressed flat and the stitches cut away; then bleach paste, a spray and a tissue.
/// </summary>
/// <remarks>
/// The rows name the canvas's children by number: the needle panel is child 16 when the gel has soaked in, and
/// after three stitches have been cut away (each cut stitch is removed from the canvas) the same panel is child 13
/// and the bleach panel child 14. So the stitches come before the panels among the canvas's children.
/// </remarks>
public static class CheekTreatmentScene
{
    /// <summary>The canvas child the needle panel is when it opens.</summary>
    public const int NeedlePanelIndex = 16;

    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var (canvas, tools) = kit.Room(ClinicScenePieces.TreatmentBackground);
        var faces = kit.Stage(canvas, "Faces");
        var (patients, mood) = kit.TreatmentPatients(faces, 4);
        faces.GameObject.AddComponent<CharactrerAnim>().character = patients;
        // The needle hurts; each stitch made and each one cut away is a prick.
        mood.Hurting = () => StaticVariables.InjectionFillingReady;
        mood.Pricks.Add(() => StaticVariables.StitchCount);
        mood.Pricks.Add(() => StaticVariables.ScissorCutCount);
        BuildWaitingTargets(kit, canvas, faces);
        BuildWoundLayers(kit, canvas, tools);
        BuildStitches(kit, canvas, tools);
        BuildNeedlePanel(kit, canvas, tools);
        BuildBleachPanel(kit, canvas, tools);
        BuildFirstTools(kit, canvas, tools);
        kit.Watch(canvas, CheekLayout.Watch);
        kit.BuildTreatmentEnd(canvas, canvas, tools, CheekLayout.Hints, "ArrowHint");
        BuildCues(kit, canvas, tools);
    }

    // A hand rubs along the gash while a rubbing tool is held (cotton, brush, spray, tissue); rings show where the gel
    // and the bandage go; a hand taps the bandage until it is flat and shows the needle on to its next stitch.
    private static void BuildCues(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var host = kit.Context.Host;
        string[] rubbers = ["CottonTrayCheek", "BleechTrayCheek", "SprayTrayCheek", "TissueBoxTrayCheek"];
        var rub = kit.GestureHand(canvas, "WoundRubHand", CheekLayout.RubFrom, CheekLayout.RubTo,
            () => tools.Held is { } held && rubbers.Contains(held.Name), HintMove.Rub, ClinicObjects.Find(host, "Injury"));
        rub.GetComponent<Engine.Tweening.TweenPosition>()!.Style = Engine.Tweening.TweenStyle.PingPong;
        kit.DropRing(canvas, "GelRing", CheekLayout.Gel, tools.Holding("GelTrayCheek"));
        kit.DropRing(canvas, "BandageRing", CheekLayout.Wound, tools.Holding("BandageTrayCheek"));
        var bandage = ClinicObjects.ImageOf(host, "Bandage")!;
        kit.TapHand(canvas, "BandageHand", CheekLayout.Wound, () => bandage.Enabled && bandage.FillAmount > 0f, bandage.GameObject);
        kit.NeedleHand(tools, "NeedleTrayCheek", CheekLayout.NeedleOnward);
    }

    // Targets catch touches where they lie, so the ones that only wait for a tool come before everything that is
    // tapped or dragged on the face (the gel, the bandage, a syringe's plunger).
    private static void BuildWaitingTargets(SceneKit kit, Transform canvas, Transform faces)
    {
        kit.Target(faces, "BandageCheekColl", CheekLayout.Wound, CheekLayout.BandageZone);
        kit.Target(canvas, "CottonCheekInj", CheekLayout.Wound, CheekLayout.CottonZone);
        kit.Target(canvas, "CheekInjColl", CheekLayout.Injection, CheekLayout.InjectionZone);
    }

    private static void BuildWoundLayers(SceneKit kit, Transform canvas, TouchTools tools)
    {
        kit.Picture(canvas, "Injury", "Cheeks/injury-0", CheekLayout.Wound);
        kit.Picture(canvas, "CottonMedicine", "Clinic/Cheek/cotton-medicine", CheekLayout.Wound, shown: false);
        var gel = kit.Group(canvas, "injuryGel", CheekLayout.Wound, CheekLayout.GelLayer);
        kit.Picture(gel, "GelOnWound", "Clinic/Cheek/gel-on-wound", Vector2.Zero, shown: false);
        kit.Target(canvas, "LiquidPaste", CheekLayout.Wound, CheekLayout.WashZone, "Clinic/Cheek/paste", shown: false);
        kit.Target(canvas, "WaterDrops", CheekLayout.Wound, CheekLayout.WashZone, "Clinic/Cheek/water-drops", shown: false);
        kit.TapTarget(canvas, "GelCream", CheekLayout.Gel, CheekLayout.GelZone, "Clinic/Cheek/gel-dollop", tools.GelCreamCheekPointerDown);
    }

    // The pad is pressed flat: it empties from the top as it is held down.
    private static void BuildBandagePad(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var bandage = kit.Picture(canvas, "Bandage", "Clinic/Cheek/bandage-pad", CheekLayout.Wound, shown: false);
        bandage.Type = ImageType.Filled;
        bandage.FillMethod = FillMethod.Vertical;
        bandage.FillAmount = 1f;
        bandage.RaycastTarget = true;
        bandage.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, () => tools.BandagePressDown(bandage));
        ClinicScenePieces.Pulse(bandage.GameObject, 1.04f, 0.5f, running: false);
    }

    private static void BuildStitches(SceneKit kit, Transform canvas, TouchTools tools)
    {
        for (var i = 0; i < CheekLayout.Stitches.Length; i++)
        {
            var stitch = kit.Target(canvas, "Stitch" + (i + 1), CheekLayout.Stitches[i], CheekLayout.StitchZone, "Clinic/Cheek/stitch", armed: i == 0, shown: false);
            stitch.Transform.LocalEulerAngles = new Vector3(0f, 0f, CheekLayout.StitchTilt);
            var body = stitch.GameObject.AddComponent<Rigidbody2D>();
            body.GravityScale = 0f;
        }

        // The bandage and its tape come after the stitches, so the pad laid over them hides them.
        BuildBandagePad(kit, canvas, tools);
        var tape = kit.Picture(canvas, "TapeToRemove", "Clinic/Cheek/tape", CheekLayout.Tape, shown: false);
        ClinicScenePieces.Pulse(tape.GameObject, 1.15f, 0.5f, running: false);
    }

    private static void BuildFirstTools(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var layer = kit.Stage(canvas, "Tools1");
        kit.TrayBar(layer, CheekLayout.FirstTrayBar, CheekLayout.TrayBarWidth);
        kit.Tray(layer, tools, "CottonTrayCheek", "CottonMoveCheek", TrayLooks.Cotton, free: true);
        kit.SyringeTray(layer, tools, "InjectionTrayCheek", "InjectionMoveCheek", free: false);
        kit.GelTray(layer, tools, "GelTrayCheek", "GelMoveCheek", "GelSqueeze");
    }

    private static void BuildNeedlePanel(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var layer = kit.Stage(canvas, "Tools2");
        kit.TrayBar(layer, CheekLayout.NeedleTrayBar, CheekLayout.TrayBarWidth);
        kit.SelfTray(layer, tools, "NeedleTrayCheek", TrayLooks.Needle, free: true);
        kit.SelfTray(layer, tools, "BandageTrayCheek", TrayLooks.BandageRoll, free: false);
        var scissors = kit.ScissorTray(layer, tools, "ScissorTrayCheek", free: false);
        // These scissors can also be held by their open blade, as a tray is held by its tool.
        scissors.Transform.GetChild(0).GameObject.GetComponent<Image>()!.RaycastTarget = true;
        layer.GameObject.SetActive(false);
    }

    private static void BuildBleachPanel(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var layer = kit.Stage(canvas, "Tools3");
        kit.TrayBar(layer, CheekLayout.BleachTrayBar, CheekLayout.TrayBarWidth);
        // The emptied pot waits at the bleach tray's home, behind it, for when the brush has taken the paste.
        var empty = kit.Picture(layer, "BleechTrayEmpty", "Clinic/Tools/bleach-empty", Vector2.Zero, shown: false);
        ClinicTrayPieces.Home(empty, "BleechTrayCheek");
        kit.Tray(layer, tools, "BleechTrayCheek", "Brush", TrayLooks.BleachBrush, free: true);
        var spray = kit.SelfTray(layer, tools, "SprayTrayCheek", TrayLooks.Spray, free: false);
        kit.Mist(spray.Transform, CheekLayout.SprayNozzle);
        kit.Tray(layer, tools, "TissueBoxTrayCheek", "TissueMoveCheek", TrayLooks.Tissue, free: false);
        layer.GameObject.SetActive(false);
    }
}
