using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The tools the stomach and the blood count both use to open and empty a wound, as calls on the scene kit: the knife
/// that draws its cut step by step, the retractor of two halves, and the tweezer that carries two catches to a hand
/// tray. Each level adds its own script and targets.
/// </summary>
public static class ErOpeningTools
{
    /// <summary>The radius of a held tool's touch round its working point.</summary>
    public const float TouchRadius = 0.25f;

    /// <summary>The side of the tweezer's grip box at its tips: small, so it takes a catch once the finger is in its ring.</summary>
    public const float GripBox = 0.3f;

    /// <summary>The hand tray's ring, over the tray, shown while it takes a catch.</summary>
    public const string HandTrayRingSprite = ErLevelFrame.TargetRingSprite;

    /// <summary>
    /// A knife whose moving blade (its tip at the blade's origin, under the finger) carries the stepwise cut of
    /// <paramref name="cut"/>, with a box to tap it by; its icon touches the target with the tip.
    /// </summary>
    public static (GameObject Icon, DragKnife Knife) BuildCuttingKnife(this SceneKit kit, Transform tray, ToolLook look, GameObject cut, Vector2 tapBox, Vector2 tapBoxOffset)
    {
        var icon = kit.BuildIcon(tray, look.Name, look.TraySprite);
        var held = kit.WorldSprite(icon.Transform, look.Name + "Held", look.HeldSprite, Vector2.Zero, HeldOrder);
        held.Transform.LocalScale = new Vector3(look.Scale, look.Scale, 1f);
        held.GameObject.AddBox(tapBox, tapBoxOffset);
        var knife = held.GameObject.AddComponent<DragKnife>();
        knife.cut = cut;
        held.GameObject.SetActive(false);
        kit.AddTrayMove(icon);
        return (icon, knife);
    }

    /// <summary>
    /// The drag of a tray icon that touches its target with its working point: a <see cref="MoveTool"/> coming home to
    /// the tool's place on the tray, its touch a small circle at the icon's origin, on only while it is held.
    /// </summary>
    public static MoveTool AddTrayMove(this SceneKit kit, GameObject icon, float touchRadius = TouchRadius)
    {
        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.movingCollider = [icon.AddCircle(touchRadius)];
        return move;
    }

    /// <summary>
    /// The retractor: a tray icon whose two halves, "forcep_right" first and "forcep_left" second, come out one per
    /// press, held at <paramref name="heldScale"/>; each half has a box that hooks it onto its anchor.
    /// </summary>
    public static (GameObject Icon, GameObject Right, GameObject Left) BuildRetractorHalves(this SceneKit kit, Transform tray, string traySprite, string[] halfSprites, Vector2 heldScale, Vector2 halfBox)
    {
        var icon = kit.BuildIcon(tray, "Retractor", traySprite);
        var halves = kit.WorldGroup(icon.Transform, "Halves", Vector2.Zero);
        var right = Half(kit, halves.Transform, ForcepCollision_Stomach.RightHalf, halfSprites[0], halfBox);
        var left = Half(kit, halves.Transform, ForcepCollision_Stomach.LeftHalf, halfSprites[1], halfBox);
        var forceps = icon.AddComponent<Forceps>();
        forceps.forcep_right = right;
        forceps.forcep_left = left;
        forceps.s = heldScale;
        return (icon, right, left);
    }

    /// <summary>
    /// A retractor whose halves hook onto the two anchors under <paramref name="anchors"/> and pull them (the cut's
    /// sides) apart over <paramref name="cut"/>: its halves from <paramref name="folder"/>'s "retractor-tray",
    /// "retractor-right" and "retractor-left" (held at <paramref name="heldScale"/>), the anchors offered in turn, and a hand to each from the tray.
    /// </summary>
    public static (GameObject Icon, GameObject Right) BuildRetractorOnAnchors<THook>(this SceneKit kit, Transform tray, string folder, Vector2 heldScale, GameObject anchors, GameObject cut)
        where THook : RetractorHalf, new()
    {
        var (icon, right, left) = kit.BuildRetractorHalves(tray, $"{folder}/retractor-tray",
            [$"{folder}/retractor-right", $"{folder}/retractor-left"], heldScale, new Vector2(0.5f, 0.5f));
        var sides = anchors.Transform;
        foreach (var half in new[] { right, left })
        {
            var hook = half.AddComponent<THook>();
            hook.f_top = sides.GetChild(0).GameObject;
            hook.f_bottom = sides.GetChild(1).GameObject;
            hook.cut = cut;
        }

        anchors.OfferInTurn(icon, ringChild: 0);
        for (var i = 0; i < 2; i++)
        {
            var anchor = sides.GetChild(i);
            var rest = anchor.GetChild(0);
            kit.BuildWaitingHand(icon, $"RetractorDragHint{i + 1}", new Vector2(rest.Position.X, rest.Position.Y), anchor.GameObject);
        }

        return (icon, right);
    }

    /// <summary>
    /// The tweezer, its catches <paramref name="items"/> offered in turn and the hand tray at <paramref name="handTrayAt"/>
    /// (waiting off to the right). Its hands: one from the tray to the first catch, one on the tweezer itself toward
    /// the second (the tweezer stays with the pointer once it holds a catch), and a ring on the hand tray while it
    /// takes one. Refused, and reported, in a scene whose catches the tweezer does not take.
    /// </summary>
    public static GameObject? BuildTweezer(this SceneKit kit, Transform tray, TweezerLook look, GameObject items, Vector2 handTrayAt, Vector2 handTrayBox)
    {
        var scene = kit.Context.Scene.Name;
        if (!Stomach_Tweezer.Serves(scene))
        {
            kit.Context.Host.Log.Error($"Scene '{scene}': the tweezer takes no catches here, so it is left out.");
            return null;
        }

        var icon = kit.BuildIcon(tray, look.Tool.Name, look.Tool.TraySprite);
        icon.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var open = kit.WorldSprite(icon.Transform, "tweezer_open", look.Tool.HeldSprite, Vector2.Zero, HeldOrder);
        var grip = open.GameObject.AddBox(new Vector2(GripBox, GripBox));
        for (var i = 0; i < 2; i++)
        {
            var closed = kit.WorldSprite(open.Transform, look.ClosedNames[i], look.ClosedSprites[i], Vector2.Zero, HeldOrder);
            closed.GameObject.AddBox(new Vector2(TouchRadius * 2f, TouchRadius * 2f));
            closed.GameObject.SetActive(false);
        }

        open.GameObject.SetActive(false);
        icon.AddComponent<MoveTool>().returnPosition = ToolOnTray;
        var tweezer = icon.AddComponent<Stomach_Tweezer>();
        tweezer.tweezer_open = open;
        items.OfferInTurn(null, ringChild: 0, ready: grip);
        kit.BuildHandTray(icon, look, handTrayAt, handTrayBox);
        BuildTweezerHands(kit, icon, tweezer, items, handTrayAt, grip);
        return icon;
    }

    /// <summary>
    /// A cut that grows down from <paramref name="at"/> to <paramref name="length"/> as its y scale goes from 0 to 1,
    /// and widens from a slit as its x scale goes to 1: its picture hangs below its origin.
    /// </summary>
    public static GameObject BuildCut(this SceneKit kit, Transform parent, string name, string picture, Vector2 at, float length, float slitWidth = 0.2f)
    {
        var cut = kit.WorldGroup(parent, name, at);
        kit.WorldSprite(cut.Transform, name + "Picture", picture, new Vector2(0f, -length / 2f), MarkOrder + 1);
        cut.Transform.LocalScale = new Vector3(slitWidth, 0f, 1f);
        return cut;
    }

    /// <summary>
    /// An anchor of the retractor at local x <paramref name="x"/>: the side of the cut its half holds (the opening
    /// pulls it along x), its target area and its ring (its first child) where the half comes to rest beside it.
    /// </summary>
    public static GameObject BuildAnchor(this SceneKit kit, Transform parent, string name, float x, float halfOff, Vector2 box)
    {
        var anchor = kit.WorldGroup(parent, name, new Vector2(x, 0f));
        anchor.AddBox(box, new Vector2(halfOff, 0f));
        var ring = kit.WorldSprite(anchor.Transform, "marker", ErLevelFrame.SpotRingSprite, new Vector2(halfOff, 0f), RingOrder);
        ring.Transform.LocalScale = new Vector3(box.X * 1.6f, box.Y * 1.35f, 1f);
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<HintMark>().Set(HintMove.Drop);
        return anchor;
    }

    private static GameObject Half(SceneKit kit, Transform halves, string name, string sprite, Vector2 box)
    {
        var half = kit.WorldSprite(halves, name, sprite, Vector2.Zero, HeldOrder).GameObject;
        half.AddBox(box);
        half.SetActive(false);
        return half;
    }

    // The hand tray waits 5 to the right of where it comes in, empty, taking no catch until the tweezer calls it.
    private static void BuildHandTray(this SceneKit kit, GameObject icon, TweezerLook look, Vector2 at, Vector2 box)
    {
        var holder = kit.WorldGroup(null, "HandTrayHolder", at);
        var tray = kit.WorldSprite(holder.Transform, "hand_tray", look.HandTraySprite, new Vector2(Stomach_HandTray.OutX, 0f), TrayOrder);
        var takes = tray.GameObject.AddBox(box);
        takes.Enabled = false;
        for (var i = 0; i < 2; i++)
        {
            kit.WorldSprite(tray.Transform, "lying" + (i + 1), look.LyingSprites[i], Vector2.Zero, ToolOrder).GameObject.SetActive(false);
        }

        var ring = kit.WorldSprite(tray.Transform, "HandTrayRing", HandTrayRingSprite, Vector2.Zero, RingOrder + TrayOrder);
        ring.Transform.LocalScale = new Vector3(box.X / 2.2f, box.Y / 2.2f, 1f);
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<HintMark>().Set(HintMove.Drop);
        tray.GameObject.ShowCueWhen(ring.GameObject, () => takes.Enabled);
        tray.GameObject.AddComponent<Stomach_HandTray>().tweezer = icon;
    }

    // From the tray to the first catch; then, on the tweezer where the hand tray took the first, toward the second.
    private static void BuildTweezerHands(SceneKit kit, GameObject icon, Stomach_Tweezer tweezer, GameObject items, Vector2 handTrayAt, Collider2D grip)
    {
        var first = items.Transform.GetChild(0);
        kit.BuildWaitingHand(icon, "TweezerDragHint", new Vector2(first.Position.X, first.Position.Y), first.GameObject);
        var second = items.Transform.GetChild(1);
        var toward = new Vector2(second.Position.X, second.Position.Y);
        var onward = kit.DragHint(grip.Transform, "TweezerOnwardHint", Vector2.Zero, ErLevelFrame.DirectionTo(handTrayAt, toward), Vector2.Distance(handTrayAt, toward), HintOrder);
        var secondTrigger = second.GameObject.GetComponent<Collider2D>();
        icon.ShowCueWhen(onward.GameObject, () => tweezer.isCollided && grip.Enabled && secondTrigger is { Enabled: true } && !SpriteToolMoves.FingerDown(icon.Host));
    }
}
