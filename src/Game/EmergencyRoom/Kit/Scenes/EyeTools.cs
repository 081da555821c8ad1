using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Eye;
using Game.EmergencyRoom.Kit.EyeSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;
using static Game.EmergencyRoom.Kit.Scenes.EyeLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The eye surgery's own tray tools (the torch and the dropper's parts are shared, see <see cref="ErTools"/>), each a
/// tray icon on the tray with the full-size tool as its child 0, waiting inactive and untagged until the manager
/// brings it, with a hand sliding from the tray to where the finger brings it while it waits there.
/// </summary>
public static class EyeTools
{
    /// <summary>A tool of the character view that goes onto the sore eye: its icon and the ring that shows where.</summary>
    public readonly record struct SoreEyeTool(GameObject Tool, GameObject Ring, GameObject Target);

    /// <summary>The magnifier, which takes the view to the close-up and with it the red of the eye.</summary>
    public static SoreEyeTool BuildMagnifier(this SceneKit kit, Transform tray, Transform view, GameObject redEye)
    {
        var tool = kit.BuildSoreEyeTool(tray, view, "Magnifier", "EmergencyRoom/Eye/magnifier", Eye_MagnifyingGlass.TargetName);
        var magnifier = tool.Tool.AddComponent<Eye_MagnifyingGlass>();
        magnifier.red_eye = redEye;
        magnifier.hint = tool.Ring;
        return tool;
    }

    /// <summary>The ice pack, which cools the eye for three seconds.</summary>
    public static SoreEyeTool BuildIcePack(this SceneKit kit, Transform tray, Transform view)
    {
        var tool = kit.BuildSoreEyeTool(tray, view, "IcePack", "EmergencyRoom/Eye/ice-pack", Eye_Ice.TargetName);
        tool.Tool.GetComponent<MoveTool>()!.isSwitchScene = true;
        tool.Tool.AddComponent<Eye_Ice>().hint = tool.Ring;
        return tool;
    }

    /// <summary>The bandage, laid on the eye as a patch (the target's own picture, hidden until then); the last tool.</summary>
    public static SoreEyeTool BuildBandage(this SceneKit kit, Transform tray, Transform view)
    {
        var tool = kit.BuildSoreEyeTool(tray, view, "Bandage", "EmergencyRoom/Eye/bandage", Eye_Bandage.TargetName);
        tool.Tool.GetComponent<MoveTool>()!.isLastTool = true;
        tool.Tool.AddComponent<Eye_Bandage>().hint = tool.Ring;
        var patch = tool.Target.AddComponent<SpriteRenderer>();
        patch.LoadSprite("EmergencyRoom/Eye/eye-patch");
        patch.SortingOrder = MarkOrder;
        patch.Enabled = false;
        return tool;
    }

    /// <summary>
    /// The eyelid forceps: two halves held by their hooks, the top one for the upper eyelid first, then the bottom
    /// one for the lower; a hand to each eyelid in turn.
    /// </summary>
    public static GameObject BuildForceps(this SceneKit kit, Transform tray, EyeCloseUp.Parts eye)
    {
        var icon = kit.BuildIcon(tray, "Forceps", "EmergencyRoom/Eye/forceps-tray");
        var upperRing = eye.UpperTarget.Transform.GetChild(0).GameObject;
        var top = kit.BuildForcepsHalf(icon, ForcepCollision.TopHalfName, "EmergencyRoom/Eye/lid-hook-top", eye, upperRing);
        var bottom = kit.BuildForcepsHalf(icon, ForcepCollision.BottomHalfName, "EmergencyRoom/Eye/lid-hook-bottom", eye, upperRing);
        var forceps = icon.AddComponent<Forceps>();
        forceps.returnPosition = Vector3.Zero;
        forceps.forcep_right = top;
        forceps.forcep_left = bottom;
        forceps.movingCollider = [top.GetComponent<Collider2D>(), bottom.GetComponent<Collider2D>()];
        eye.Eyelids.tool = icon;
        kit.BuildWaitingHand(icon, "ForcepTopDragHint", EyeLayout.Eye + UpperEdge, eye.UpperTarget);
        kit.BuildWaitingHand(icon, "ForcepBottomDragHint", EyeLayout.Eye + LowerEdge, eye.LowerTarget);
        return icon;
    }

    /// <summary>The tweezer, held by its tips, which closes on the tissue and carries it off the screen.</summary>
    public static GameObject BuildTweezer(this SceneKit kit, Transform tray, EyeCloseUp.Parts eye)
    {
        var icon = kit.BuildIcon(tray, "Tweezer", "EmergencyRoom/Eye/tweezer-tray");
        var open = kit.WorldSprite(icon.Transform, "TweezerOpen", "EmergencyRoom/Eye/tweezer-open", Vector2.Zero, HeldOrder);
        open.Transform.LocalEulerAngles = new Vector3(0f, 0f, Eye_Tweezer.RestDegrees);
        var closed = kit.WorldSprite(open.Transform, "tweezer_closed", "EmergencyRoom/Eye/tweezer-closed", Vector2.Zero, HeldOrder);
        closed.GameObject.SetActive(false);
        open.GameObject.SetActive(false);
        var tweezer = icon.AddComponent<Eye_Tweezer>();
        tweezer.returnPosition = ToolOnTray;
        tweezer.tweezer_closed = closed.GameObject;
        tweezer.tissue1 = eye.Tissue;
        tweezer.tissue2 = eye.HeldTissue;
        kit.BuildWaitingHand(icon, "TweezerDragHint", EyeLayout.Eye + Tissue, eye.Problems[1]);
        return icon;
    }

    /// <summary>
    /// The syringe, held by its barrel, with its three plunger pictures, and its tap hint beside the boil (shown once it
    /// sits over it).
    /// </summary>
    public static GameObject BuildEyeSyringe(this SceneKit kit, Transform tray, Transform zoom, EyeCloseUp.Parts eye)
    {
        var icon = kit.BuildIcon(tray, "EyeSyringe", "EmergencyRoom/Throat/syringe-tray");
        var held = kit.WorldGroup(icon.Transform, "EyeSyringeHeld", Vector2.Zero);
        var injection = icon.AddComponent<EyeInjection>();
        injection.injection_1 = kit.WorldSprite(held.Transform, "injection_1", "EmergencyRoom/Throat/syringe-full", SyringeInIcon, HeldOrder).GameObject;
        injection.injection_2 = kit.WorldSprite(held.Transform, "injection_2", "EmergencyRoom/Throat/syringe-half", SyringeInIcon, HeldOrder).GameObject;
        injection.injection_3 = kit.WorldSprite(held.Transform, "injection_3", "EmergencyRoom/Throat/syringe-empty", SyringeInIcon, HeldOrder).GameObject;
        held.SetActive(false);
        injection.returnPosition = ToolOnTray;
        injection.pearl = eye.Pearl.GameObject;
        injection.pressHint = kit.TapHint(zoom, "EyeSyringePressHint", EyeLayout.Eye + SyringePressHint, HintOrder).GameObject;
        kit.BuildWaitingHand(icon, "EyeSyringeDragHint", EyeLayout.Eye + Boil, eye.Problems[0]);
        return icon;
    }

    /// <summary>The dropper, whose two drops clear the pearl and bring the view back to the patient.</summary>
    public static GameObject BuildEyeDropper(this SceneKit kit, Transform tray, EyeCloseUp.Parts eye)
    {
        var parts = kit.BuildDropperParts(tray);
        var click = parts.Big.AddComponent<Eye_DropperClick>();
        click.dropper_pressed = parts.Pressed;
        click.drop = parts.Drop;
        click.dropPos = new Vector3(ErTools.DropOnDropper, 0f);
        click.pearl = eye.Pearl;
        click.pressHint = parts.PressHint;
        parts.Icon.GetComponent<Dropper>()!.hints = [eye.PearlRing];
        kit.BuildWaitingHand(parts.Icon, "DropperDragHint", EyeLayout.Eye + Boil + new Vector2(0f, ErTools.DropperTipBelowFinger), eye.Pearl.GameObject);
        return parts.Icon;
    }

    // A tool of the character view dragged onto the sore eye: its tray and held pictures, its drag with a touch at the
    // finger, its target over the eye with a ring, and its hand.
    private static SoreEyeTool BuildSoreEyeTool(this SceneKit kit, Transform tray, Transform view, string name, string art, string targetName)
    {
        var (icon, _) = kit.BuildHeldTool(tray, name, art, ToolTouchRadius, homeShrink: HomeShrink);
        var target = kit.WorldGroup(view, targetName, SoreEye);
        target.AddBox(SoreEyeBox);
        var ring = kit.BuildTargetRing(name + "Ring", SoreEye, SoreEyeRingScale, view);
        kit.BuildWaitingHand(icon, name + "DragHint", SoreEye, target);
        return new SoreEyeTool(icon, ring, target);
    }

    private static GameObject BuildForcepsHalf(this SceneKit kit, GameObject icon, string name, string art, EyeCloseUp.Parts eye, GameObject dragHint)
    {
        var half = kit.WorldSprite(icon.Transform, name, art, Vector2.Zero, HeldOrder).GameObject;
        half.Transform.LocalScale = new Vector3(ForcepCollision.PlacedScale, ForcepCollision.PlacedScale, 1f);
        half.AddBox(HookBox);
        var collision = half.AddComponent<ForcepCollision>();
        collision.f_top = eye.UpperEyelid;
        collision.f_bottom = eye.LowerEyelid;
        collision.eye_strech = eye.OpenEye;
        collision.normal_eye = eye.NormalEye;
        collision.problems = eye.Problems;
        collision.forcepHintGo = dragHint;
        half.SetActive(false);
        return half;
    }
}
