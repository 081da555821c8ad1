using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;
using static Game.FaceSurgery.NoseLip.Scenes.NosePieces;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The lip level ("Lips"): a patient with swollen lips. Two clips hold the lips; the blood tissue wipes two stains;
/// the face zooms in and seven pimples are popped with two fingers; the splash tissue wipes the splashes; the suck
/// syringe takes the swelling out, three sucks a lip, and the clips come off; on the silicon-mixing screen two tubes
/// and the powder make the filler; back on the lips the insert syringe fills each lip twice.
/// </summary>
public static class LipScene
{
    /// <summary>Every tag the level's tools and targets carry.</summary>
    public static readonly string[] Tags =
    [
        ClipTool.TargetTag, LipSyringe.SuckTag, LipSyringe.InsertTag, LipSyringe.CollectorTag, SiliconPour.FlaskTag,
    ];

    /// <summary>Builds the level.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(Tags);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        var lipBg = kit.FullScreenImage(canvas, "LipBg", "Cheeks/Face/bg-face", Engine.Mathematics.Color.White);
        lipBg.RaycastTarget = false;
        var lipPanel = kit.Stretched(canvas, "LipPanel");
        var manager = kit.Group(canvas, "LipSurgeryManager", Vector2.Zero, Vector2.One).GameObject.AddComponent<LipSurgeryManager>();
        manager.lipBg = lipBg.GameObject;
        manager.lipPanel = lipPanel.GameObject;
        var parts = new LipParts();
        var face = LipFace.Build(kit, lipPanel, manager, parts);
        LipTray.Build(kit, lipPanel, face, manager, parts);
        manager.pimpleHint = BuildPimpleHint(kit, lipPanel, manager);
        (manager.siliconBg, manager.siliconPanel) = SiliconScreen.Build(kit, canvas);
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(manager.DoneButton);
    }

    /// <summary>The two-finger hint with its words and the two finger dots, shown while zoomed in.</summary>
    private static GameObject BuildPimpleHint(SceneKit kit, RectTransform panel, LipSurgeryManager manager)
    {
        var holder = kit.Group(panel, "LipPimpleHint", LipLayout.PimpleHint, new Vector2(760f, 230f));
        kit.Image(holder, "LipPimpleHintCard", "Cheeks/Common/popup-box", Vector2.Zero, new Vector2(760f, 230f)).RaycastTarget = false;
        var fingers = Picture(kit, holder, "LipPinchFingers", Art("pinch-hint"), new Vector2(-62f, 20f));
        fingers.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        manager.left = FingerDot(kit, holder, "LeftFinger", new Vector2(-110f, -62f));
        manager.right = FingerDot(kit, holder, "RightFinger", new Vector2(-14f, -62f));
        kit.Label(holder, "LipPimpleHintText", "Hold two fingers down and slide over each pimple!", new Vector2(185f, 0f), new Vector2(270f, 200f), 34f, ShellLook.Ink);
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    private static Image FingerDot(SceneKit kit, RectTransform holder, string name, Vector2 at)
    {
        var dot = FaceScenePieces.Picture(kit, holder, name, "Lips/finger-dot", at);
        dot.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        dot.Color = new Engine.Mathematics.Color(1f, 0f, 0f, 1f);
        return dot;
    }
}
