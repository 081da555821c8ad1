using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using static Game.FaceSurgery.NoseLip.Scenes.NosePieces;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The tray and its tools in the order of use: each tool a tray picture with its held picture (tagged, with the
/// collider its target sees) as first child, waiting out of sight until the tray brings it in.
/// </summary>
public static class NoseTrayTools
{
    /// <summary>A waiting tool's tint, before it turns white on arrival.</summary>
    public static readonly Color Waiting = new(0.85f, 0.85f, 0.85f, 1f);

    /// <summary>Builds the tray, the tools and the tray order.</summary>
    public static void Build(SceneKit kit, NoseSceneParts parts)
    {
        var tray = kit.Image(parts.Canvas, "Tray", Art("tray"), NoseLayout.Tray);
        tray.RaycastTarget = false;
        parts.Tray = tray.GameObject;
        parts.Tools = kit.Group(tray.Transform, "TrayTools", NoseLayout.TrayTools, NoseLayout.Point);
        var hints = parts.Manager.GameObject.AddComponent<HintAppear>();
        var order = new List<GameObject>
        {
            NoseTrayMoves.Mask(kit, parts, hints),
            NoseTrayMoves.Iodine(kit, parts, hints),
            NoseTrayMoves.Spray(kit, parts, hints),
            NoseTrayMoves.Syringe(kit, parts, hints),
            NoseTrayMoves.Cotton(kit, parts, hints),
            NoseTrayMoves.Gel(kit, parts, hints),
            NoseTrayMoves.Marker(kit, parts, hints),
            NoseTrayMoves.Knife(kit, parts, hints),
            NoseTrayMoves.Clips(kit, parts, hints),
            NoseTrayMoves.Cutter(kit, parts, hints),
            NoseTrayMoves.Plate(kit, parts, hints),
            NoseTrayMoves.Screw(kit, parts, hints),
            NoseTrayMoves.Drill(kit, parts, hints),
            NoseTrayMoves.Needle(kit, parts),
        };
        var lockCount = parts.Manager.GetComponent<_ToolLockCount>()!;
        lockCount.trayTools = [.. order];
        lockCount.trayToolsHintsGo = [.. order.Select(t => parts.Rings.GetValueOrDefault(t.Name))];
        parts.Manager.tray = parts.Tray;
        var arrow = kit.Arrow(tray.Transform, "TrayArrow", NoseLayout.TrayTools + NoseLayout.TrayArrow, shown: true, pointsAt: null);
        var rule = arrow.AddComponent<NoseTrayArrow>();
        (rule.tools, rule.home) = (parts.Tools, NoseLayout.ToolHome);
    }

    /// <summary>
    /// A tray tool: its tray picture waiting to the right, tagged live, and its held picture (hidden, tagged for its
    /// target, with a trigger of <paramref name="collider"/>) as first child.
    /// </summary>
    public static (Image Tray, Image Held) TrayTool(this SceneKit kit, NoseSceneParts parts, string name, string traySprite, string heldName, string heldSprite, string tag, Vector2 collider, float heldScale = 1f)
    {
        var tool = kit.WaitingTool(parts, name, traySprite, tag);
        var held = kit.Image(tool.Transform, heldName, heldSprite, Vector2.Zero);
        held.RaycastTarget = false;
        held.Enabled = false;
        held.GameObject.Tag = tag;
        held.Transform.LocalScale = new Vector3(heldScale, heldScale, 1f);
        held.GameObject.Trigger(collider);
        parts.Held[heldName] = held.GameObject;
        return (tool, held);
    }

    /// <summary>A tray tool's tray picture, tinted and tagged live, waiting out of sight to the right of the tray.</summary>
    public static Image WaitingTool(this SceneKit kit, NoseSceneParts parts, string name, string traySprite, string tag)
    {
        var tool = kit.Image(parts.Tools, name, traySprite, Vector2.Zero);
        tool.Transform.LocalPosition = NoseLayout.ToolWaiting;
        tool.Color = Waiting;
        tool.GameObject.Tag = tag;
        return tool;
    }

    /// <summary>Binds a tray tool's drag events to its handler and to the tray's hint handler.</summary>
    public static void BindDrag(this SceneKit kit, GameObject tool, HintAppear hints, int hint, INoseToolDrag handler)
    {
        var trigger = tool.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.BeginDrag, handler.BeginDrag);
        trigger.Add(EventTriggerType.BeginDrag, () => hints.ObjectBeginDrag(hint));
        trigger.Add(EventTriggerType.Drag, handler.Drag);
        trigger.Add(EventTriggerType.EndDrag, handler.EndDrag);
        trigger.Add(EventTriggerType.EndDrag, hints.ObjectEndDrag);
    }

    /// <summary>The general handler on a tray tool, bound.</summary>
    public static _TouchTools1 General(this SceneKit kit, GameObject tool, NoseSceneParts parts, HintAppear hints, int hint, int lockNo, float rotValue = 0f)
    {
        var handler = tool.AddComponent<_TouchTools1>();
        handler.GameManager = parts.Manager.GameObject;
        handler.returnPosition = NoseLayout.ToolHome;
        handler.rotValue = rotValue;
        handler.imageLockNo = lockNo;
        kit.BindDrag(tool, hints, hint, handler);
        return handler;
    }

    /// <summary>A looping squeeze of a held tool, played by an animator the target switches on.</summary>
    public static Animator Squeeze(GameObject obj)
    {
        var clip = new AnimationClip("Squeeze") { Loop = true };
        clip.AddCurve(AnimatedProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(0.2f, 1.12f), new Keyframe(0.4f, 1f));
        clip.AddCurve(AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(0.2f, 0.9f), new Keyframe(0.4f, 1f));
        var controller = new AnimatorController();
        controller.AddState("Squeeze", clip);
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Enabled = false;
        return animator;
    }
}
