using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Eye;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;
using static Game.EmergencyRoom.Kit.Scenes.ThroatLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The three tray tools of the throat surgery, each a tray icon (tray picture and pointer box) on the tray with the
/// full-size tool as its child 0, all waiting inactive and untagged until the manager brings them. Each shows a hand
/// sliding from the tray to where it goes while it waits there; the syringe and the dropper go to their targets one
/// at a time.
/// </summary>
public static class ThroatTools
{
    /// <summary>
    /// The torch with its target ring on the mouth (shown when it arrives, gone when it is in place) and its hand.
    /// Lit, it shows the glands.
    /// </summary>
    public static (GameObject Tool, GameObject Ring) BuildTorch(this SceneKit kit, Transform tray, GameObject glands)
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
        var ring = kit.BuildTargetRing("TorchTargetRing", Mouth, MouthRingScale);

        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.movingCollider = [icon.AddCircle(TorchTouchRadius)];
        move.homeShrink = TorchHomeShrink;
        var torch = icon.AddComponent<Eye_Torch>();
        torch.torch_off = off;
        torch.torch_on = on;
        torch.hint = ring;
        torch.colliders = glands;
        kit.BuildWaitingHand(icon, "TorchDragHint", Mouth, target);
        return (icon, ring);
    }

    /// <summary>
    /// The syringe: three plunger pictures stacked, a box to tap and a tap hint riding on it, and a hand to each gland
    /// in turn.
    /// </summary>
    public static GameObject BuildSyringe(this SceneKit kit, Transform tray, GameObject glands)
    {
        var icon = kit.BuildIcon(tray, "Syringe", "EmergencyRoom/Throat/syringe-tray");
        icon.GetComponent<BoxCollider2D>()!.Size = SyringeIconBox;
        var syringe = kit.WorldGroup(icon.Transform, "SyringeHeld", Vector2.Zero);
        syringe.AddBox(SyringeBox, SyringeBoxOffset);
        var click = syringe.AddComponent<Thorat_InjectionClick>();
        click.injection_1 = kit.WorldSprite(syringe.Transform, "injection_1", "EmergencyRoom/Throat/syringe-full", Vector2.Zero, HeldOrder).GameObject;
        click.injection_2 = kit.WorldSprite(syringe.Transform, "injection_2", "EmergencyRoom/Throat/syringe-half", Vector2.Zero, HeldOrder).GameObject;
        click.injection_3 = kit.WorldSprite(syringe.Transform, "injection_3", "EmergencyRoom/Throat/syringe-empty", Vector2.Zero, HeldOrder).GameObject;
        click.homeShrink = SyringeHomeShrink;
        var press = kit.TapHint(syringe.Transform, "SyringePressHint", SyringePressHint, HintOrder);
        syringe.SetActive(false);

        var injection = icon.AddComponent<Thorat_Injection>();
        injection.returnPosition = ToolOnTray;
        injection.pressHint = press.GameObject;
        kit.BuildHandsInTurn(icon, "SyringeDragHint", glands, Vector2.Zero);
        return icon;
    }

    /// <summary>
    /// The dropper: the big dropper (hidden until held, its tip just under the finger) with its squeezed look, its
    /// drop and a tap hint, and a hand to each sore spot in turn. The level ends after its last spot.
    /// </summary>
    public static GameObject BuildDropper(this SceneKit kit, Transform tray, GameObject spots)
    {
        var icon = kit.BuildIcon(tray, "Dropper", "EmergencyRoom/Throat/dropper-tray");
        icon.GetComponent<BoxCollider2D>()!.Size = DropperIconBox;
        var big = kit.WorldSprite(icon.Transform, "DropperHeld", "EmergencyRoom/Throat/dropper", DropperGrip, HeldOrder);
        big.Enabled = false;
        var outline = big.GameObject.AddComponent<PolygonCollider2D>();
        outline.Points = DropperOutline;
        outline.IsTrigger = true;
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
        click.homeShrink = DropperHomeShrink;

        var dropper = icon.AddComponent<Dropper>();
        dropper.returnPosition = ToolOnTray;
        dropper.pressHint = press.GameObject;
        kit.BuildHandsInTurn(icon, "DropperDragHint", spots, new Vector2(0f, DropperTipBelowFinger));
        return icon;
    }
}
