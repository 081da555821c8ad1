using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Eye;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The tray tools more than one level uses, built from the same pictures in each: the torch with its target, and the
/// dropper's parts (each level adds the tap that suits its targets, and its hands). Each is a tray icon on the tray
/// with the full-size tool as its child 0, waiting inactive and untagged until the manager brings it.
/// </summary>
public static class ErTools
{
    /// <summary>
    /// The torch's target and its ring: a box (the torch takes it as soon as it touches it) and a breathing ring round
    /// it, shown when the torch arrives and gone when it is in place.
    /// </summary>
    public readonly record struct TorchTarget(Vector2 At, Vector2 Size, Vector3 RingScale);

    /// <summary>The dropper's parts: its icon, the big dropper, its squeezed look, the drop and its tap hint.</summary>
    public readonly record struct DropperParts(GameObject Icon, GameObject Big, GameObject Pressed, GameObject Drop, GameObject PressHint);

    /// <summary>The held torch's turn inside its icon, so that snapped (icon at -100 degrees) it shines into its target.</summary>
    public const float HeldTorchTurn = -41.6f;

    /// <summary>How small the torch gets as it flies back to the tray, beside its held size.</summary>
    public const float TorchHomeShrink = 0.45f;

    /// <summary>The radius of the torch icon's touch on its target.</summary>
    public const float TorchTouchRadius = 0.45f;

    /// <summary>The dropper icon's box, by which it is picked up and which, held, touches its target with its tip.</summary>
    public static readonly Vector2 DropperIconBox = new(1.1f, 1.1f);

    /// <summary>
    /// The dropper's tip in its picture: it lies tilted up to the right of it, so that over a target the dropper leans
    /// away to the right.
    /// </summary>
    public static readonly Vector2 DropperTip = new(-0.55f, -1.3f);

    /// <summary>Where the drop starts, at the dropper's tip.</summary>
    public static readonly Vector2 DropOnDropper = new(-0.55f, -1.25f);

    /// <summary>How far under the finger the held dropper's tip comes: just under it, so the finger aims the tip.</summary>
    public const float DropperTipBelowFinger = 0.1f;

    /// <summary>The big dropper's place in its icon: its tip just under the finger that drags the icon.</summary>
    public static readonly Vector2 DropperGrip = -DropperTip - new Vector2(0f, DropperTipBelowFinger);

    /// <summary>The big dropper's touch and tap area in its picture: from the tip along the tube to the bulb, widening.</summary>
    public static readonly Vector2[] DropperOutline = [new(-0.71f, -1.15f), new(-0.58f, -1.52f), new(2.32f, -0.84f), new(1.94f, 0.19f)];

    /// <summary>How small the dropper gets as it flies back to the tray, beside its held size.</summary>
    public const float DropperHomeShrink = 0.5f;

    /// <summary>The dropper's tap hint, on its bulb.</summary>
    public static readonly Vector2 DropperPressHint = new(1.64f, -0.5f);

    /// <summary>The drop, over the held dropper.</summary>
    public const int DropOrder = HeldOrder + 1;

    /// <summary>
    /// The torch with its target and ring (in <paramref name="view"/>, when the level has views) and its hand. Lit, it
    /// shows <paramref name="colliders"/> (the throat's glands) in the throat. Returns the tool and the ring (its
    /// <c>toolsHint</c> entry).
    /// </summary>
    public static (GameObject Tool, GameObject Ring) BuildTorch(this SceneKit kit, Transform tray, TorchTarget target, GameObject? colliders = null, Transform? view = null)
    {
        var icon = kit.BuildIcon(tray, "Torch", "EmergencyRoom/Throat/torch-tray");
        var held = kit.WorldGroup(icon.Transform, "TorchHeld", Vector2.Zero);
        held.Transform.LocalEulerAngles = new Vector3(0f, 0f, HeldTorchTurn);
        var off = kit.WorldSprite(held.Transform, "torch_off", "EmergencyRoom/Throat/torch-off", Vector2.Zero, HeldOrder);
        var on = kit.WorldSprite(held.Transform, "torch_on", "EmergencyRoom/Throat/torch-on", Vector2.Zero, HeldOrder);
        on.Enabled = false;
        held.SetActive(false);

        var box = kit.WorldGroup(view, Eye_Torch.TargetName, target.At);
        box.AddBox(target.Size);
        var ring = kit.BuildTargetRing("TorchTargetRing", target.At, target.RingScale, view);

        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.movingCollider = [icon.AddCircle(TorchTouchRadius)];
        move.homeShrink = TorchHomeShrink;
        var torch = icon.AddComponent<Eye_Torch>();
        torch.torch_off = off;
        torch.torch_on = on;
        torch.hint = ring;
        torch.colliders = colliders;
        kit.BuildWaitingHand(icon, "TorchDragHint", target.At, box);
        return (icon, ring);
    }

    /// <summary>
    /// A tool dragged by a <see cref="MoveTool"/>: its icon on the tray, its held picture (child 0, hidden until held) at
    /// <paramref name="heldAt"/> in the icon, and a touch of <paramref name="touchRadius"/> at <paramref name="touchAt"/>
    /// (the part that meets the target), on only while the tool is held. It shrinks by <paramref name="homeShrink"/>
    /// on its way back to the tray. The level adds the tool's own script.
    /// </summary>
    public static (GameObject Icon, SpriteRenderer Held) BuildHeldTool(this SceneKit kit, Transform tray, string name, string art, float touchRadius, Vector2 touchAt = default, Vector2 heldAt = default, float homeShrink = 1f)
    {
        var icon = kit.BuildIcon(tray, name, art + "-tray");
        var held = kit.WorldSprite(icon.Transform, name + "Held", art, heldAt, HeldOrder);
        held.GameObject.SetActive(false);
        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.movingCollider = [icon.AddCircle(touchRadius, touchAt)];
        move.homeShrink = homeShrink;
        return (icon, held);
    }

    /// <summary>
    /// The dropper's parts: the big dropper (hidden until held, its tip just under the finger, its outline the area it
    /// touches and takes taps by) with its squeezed look, its drop and a tap hint on its bulb, and the icon's own drag.
    /// The level adds the tap component to <see cref="DropperParts.Big"/> and the hands.
    /// </summary>
    public static DropperParts BuildDropperParts(this SceneKit kit, Transform tray)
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

        var dropper = icon.AddComponent<Dropper>();
        dropper.returnPosition = ToolOnTray;
        dropper.pressHint = press.GameObject;
        return new DropperParts(icon, big.GameObject, pressed.GameObject, drop.GameObject, press.GameObject);
    }
}
