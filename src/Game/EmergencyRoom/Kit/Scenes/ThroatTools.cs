using System.Numerics;
using Engine.Core;
using Eye;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;
using static Game.EmergencyRoom.Kit.Scenes.ThroatLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The three tray tools of the throat surgery, each a tray icon (tray picture and pointer box) on the tray with the
/// full-size tool as its child 0, all waiting inactive and untagged until the manager brings them.
/// </summary>
public static class ThroatTools
{
    /// <summary>The torch with its drag hint (shown when it arrives) and its target ring (shown while it is held).</summary>
    public static (GameObject Tool, GameObject Hint) BuildTorch(this SceneKit kit, Transform tray, GameObject glands)
    {
        var icon = kit.BuildIcon(tray, "Torch", "EmergencyRoom/Throat/torch-tray");
        var held = kit.WorldGroup(icon.Transform, "TorchHeld", Vector2.Zero);
        held.Transform.LocalEulerAngles = new Vector3(0f, 0f, HeldTorchTurn);
        var off = kit.WorldSprite(held.Transform, "torch_off", "EmergencyRoom/Throat/torch-off", Vector2.Zero, HeldOrder);
        var on = kit.WorldSprite(held.Transform, "torch_on", "EmergencyRoom/Throat/torch-on", Vector2.Zero, HeldOrder);
        on.Enabled = false;
        held.SetActive(false);

        var target = kit.WorldGroup(null, Eye_Torch.TargetName, Mouth);
        target.AddBox(MouthTargetSize);

        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.movingCollider = [icon.AddCircle(TorchTouchRadius)];

        // The ring on the mouth belongs to the drag hint, so that both show when the torch arrives and both go
        // when it is in place.
        var hint = kit.DragHint(null, "TorchDragHint", HintStart, ErLevelFrame.DirectionTo(HintStart, Mouth), Vector2.Distance(HintStart, Mouth) * TorchHintReach, HintOrder);
        var ring = kit.WorldSprite(hint.Transform, "TorchTargetRing", ErLevelFrame.TargetRingSprite, Mouth - HintStart, RingOrder);
        ring.Transform.LocalScale = MouthRingScale;
        ring.GameObject.AddComponent<TargetPulse>();
        var torch = icon.AddComponent<Eye_Torch>();
        torch.torch_off = off;
        torch.torch_on = on;
        torch.hint = hint.GameObject;
        torch.colliders = glands;
        return (icon, hint.GameObject);
    }

    /// <summary>The syringe: three plunger pictures stacked, a box to tap, and a tap hint riding on it.</summary>
    public static GameObject BuildSyringe(this SceneKit kit, Transform tray)
    {
        var icon = kit.BuildIcon(tray, "Syringe", "EmergencyRoom/Throat/syringe-tray");
        var syringe = kit.WorldGroup(icon.Transform, "SyringeHeld", Vector2.Zero);
        syringe.AddBox(SyringeBox, SyringeBoxOffset);
        var click = syringe.AddComponent<Thorat_InjectionClick>();
        click.injection_1 = kit.WorldSprite(syringe.Transform, "injection_1", "EmergencyRoom/Throat/syringe-full", Vector2.Zero, HeldOrder).GameObject;
        click.injection_2 = kit.WorldSprite(syringe.Transform, "injection_2", "EmergencyRoom/Throat/syringe-half", Vector2.Zero, HeldOrder).GameObject;
        click.injection_3 = kit.WorldSprite(syringe.Transform, "injection_3", "EmergencyRoom/Throat/syringe-empty", Vector2.Zero, HeldOrder).GameObject;
        var press = kit.TapHint(syringe.Transform, "SyringePressHint", SyringePressHint, HintOrder);
        syringe.SetActive(false);

        var injection = icon.AddComponent<Thorat_Injection>();
        injection.returnPosition = ToolOnTray;
        injection.pressHint = press.GameObject;
        kit.BuildWaitingHand(icon, "SyringeDragHint", GlandsMiddle);
        return icon;
    }

    /// <summary>The dropper: the big dropper (hidden until held) with its squeezed look, its drop and a tap hint.</summary>
    public static GameObject BuildDropper(this SceneKit kit, Transform tray)
    {
        var icon = kit.BuildIcon(tray, "Dropper", "EmergencyRoom/Throat/dropper-tray");
        var big = kit.WorldSprite(icon.Transform, "DropperHeld", "EmergencyRoom/Throat/dropper", Vector2.Zero, HeldOrder);
        big.Enabled = false;
        big.GameObject.AddBox(DropperBox, DropperBoxOffset);
        var pressed = kit.WorldSprite(big.Transform, "dropper_pressed", "EmergencyRoom/Throat/dropper-pressed", Vector2.Zero, HeldOrder);
        pressed.GameObject.SetActive(false);
        var drop = kit.WorldSprite(big.Transform, "drop", "EmergencyRoom/Throat/drop", DropOnDropper, DropOrder);
        drop.Transform.LocalScale = Vector3.Zero;
        var press = kit.TapHint(big.Transform, "DropperPressHint", DropperPressHint, HintOrder);

        var click = big.GameObject.AddComponent<Blood_DropperClick>();
        click.dropper_pressed = pressed.GameObject;
        click.drop = drop.GameObject;
        click.dropPos = new Vector3(DropOnDropper, 0f);
        click.pressHint = press.GameObject;
        click.total_collisions = SoreSpots.Length;
        click.isLastTool = true;

        var glow = kit.WorldSprite(null, "DropperTargetRing", ErLevelFrame.TargetRingSprite, SoreSpotsMiddle, RingOrder);
        glow.Transform.LocalScale = SoreSpotsRingScale;
        glow.GameObject.SetActive(false);
        var dropper = icon.AddComponent<Dropper>();
        dropper.returnPosition = ToolOnTray;
        dropper.hints = [glow.GameObject];
        dropper.pressHint = press.GameObject;
        kit.BuildWaitingHand(icon, "DropperDragHint", SoreSpotsMiddle);
        return icon;
    }
}
