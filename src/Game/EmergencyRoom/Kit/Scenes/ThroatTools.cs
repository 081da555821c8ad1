using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Eye;
using static Game.EmergencyRoom.Kit.Scenes.ThroatLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The three tray tools of the throat surgery, each a tray icon (tray picture and pointer box) on the tray with the
/// full-size tool as its child 0, all waiting inactive and untagged until the manager brings them.
/// </summary>
public static class ThroatTools
{
    /// <summary>The tray icon's pointer box.</summary>
    private static readonly Vector2 IconBox = new(1.5f, 1.5f);

    /// <summary>The torch with its drag hint (shown when it arrives) and its target ring (shown while it is held).</summary>
    public static (GameObject Tool, GameObject Hint) Torch(SceneContext context, Transform tray, GameObject glands)
    {
        var icon = Icon(context, tray, "Torch", "EmergencyRoom/Throat/torch-tray");
        var held = ErPieces.Group(context, icon.Transform, "TorchHeld", Vector2.Zero);
        held.Transform.LocalEulerAngles = new Vector3(0f, 0f, HeldTorchTurn);
        var off = ErPieces.Sprite(context, held.Transform, "torch_off", "EmergencyRoom/Throat/torch-off", Vector2.Zero, HeldOrder);
        var on = ErPieces.Sprite(context, held.Transform, "torch_on", "EmergencyRoom/Throat/torch-on", Vector2.Zero, HeldOrder);
        on.Enabled = false;
        held.SetActive(false);

        var target = ErPieces.Group(context, null, Eye_Torch.TargetName, Mouth);
        ErPieces.Box(target, MouthTargetSize);

        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.movingCollider = [ErPieces.Circle(icon, 0.45f)];

        // The ring on the mouth belongs to the drag hint, so that both show when the torch arrives and both go
        // when it is in place.
        var from = TrayHolder + new Vector2(0f, 0.6f);
        var hint = ErPieces.DragHint(context, null, "TorchDragHint", from, DirectionTo(from, Mouth), Vector2.Distance(from, Mouth) * 0.9f, HintOrder);
        var ring = ErPieces.Sprite(context, hint.Transform, "TorchTargetRing", "EmergencyRoom/Common/drag-ring", Mouth - from, RingOrder);
        ring.Transform.LocalScale = new Vector3(1.15f, 0.95f, 1f);
        ring.GameObject.AddComponent<TargetPulse>();
        var torch = icon.AddComponent<Eye_Torch>();
        torch.torch_off = off;
        torch.torch_on = on;
        torch.hint = hint.GameObject;
        torch.colliders = glands;
        return (icon, hint.GameObject);
    }

    /// <summary>The syringe: three plunger pictures stacked, a box to tap, and a tap hint riding on it.</summary>
    public static GameObject Syringe(SceneContext context, Transform tray)
    {
        var icon = Icon(context, tray, "Syringe", "EmergencyRoom/Throat/syringe-tray");
        var syringe = ErPieces.Group(context, icon.Transform, "SyringeHeld", Vector2.Zero);
        ErPieces.Box(syringe, new Vector2(1.5f, 1.9f), new Vector2(-0.35f, 0.45f));
        var click = syringe.AddComponent<Thorat_InjectionClick>();
        click.injection_1 = ErPieces.Sprite(context, syringe.Transform, "injection_1", "EmergencyRoom/Throat/syringe-full", Vector2.Zero, HeldOrder).GameObject;
        click.injection_2 = ErPieces.Sprite(context, syringe.Transform, "injection_2", "EmergencyRoom/Throat/syringe-half", Vector2.Zero, HeldOrder).GameObject;
        click.injection_3 = ErPieces.Sprite(context, syringe.Transform, "injection_3", "EmergencyRoom/Throat/syringe-empty", Vector2.Zero, HeldOrder).GameObject;
        var press = ErPieces.TapHint(context, syringe.Transform, "SyringePressHint", new Vector2(-0.2f, 0.45f), HintOrder);
        syringe.SetActive(false);

        var injection = icon.AddComponent<Thorat_Injection>();
        injection.returnPosition = ToolOnTray;
        injection.pressHint = press.GameObject;
        WaitingHand(context, icon, "SyringeDragHint", (RightGland + LeftGland) / 2f);
        return icon;
    }

    /// <summary>The dropper: the big dropper (hidden until held) with its squeezed look, its drop and a tap hint.</summary>
    public static GameObject Dropper(SceneContext context, Transform tray)
    {
        var icon = Icon(context, tray, "Dropper", "EmergencyRoom/Throat/dropper-tray");
        var big = ErPieces.Sprite(context, icon.Transform, "DropperHeld", "EmergencyRoom/Throat/dropper", Vector2.Zero, HeldOrder);
        big.Enabled = false;
        ErPieces.Box(big.GameObject, new Vector2(1.3f, 3.2f), new Vector2(0.1f, 0.1f));
        var pressed = ErPieces.Sprite(context, big.Transform, "dropper_pressed", "EmergencyRoom/Throat/dropper-pressed", Vector2.Zero, HeldOrder);
        pressed.GameObject.SetActive(false);
        var dropAt = new Vector2(-0.55f, -1.2f);
        var drop = ErPieces.Sprite(context, big.Transform, "drop", "EmergencyRoom/Throat/drop", dropAt, DropOrder);
        drop.Transform.LocalScale = Vector3.Zero;
        var press = ErPieces.TapHint(context, big.Transform, "DropperPressHint", new Vector2(0.38f, 1.1f), HintOrder);

        var click = big.GameObject.AddComponent<Blood_DropperClick>();
        click.dropper_pressed = pressed.GameObject;
        click.drop = drop.GameObject;
        click.dropPos = new Vector3(dropAt, 0f);
        click.pressHint = press.GameObject;
        click.total_collisions = SoreSpots.Length;
        click.isLastTool = true;

        var glow = ErPieces.Sprite(context, null, "DropperTargetRing", "EmergencyRoom/Common/drag-ring", (SoreSpots[0] + SoreSpots[1]) / 2f, RingOrder);
        glow.Transform.LocalScale = new Vector3(1.2f, 0.8f, 1f);
        glow.GameObject.SetActive(false);
        var dropper = icon.AddComponent<Dropper>();
        dropper.returnPosition = ToolOnTray;
        dropper.hints = [glow.GameObject];
        dropper.pressHint = press.GameObject;
        WaitingHand(context, icon, "DropperDragHint", (SoreSpots[0] + SoreSpots[1]) / 2f);
        return icon;
    }

    /// <summary>A hand that slides from the tool toward its targets whenever the tool waits live on the tray.</summary>
    private static void WaitingHand(SceneContext context, GameObject icon, string name, Vector2 toward)
    {
        var from = TrayHolder + new Vector2(0f, 0.6f);
        var hint = ErPieces.DragHint(context, null, name, from, DirectionTo(from, toward), Vector2.Distance(from, toward) * 0.85f, HintOrder);
        icon.AddComponent<WaitingHint>().hint = hint.GameObject;
    }

    private static GameObject Icon(SceneContext context, Transform tray, string name, string traySprite)
    {
        var icon = ErPieces.Sprite(context, tray, name, traySprite, new Vector2(ToolOnTray.X, ToolOnTray.Y), ToolOrder).GameObject;
        ErPieces.Box(icon, IconBox);
        icon.SetActive(false);
        return icon;
    }

    private static float DirectionTo(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
}
