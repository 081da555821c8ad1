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
/// The nose level ("Nose"): a patient with a sore, bumpy nose. One tool at a time comes onto the tray: the sleepy
/// mask, iodine, the numbing spray, the syringe (tapped in place; then the face zooms in and the pimples are
/// squeezed with two fingers), cotton, cooling gel, marker and knife; two clips open the cut and the zoomed work on
/// the bone follows (grinder, plate, four screws, the drill on each); the wound closes and the needle sews the seam.
/// </summary>
public static class NoseScene
{
    /// <summary>Every tag the level's tools and targets carry.</summary>
    public static readonly string[] Tags =
    [
        NoseSewTool.TargetTag, _SteelCollisionScript.TargetTag, _SteelCollisionScript.ToolTag, _MaskColliderScript.TargetTag,
        _MaskColliderScript.ToolTag, _InjectionColliderScript.TargetTag, _InjectionColliderScript.ToolTag,
        _MarkerColliderScript.TargetTag, _MarkerColliderScript.ToolTag, _KnifeColliderScript.TargetTag, _KnifeColliderScript.ToolTag,
        _ClipColliderScript.TargetTag, _ClipColliderScript.ToolTag, _ScrewCollisionScript.TargetTag, _ScrewCollisionScript.ToolTag,
        _DrillCollisionScript.ToolTag, _PyodineCollisionScript.TargetTag, _PyodineCollisionScript.ToolTag,
        _CottonCollisionScript.TargetTag, _CottonCollisionScript.ToolTag, _PimpleCollisionScript.TargetTag,
        _PimpleCollisionScript.ToolTag, _GelColliderScript.TargetTag, _GelColliderScript.ToolTag,
        _CutterColliderScript.TargetTag, _CutterColliderScript.ToolTag,
    ];

    /// <summary>Builds the level.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(Tags);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Cheeks/Face/bg-face", Engine.Mathematics.Color.White).RaycastTarget = false;
        var managerObject = kit.Group(canvas, "NoseSurgeryManager", Vector2.Zero, Vector2.One).GameObject;
        managerObject.AddComponent<_ToolLockCount>();
        var moveIn = managerObject.AddComponent<_ToolsMoveInScript>();
        var moveOut = managerObject.AddComponent<_ToolsMoveOutScript>();
        var manager = managerObject.AddComponent<NoseSurgeryManagerScript>();
        moveIn.Manager = managerObject;
        moveOut.Manager = managerObject;
        var parts = new NoseSceneParts { Canvas = canvas, Manager = manager };
        CloseUpBackdrop.Build(kit, canvas, () => manager.isZoom);
        NoseFace.Build(kit, parts);
        parts.PimpleHint = BuildPimpleHint(kit, canvas);
        manager.hintPimple = parts.PimpleHint;
        NoseTrayTools.Build(kit, parts);
        moveOut.tray = parts.Tray;
        BuildAreaHints(kit, parts);
        manager.finishParticle = kit.Puff(canvas, "FinishSparkle", "Shell/Common/sparkle", NoseLayout.Nose, 26);
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(manager.DoneButton);
    }

    /// <summary>The two-finger hint with its words, shown while the pimples wait to be squeezed.</summary>
    private static GameObject BuildPimpleHint(SceneKit kit, RectTransform canvas)
    {
        var holder = kit.Group(canvas, "PimpleHint", NoseLayout.PimpleHint, NoseLayout.PimpleHintSize);
        var card = kit.Image(holder, "PimpleHintCard", "Cheeks/Common/popup-box", Vector2.Zero, NoseLayout.PimpleHintSize);
        card.RaycastTarget = false;
        var fingers = kit.Picture(holder, "PinchFingers", Art("pinch-hint"), NoseLayout.PinchFingers);
        fingers.Transform.LocalScale = new Vector3(NoseLayout.PinchFingersScale, NoseLayout.PinchFingersScale, 1f);
        kit.Label(holder, "PimpleHintText", "Squeeze each pimple with two fingers!", NoseLayout.PimpleHintText, NoseLayout.PimpleHintTextSize, 38f, ShellLook.Ink);
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>The soft glows the tray's hint handler shows over a tool's work area while it is dragged.</summary>
    private static void BuildAreaHints(SceneKit kit, NoseSceneParts parts)
    {
        var areas = new (string Name, Vector2 At, float Scale)[]
        {
            ("NoseGlow", NoseLayout.NoseCover, 1.2f),
            ("MouthGlow", NoseLayout.Mouth, 1.2f),
            ("WoundGlow", NoseLayout.Line, 1.2f / NoseSurgeryManagerScript.ZoomScale),
            ("NostrilGlow", NoseLayout.InjectionRing, 0.8f),
        };
        parts.Manager.hints = [.. areas.Select(a => Glow(kit, parts.Face, a.Name, a.At, a.Scale))];
    }

    private static GameObject Glow(SceneKit kit, RectTransform face, string name, Vector2 at, float scale)
    {
        var glow = kit.Picture(face, name, "Shell/Common/ring", at).GameObject;
        glow.Transform.LocalScale = new Vector3(scale, scale, 1f);
        glow.SetActive(false);
        return glow;
    }
}
