using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;
using static Game.EmergencyRoom.Kit.Scenes.ThroatLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The throat surgery's own tray tools (the torch is shared, see <see cref="ErTools"/>), each a tray icon (tray
/// picture and pointer box) on the tray with the full-size tool as its child 0, waiting inactive and untagged until
/// the manager brings it. Each shows a hand sliding from the tray to where it goes while it waits there; the syringe
/// and the dropper go to their targets one at a time.
/// </summary>
public static class ThroatTools
{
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
    /// The dropper, whose tap lets drops fall on the sore spots, with a hand to each sore spot in turn. The level ends
    /// after its last spot.
    /// </summary>
    public static GameObject BuildDropper(this SceneKit kit, Transform tray, GameObject spots)
    {
        var parts = kit.BuildDropperParts(tray);
        var click = parts.Big.AddComponent<Blood_DropperClick>();
        click.dropper_pressed = parts.Pressed;
        click.drop = parts.Drop;
        click.dropPos = new Vector3(ErTools.DropOnDropper, 0f);
        click.pressHint = parts.PressHint;
        click.total_collisions = SoreSpots.Length;
        click.isLastTool = true;
        click.homeShrink = ErTools.DropperHomeShrink;
        kit.BuildHandsInTurn(parts.Icon, "DropperDragHint", spots, new Vector2(0f, ErTools.DropperTipBelowFinger));
        return parts.Icon;
    }
}
