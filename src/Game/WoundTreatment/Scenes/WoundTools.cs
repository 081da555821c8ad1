using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Game.Shell;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The thirteen tools, one per kind, in the order level steps are mapped to them. Each rests in the tray as its
/// picture with a box that takes the pointer; its first child is the tip, hidden until the tool is picked up, which
/// shows the same picture held so that the tool's working point sits on the tip's trigger; its second child is the
/// pick-up cue (a glow and a pointing hand) that shows while the tool is the current one.
/// </summary>
public static class WoundTools
{
    /// <summary>
    /// A tool's look: its picture and the working point of the picture (reference pixels from its centre, y up),
    /// which the held tool puts on the pointer.
    /// </summary>
    public sealed record Look(ToolTag Kind, string Picture, Vector2 WorkingPoint);

    /// <summary>Every tool, in the order level steps are mapped to them.</summary>
    public static readonly Look[] All =
    [
        new(ToolTag.Dirt, "sponge", new Vector2(-10f, -10f)),
        new(ToolTag.Cotton, "cotton-bud", new Vector2(-62f, -62f)),
        new(ToolTag.Chemical, "germ-spray", new Vector2(-70f, -48f)),
        new(ToolTag.Bandage, "plaster", Vector2.Zero),
        new(ToolTag.Sucker, "sucker", new Vector2(-59f, -59f)),
        new(ToolTag.Gun, "freeze-gun", new Vector2(-80f, 8f)),
        new(ToolTag.RubingCotton, "rub-pad", new Vector2(0f, -4f)),
        new(ToolTag.Laser, "laser", new Vector2(-59f, -59f)),
        new(ToolTag.BlackMask, "charcoal-brush", new Vector2(-57f, -57f)),
        new(ToolTag.Scissor, "scissors", new Vector2(-62f, -62f)),
        new(ToolTag.PimplePopper, "pimple-popper", new Vector2(-52f, -52f)),
        new(ToolTag.MaskCream, "cream-tube", new Vector2(-53f, -53f)),
        new(ToolTag.BrightCream, "cream-brush", new Vector2(-57f, -57f)),
    ];

    /// <summary>The path of a tool picture.</summary>
    public static string Art(string picture) => "WoundTreatment/Tools/" + picture;

    /// <summary>Builds a tool on the tray, hidden until its round comes.</summary>
    public static ToolHandler Build(SceneKit kit, Transform tray, Look look)
    {
        var tool = kit.WorldSprite(tray, look.Kind.ToString(), Art(look.Picture), WoundLayout.ToolOnTray, WoundOrders.Tool);
        tool.Transform.LocalScale = new Vector3(WoundLayout.ToolScale, WoundLayout.ToolScale, 1f);
        tool.GameObject.AddBox(WoundLayout.ToolBox, trigger: false).Enabled = false;
        var hint = tool.GameObject.AddComponent<ToolHintAnim>();
        hint.Enabled = false;
        var move = tool.GameObject.AddComponent<ToolMove>();
        move.SetTool = true;
        var handler = tool.GameObject.AddComponent<ToolHandler>();
        BindDrag(tool.GameObject, move);
        handler.triggerObj = BuildTip(kit, tool.Transform, look);
        hint.cue = BuildCue(kit, tool.GameObject);
        tool.GameObject.SetActive(false);
        return handler;
    }

    /// <summary>The tip: its trigger at the working point and the held picture placed so that point is on it.</summary>
    private static ToolTrigger BuildTip(SceneKit kit, Transform tool, Look look)
    {
        var tip = kit.WorldGroup(tool, "Tip", Vector2.Zero);
        tip.AddCircle(WoundLayout.TipRadius);
        var trigger = tip.AddComponent<ToolTrigger>();
        trigger.tag = look.Kind;
        // The scissors' blades and the bandage's plasters are parts of their own; the other tools are held as they lie.
        if (look.Kind is not (ToolTag.Scissor or ToolTag.Bandage))
        {
            kit.WorldSprite(tip.Transform, "Held", Art(look.Picture), HeldAt(look), WoundOrders.Held);
        }

        tip.SetActive(false);
        return trigger;
    }

    /// <summary>Where the held picture sits on the tip: its working point on the tip's centre.</summary>
    public static Vector2 HeldAt(Look look) => -look.WorkingPoint / 108f;

    /// <summary>The pick-up cue: a breathing glow under the tool and a hand that bobs towards it.</summary>
    private static GameObject BuildCue(SceneKit kit, GameObject tool)
    {
        var cue = kit.WorldGroup(tool.Transform, "PickCue", Vector2.Zero);
        var glow = kit.WorldSprite(cue.Transform, "Glow", "WoundTreatment/Hints/tool-glow", Vector2.Zero, WoundOrders.ToolGlow);
        glow.GameObject.AddComponent<TargetPulse>().grow = 0.12f;
        var hand = kit.WorldSprite(cue.Transform, "Hand", "WoundTreatment/Hints/hand", WoundLayout.CueHand, WoundOrders.ToolHand);
        var bob = hand.GameObject.AddComponent<HintBob>();
        bob.offset = new Vector3(-0.14f, -0.14f, 0f);
        cue.AddComponent<HintMark>().Set(HintMove.Press, target: tool);
        cue.SetActive(false);
        return cue;
    }

    private static void BindDrag(GameObject tool, ToolMove move)
    {
        var trigger = tool.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.BeginDrag, move.BeginDrag);
        trigger.Add(EventTriggerType.Drag, move.Drag);
        trigger.Add(EventTriggerType.EndDrag, move.EndDrag);
    }
}
