using System.Numerics;
using Common;
using Engine.Core;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit.BloodCount;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.BloodCountLayout;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The blood count's tray tools in the order they come: the knife and the retractor on the arm, then in the opened
/// cut the cotton, the tweezer (where the scene has clots), the syringe, the counter and the dropper (where it has
/// sore spots; else the counter ends the level). Each comes with its hands and with the rings of its targets.
/// </summary>
public static class BloodCountTools
{
    /// <summary>The blood count's knife.</summary>
    public static readonly ToolLook Knife = new("Knife", "EmergencyRoom/BloodCount/knife-tray", "EmergencyRoom/BloodCount/knife");

    /// <summary>The tweezer and its two clots.</summary>
    public static readonly TweezerLook Tweezer = new(
        new ToolLook("Tweezer", "EmergencyRoom/BloodCount/tweezer-tray", "EmergencyRoom/BloodCount/tweezer-open"),
        ["tweezer_purple1", "tweezer_purple2"],
        ["EmergencyRoom/BloodCount/tweezer-clot", "EmergencyRoom/BloodCount/tweezer-clot-2"],
        ["EmergencyRoom/BloodCount/clot", "EmergencyRoom/BloodCount/clot-2"],
        "EmergencyRoom/Common/hand-tray");

    /// <summary>Where the counter's display sits on it, above its probe's tip (the held counter's origin).</summary>
    public static readonly Vector2 DisplayAt = new(0f, 1.75f);

    /// <summary>The display's size.</summary>
    public static readonly Vector2 DisplaySize = new(1.3f, 0.55f);

    /// <summary>Every tool of the scene with the hint its arrival shows, in the order of play.</summary>
    public static List<(GameObject? Tool, GameObject? Hint)> BuildBloodTools(this SceneKit kit, Transform tray, BloodArm arm, BloodInside inside, BloodCountLook look)
    {
        List<(GameObject? Tool, GameObject? Hint)> steps = [kit.BuildBloodKnife(tray, arm), kit.BuildBloodRetractor(tray, arm), kit.BuildBloodCotton(tray, inside)];
        if (inside.Clots is { } clots)
        {
            steps.Add((kit.BuildTweezer(tray, Tweezer, clots, HandTray, HandTrayBox), kit.BuildArrivalReveal("ClotsReveal", clots, 0)));
        }

        steps.Add(kit.BuildBloodSyringe(tray, inside));
        steps.Add(kit.BuildCounter(tray, inside, isLast: inside.SoreSpots is null));
        if (inside.SoreSpots is { } sore)
        {
            steps.Add((kit.BuildDropper(tray, sore), sore));
        }

        return steps;
    }

    /// <summary>The knife: dropped on the start of the cut, it snaps onto the arm and cuts at once.</summary>
    public static (GameObject Tool, GameObject Hint) BuildBloodKnife(this SceneKit kit, Transform tray, BloodArm arm)
    {
        var (icon, knife) = kit.BuildCuttingKnife(tray, Knife, arm.Cut, KnifeBox, KnifeBox / 2f);
        icon.AddComponent<Blood_Knife>().dragKnife = knife;
        var ring = arm.KnifeTarget.Transform.GetChild(2);
        kit.BuildWaitingHand(icon, "KnifeDragHint", new Vector2(ring.Position.X, ring.Position.Y), arm.KnifeTarget);
        return (icon, ring.GameObject);
    }

    /// <summary>The retractor: its right half to the right of the cut, then its left half to the left, each with its hand.</summary>
    public static (GameObject Tool, GameObject Hint) BuildBloodRetractor(this SceneKit kit, Transform tray, BloodArm arm) =>
        (kit.BuildRetractorOnAnchors<ForcepCollision_Blood>(tray, "EmergencyRoom/BloodCount", HalfHeldScale, arm.Anchors, arm.Cut).Icon, arm.Anchors);

    /// <summary>The cotton: brought to each blood spot in turn, it rubs it away by itself and comes back to the tray.</summary>
    public static (GameObject Tool, GameObject Hint) BuildBloodCotton(this SceneKit kit, Transform tray, BloodInside inside)
    {
        var icon = kit.BuildIcon(tray, "Cotton", "EmergencyRoom/BloodCount/cotton-tray");
        var held = kit.WorldSprite(icon.Transform, "CottonHeld", "EmergencyRoom/BloodCount/cotton", Vector2.Zero, HeldOrder);
        held.GameObject.SetActive(false);
        var move = kit.AddTrayMove(icon);
        move.isSwitchScene = true;
        var rubbing = kit.WorldSprite(inside.Spots.Transform.Parent, "CottonRub", "EmergencyRoom/BloodCount/cotton-rub", Vector2.Zero, HeldOrder);
        TweenRotation.Add(rubbing.GameObject, new Vector3(0f, 0f, -14f), new Vector3(0f, 0f, 14f), 0.25f, TweenStyle.PingPong);
        rubbing.GameObject.SetActive(false);
        var cotton = icon.AddComponent<Cotton>();
        cotton.total_collisions = Spots.Length;
        kit.CountMatches("the cotton's blood spots", cotton.total_collisions, inside.Spots.Transform.ChildCount);
        cotton.cottonAnimation = rubbing.GameObject;
        cotton.movingCottonSprite = held;
        cotton.moveTool = move;
        inside.Spots.OfferInTurn(icon, ringChild: 0);
        kit.BuildHandsInTurn(icon, "CottonDragHint", inside.Spots, Vector2.Zero);
        return (icon, kit.BuildArrivalReveal("SpotsReveal", inside.Spots, 0));
    }

    /// <summary>The syringe: on the vein it fills with blood, then goes back to the tray.</summary>
    public static (GameObject Tool, GameObject Hint) BuildBloodSyringe(this SceneKit kit, Transform tray, BloodInside inside)
    {
        var icon = kit.BuildIcon(tray, "Syringe", "EmergencyRoom/BloodCount/syringe-tray");
        var held = kit.WorldGroup(icon.Transform, "SyringeHeld", Vector2.Zero);
        var injection = icon.AddComponent<Blood_Injection>();
        injection.inj1 = kit.WorldSprite(held.Transform, "inj1", "EmergencyRoom/BloodCount/syringe-empty", Vector2.Zero, HeldOrder).GameObject;
        injection.inj2 = Hidden(kit.WorldSprite(held.Transform, "inj2", "EmergencyRoom/BloodCount/syringe-half", Vector2.Zero, HeldOrder));
        injection.inj3 = Hidden(kit.WorldSprite(held.Transform, "inj3", "EmergencyRoom/BloodCount/syringe-full", Vector2.Zero, HeldOrder));
        held.SetActive(false);
        injection.blood1 = inside.SampleTarget.Transform.GetChild(1).GetComponent<Engine.Particles.ParticleSystem>();
        injection.blood2 = inside.SampleTarget.Transform.GetChild(2).GetComponent<Engine.Particles.ParticleSystem>();
        kit.AddTrayMove(icon);
        kit.BuildWaitingHand(icon, "SyringeDragHint", SampleAt, inside.SampleTarget);
        return (icon, inside.SampleTarget.Transform.GetChild(0).GameObject);
    }

    /// <summary>
    /// The counter: on the vein its window fills with the sample as it counts up to 3.8 on its display; then it goes
    /// back to the tray with the sample in it.
    /// </summary>
    public static (GameObject Tool, GameObject Hint) BuildCounter(this SceneKit kit, Transform tray, BloodInside inside, bool isLast)
    {
        var icon = kit.BuildIcon(tray, "Counter", "EmergencyRoom/BloodCount/counter-tray");
        var held = kit.WorldSprite(icon.Transform, "CounterHeld", "EmergencyRoom/BloodCount/counter", Vector2.Zero, HeldOrder);
        var machine = icon.AddComponent<Blood_Machine>();
        machine.count_text = BuildDisplay(kit, held.Transform);
        var sample = kit.WorldSprite(held.Transform, Blood_Machine.BloodName, "EmergencyRoom/BloodCount/sample", SampleWindow - CountAt, HeldOrder + 2);
        sample.Enabled = false;
        held.GameObject.SetActive(false);
        kit.AddTrayMove(icon).isLastTool = isLast;
        kit.BuildWaitingHand(icon, "CounterDragHint", CountAt, inside.CountTarget);
        return (icon, inside.CountTarget.Transform.GetChild(0).GameObject);
    }

    // The counter's number on its screen: a little canvas in the world that rides on the counter.
    private static Text BuildDisplay(SceneKit kit, Transform counter)
    {
        var obj = kit.Context.Create<RectTransform>("Display", counter);
        var rect = (RectTransform)obj.Transform;
        rect.LocalPosition = new Vector3(DisplayAt, 0f);
        rect.SizeDelta = DisplaySize;
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = HeldOrder + 1;
        var text = kit.Label(rect, "count_text", Blood_Machine.Shown(0f), Vector2.Zero, DisplaySize, 0.44f, new Color(0.12f, 0.3f, 0.25f, 1f));
        return text;
    }

    private static GameObject Hidden(Engine.Rendering.SpriteRenderer picture)
    {
        picture.Enabled = false;
        return picture.GameObject;
    }
}
