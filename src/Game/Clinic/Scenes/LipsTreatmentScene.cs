using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The lips treatment ("LipsScene"): a spray softens the dry crust, the chip stick rubs scrub foam over the lips and a
/// tissue wipes it off; on the second panel three injections plump the lips, the wax machine dabs balm over them and a
/// second tissue takes the extra wax away.
/// </summary>
/// <remarks>
/// The chip stick and the wax machine are sprites in the world, moved by their own pointer component, and their marks
/// are world sprites cut to the lips' shape by a sprite mask. They draw above the canvas (marks at sorting order 1, the tools at 2 and 3).
/// </remarks>
public static class LipsTreatmentScene
{
    /// <summary>The stamp picture both tools leave (tinted per tool).</summary>
    public const string StampSprite = "Clinic/Lips/stamp";

    /// <summary>The sorting order of the canvas with the buttons and the pause panel, above the world tools.</summary>
    public const int ButtonCanvasOrder = 10;

    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var (canvas, tools) = kit.Room(ClinicScenePieces.TreatmentBackground);
        var camera = kit.MainCamera!;
        camera.OrthographicSize = LipsLayout.CameraHalfHeight;
        camera.Transform.LocalPosition = new Vector3(LipsLayout.WorldOffset, -TouchTools.FollowDistance);
        var stage = kit.Stage(canvas, "Faces");
        var (patients, mood) = kit.TreatmentPatients(stage, 2);
        stage.GameObject.AddComponent<CharactrerAnim>().character = patients;
        mood.Hurting = () => StaticVariables.InjectionFillingReady;
        BuildLipLayers(kit, stage);
        BuildFirstTools(kit, stage, tools);
        BuildSecondTools(kit, stage, tools);
        BuildWorldTools(kit, tools);
        kit.Hints(stage, LipsLayout.Hints, shown: "ArrowHint");
        BuildSpotDots(kit);
        BuildWipeHands(kit, stage, tools);
        ScaleToCanvas(kit.Stars(stage).GetComponent<ParticleSystem>()!);
        // The buttons and the pause panel have a canvas of their own above the world tools and their marks.
        kit.BuildDoneButtons(kit.Canvas("ButtonCanvas", RenderMode.ScreenSpaceCamera, ButtonCanvasOrder), tools);
        kit.BuildFade();
    }

    private static void BuildLipLayers(SceneKit kit, Transform stage)
    {
        var lips = kit.Target(stage, "lips", LipsLayout.Lips, LipsLayout.LipsZone, "Clinic/Lips/dry-lips");
        Size(lips.GameObject);
        lips.circle = StampSprite;
        Size(kit.Target(stage, "SprayImage", LipsLayout.Lips, LipsLayout.LipsZone, "Clinic/Lips/crust").GameObject);
        Size(kit.Target(stage, "lips2", LipsLayout.Lips, LipsLayout.LipsZone, "Clinic/Lips/foam", shown: false).GameObject);
        Size(kit.Target(stage, "Wax", LipsLayout.Lips, LipsLayout.LipsZone, "Clinic/Lips/wax", armed: false, shown: false).GameObject);
        for (var n = 1; n <= LipsRules.SpotCount; n++)
        {
            kit.Target(stage, LipsRules.Spot(n), LipsLayout.Spot(n), LipsLayout.SpotZone);
        }

        for (var i = 0; i < LipsLayout.Injections.Length; i++)
        {
            kit.Target(stage, "InjectionColl" + (i + 1), LipsLayout.Injections[i], LipsLayout.InjectionZone, armed: i == 0);
        }
    }

    // The fourteen spots glow while the chip stick, and later the wax machine, still has them to touch.
    private static void BuildSpotDots(SceneKit kit)
    {
        var host = kit.Context.Host;
        var chip = ClinicObjects.Find(host, "ChipStickTray")!;
        var wax = ClinicObjects.Find(host, "WaxMachineTray")!;
        bool Rubbing() => (chip.ActiveInHierarchy && chip.CompareTag(Fx.Free)) || (wax.ActiveInHierarchy && wax.CompareTag(Fx.Free));
        for (var n = 1; n <= LipsRules.SpotCount; n++)
        {
            kit.RubSpot(ClinicObjects.Find(host, LipsRules.Spot(n))!, "LipsSpots", Rubbing);
        }
    }

    // While a tissue is held, a hand wipes to and fro across the lips to show the rub that takes the foam or the wax off.
    private static void BuildWipeHands(SceneKit kit, Transform stage, TouchTools tools)
    {
        var host = kit.Context.Host;
        foreach (var (tray, layer) in (ReadOnlySpan<(string, string)>)[("TissueBoxTray", "lips2"), ("TissueBoxTray2", "Wax")])
        {
            var hand = kit.GestureHand(stage, tray + "Hand", LipsLayout.Lips - LipsLayout.WipeReach, LipsLayout.Lips + LipsLayout.WipeReach,
                tools.Holding(tray), Engine.Input.HintMove.Rub, ClinicObjects.Find(host, layer));
            hand.GetComponent<Engine.Tweening.TweenPosition>()!.Style = Engine.Tweening.TweenStyle.PingPong;
        }
    }

    private static void Size(GameObject obj) => ((RectTransform)obj.Transform).SizeDelta = LipsLayout.LipsSize;

    private static void BuildFirstTools(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = kit.Stage(stage, "Tools1");
        kit.TrayBar(layer, LipsLayout.TrayBar, LipsLayout.TrayBarWidth, LipsLayout.TrayBarHeight);
        var spray = kit.SelfTray(layer, tools, "SprayTray", TrayLooks.Spray, free: true);
        ScaleToCanvas(kit.Mist(spray.Transform, LipsLayout.SprayNozzle));
        BuildResting(kit, layer, "ChipStickTray1", "Clinic/Lips/chip-stick", LipsLayout.ChipStickCard);
        kit.Tray(layer, tools, "TissueBoxTray", "TissueMove", TrayLooks.Tissue, free: false);
    }

    private static void BuildSecondTools(SceneKit kit, Transform stage, TouchTools tools)
    {
        var holder = kit.Stage(stage, "ToolLayer2");
        var panel = kit.Stage(holder, "Tools2");
        kit.TrayBar(panel, LipsLayout.TrayBar, LipsLayout.TrayBarWidth, LipsLayout.TrayBarHeight);
        kit.SyringeTray(panel, tools, "InjectionTrayLips", "InjectionMove", free: true, plungerName: "injectNose3");
        BuildResting(kit, panel, "WaxMachineTray1", "Clinic/Lips/wax-machine", LipsLayout.WaxMachineCard);
        kit.Tray(panel, tools, "TissueBoxTray2", "TissueMove", TrayLooks.Tissue, free: false);
        panel.GameObject.SetActive(false);
    }

    // The picture of a world tool where it rests on the bar; the tool itself is a world sprite above the canvas.
    private static void BuildResting(SceneKit kit, Transform layer, string name, string sprite, Vector2 at)
    {
        var card = kit.Picture(layer, name, sprite, at);
        card.Transform.LocalScale = new Vector3(LipsLayout.RestingScale, LipsLayout.RestingScale, 1f);
    }

    private static void BuildWorldTools(SceneKit kit, TouchTools tools)
    {
        var host = kit.Context.Host;
        var lips = LipsLayout.World(LipsLayout.Lips);
        Mask(kit, "Mask", "Bites", lips);
        var mask2 = Mask(kit, "Mask2", "BitesCircle", lips);
        mask2.SetActive(false);
        tools.Mask2 = mask2;
        // The two rest points are close, so the chip stick (used first) lies above the wax machine waiting under it.
        WorldTool(kit, host, "ChipStickTray", "Clinic/Lips/chip-stick", ToolMove.ChipStickRest, "ChipImage", LipsLayout.ChipStickTip, 3);
        WorldTool(kit, host, "WaxMachineTray", "Clinic/Lips/wax-machine", ToolMove.WaxMachineRest, "WaxImage", LipsLayout.WaxMachineTip, 2);
    }

    private static GameObject Mask(SceneKit kit, string name, string group, Vector3 at)
    {
        var obj = kit.Context.Create(name);
        obj.Transform.LocalPosition = at;
        obj.AddComponent<SpriteMask>().Sprite = LipsRules.PixelSprite(kit.Context.Host, "Clinic/Lips/lips-mask");
        kit.Context.Create(group, obj.Transform).Transform.LocalPosition = Vector3.Zero;
        return obj;
    }

    // The tool lies on its side with its working end to the left; the working end carries its own small collider,
    // which counts the spots, and the marks are stamped where it is.
    private static void WorldTool(SceneKit kit, GameHost host, string name, string sprite, Vector3 rest, string tipName, Vector2 tip, int order)
    {
        var obj = kit.Context.Create(name);
        obj.Transform.LocalPosition = rest;
        obj.Tag = Fx.Locked;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = LipsRules.PixelSprite(host, sprite);
        renderer.SortingOrder = order;
        renderer.Enabled = false;
        var size = renderer.Sprite?.Size ?? LipsLayout.WorldToolZone;
        ClinicScenePieces.Trigger(obj, size);
        obj.AddComponent<ToolMove>();
        var end = kit.Context.Create(tipName, obj.Transform);
        end.Transform.LocalPosition = new Vector3(tip, 0f);
        ClinicScenePieces.Trigger(end, LipsLayout.TipZone);
    }

    // Particle sizes and speeds are in world units, which in this scene are canvas units.
    private static void ScaleToCanvas(ParticleSystem particles)
    {
        const float k = Engine.Resources.Sprite.DefaultPixelsPerUnit;
        particles.ShapeRadius *= k;
        particles.StartSpeed *= k;
        particles.StartSpeedMax *= k;
        particles.StartSize *= k;
        particles.StartSizeMax *= k;
    }
}
