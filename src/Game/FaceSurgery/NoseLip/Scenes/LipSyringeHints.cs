using System.Numerics;
using Engine.Core;
using Engine.Input;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// What the two syringes show the player beyond their rings: a hand tapping the plunger while a syringe is docked and
/// waits for its tap, an arrow over a full syringe while it waits to be carried on, and, for the suck syringe, a ring
/// on the cup it empties into. Each follows its syringe and is drawn only in that state.
/// </summary>
public static class LipSyringeHints
{
    /// <summary>Builds the hints of both syringes; <paramref name="cup"/> is the collector.</summary>
    public static void Build(SceneKit kit, LipSceneParts parts, InjectionSuckTool suck, InjectionInsertTool insert, Transform cup)
    {
        var pointerDown = parts.Manager;
        TapHand(kit, parts, "SuckTapHint", suck.injectionHandle, () =>
            (suck.isCollided && !suck.isPressed && !suck.hasCollected) || (suck.hasCollected && !suck.canMove && !suck.isTransfer));
        CarryArrow(kit, parts, "SuckCarryArrow", suck, () => suck.hasCollected && suck.canMove && !pointerDown.leftDown);
        var cupRing = kit.Ring(cup, "CollectorRingFull", Vector2.Zero, shown: true, scale: LipLayout.CollectorRingScale);
        cupRing.AddComponent<ShownWhile>().condition = () => suck.hasCollected && suck.canMove;
        OnlyWhile(parts.SuckRings, () => suck.canMove && !suck.hasCollected);
        OnlyWhile(parts.InsertRings, () => insert.canMove && insert.hasCollected);

        TapHand(kit, parts, "InsertTapHint", insert.injectionHandle, () =>
            (!insert.canMove && !insert.hasCollected && !insert.isPressed && !insert.allDone) || (insert.isCollided && insert.hasCollected && !insert.isTransfer));
        CarryArrow(kit, parts, "InsertCarryArrow", insert, () => insert.hasCollected && insert.canMove && !pointerDown.leftDown);
    }

    /// <summary>
    /// The lip spots' rings, which their syringe shows with its hint, drawn only while that syringe goes to a lip: not
    /// while it is docked, nor on its way to the cup.
    /// </summary>
    private static void OnlyWhile(GameObject? rings, Func<bool> goesToALip)
    {
        foreach (var ring in rings?.Transform.Children.Select(t => t.GameObject) ?? [])
        {
            ring.AddComponent<ShownWhile>().condition = goesToALip;
        }
    }

    /// <summary>A tapping hand whose fingertip stays on the plunger's end, upright however the syringe turns.</summary>
    private static void TapHand(SceneKit kit, LipSceneParts parts, string name, GameObject? plunger, Func<bool> waitsForTap)
    {
        var holder = kit.Group(parts.Panel, name + "Holder", Vector2.Zero, LipLayout.Point);
        var follow = holder.GameObject.AddComponent<FollowsPart>();
        (follow.part, follow.point) = (plunger?.Transform, LipLayout.PlungerEnd);
        var hand = kit.TapHand(holder, name, Vector2.Zero, shown: true);
        hand.AddComponent<ShownWhile>().condition = waitsForTap;
    }

    /// <summary>An arrow over a full syringe, pointing down at it while it waits to be taken on.</summary>
    private static void CarryArrow(SceneKit kit, LipSceneParts parts, string name, Behaviour syringe, Func<bool> waits)
    {
        var holder = kit.Group(parts.Panel, name + "Holder", Vector2.Zero, LipLayout.Point);
        holder.GameObject.AddComponent<FollowsPart>().part = syringe.Transform;
        var arrow = kit.Arrow(holder, name, LipLayout.CarryArrow, shown: true, syringe.GameObject);
        arrow.AddComponent<ShownWhile>().condition = waits;
    }
}
