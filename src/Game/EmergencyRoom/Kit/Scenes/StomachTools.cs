using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;
using static Game.EmergencyRoom.Kit.Scenes.StomachLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The tray tools the stomach surgery uses on the patient's tummy: the skin knife, the retractor, the needle and the
/// bandage. Each waits inactive and untagged on the tray until the manager brings it, with a hand sliding from the
/// tray to where it goes while it waits there.
/// </summary>
public static class StomachTools
{
    /// <summary>The skin knife.</summary>
    public static readonly ToolLook SkinKnife = new("Knife", "EmergencyRoom/Stomach/knife-tray", "EmergencyRoom/Stomach/knife", BellyScale);

    /// <summary>The knife's tap box, over its blade and handle (up and to the right of its tip).</summary>
    public static readonly Vector2 KnifeTapBox = new(0.9f, 0.9f);

    /// <summary>Where the tap box sits on the knife.</summary>
    public static readonly Vector2 KnifeTapBoxOffset = new(0.45f, 0.45f);

    /// <summary>
    /// The needle icon's box, by which it is picked up from the tray and from the stitch it waits on: small enough that,
    /// waiting there, it does not reach the next stitch.
    /// </summary>
    public static readonly Vector2 NeedleIconBox = new(0.8f, 0.8f);

    /// <summary>The skin knife: dropped on the start of the cut it snaps there and waits for a tap on it; the tap draws the cut.</summary>
    public static (GameObject Tool, GameObject Hint) BuildSkinKnife(this SceneKit kit, Transform tray, StomachBelly belly)
    {
        var (icon, knife) = kit.BuildCuttingKnife(tray, SkinKnife, belly.Cut, KnifeTapBox, KnifeTapBoxOffset);
        icon.AddComponent<Stomach.Knife>();
        knife.hintChild = kit.TapHint(belly.KnifeTarget.Transform.Parent, "KnifeTapHint", KnifeTapAt, HintOrder).GameObject;
        knife.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, knife.DrawCut);
        kit.BuildWaitingHand(icon, "KnifeDragHint", CutFrom, belly.KnifeTarget);
        return (icon, belly.KnifeTarget.Transform.GetChild(1).GameObject);
    }

    /// <summary>
    /// The retractor: its right half to the anchor right of the cut, then its left half to the left one, each with
    /// its hand; both halves open the cut and hold it, and withdraw when the needle comes.
    /// </summary>
    public static (GameObject Tool, GameObject Right) BuildRetractor(this SceneKit kit, Transform tray, StomachBelly belly) =>
        kit.BuildRetractorOnAnchors<ForcepCollision_Stomach>(tray, "EmergencyRoom/Stomach", HalfHeldScale, belly.Anchors, belly.Cut);

    /// <summary>
    /// The needle: its arrival withdraws the retractor (whose half the scene hands it); it sews the stitches in turn,
    /// waiting on each sewn one for the drag to the next, with a hand from there.
    /// </summary>
    public static GameObject BuildNeedle(this SceneKit kit, Transform tray, StomachBelly belly, GameObject retractorHalf)
    {
        var icon = kit.BuildIcon(tray, "Needle", "EmergencyRoom/Stomach/needle-tray");
        icon.GetComponent<BoxCollider2D>()!.Size = NeedleIconBox;
        icon.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var held = kit.WorldSprite(icon.Transform, "NeedleHeld", "EmergencyRoom/Stomach/needle", Vector2.Zero, HeldOrder).GameObject;
        held.AddBox(new Vector2(0.3f, 0.3f), NeedleTip);
        held.SetActive(false);
        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.isSwitchScene = true;
        var needle = icon.AddComponent<Stomach.Needle>();
        needle.moving_tool = held;
        needle._forcep = retractorHalf.GetComponent<ForcepCollision_Stomach>();
        needle.total_collisions = StomachLayout.Stitches.Length;
        kit.CountMatches("the needle's stitches", needle.total_collisions, belly.Stitches.Transform.ChildCount);
        belly.Stitches.OfferInTurn(icon);
        kit.BuildHandsInTurn(icon, "NeedleDragHint", belly.Stitches, NeedleOffStitch);
        BuildOnwardHands(kit, icon, needle, belly.Stitches);
        return icon;
    }

    /// <summary>The bandage roll: dropped on the start of the stitched cut it unrolls the bandage along it. The level ends after it.</summary>
    public static (GameObject Tool, GameObject Hint) BuildBandage(this SceneKit kit, Transform tray, StomachBelly belly)
    {
        var icon = kit.BuildIcon(tray, "Bandage", "EmergencyRoom/Stomach/bandage-tray");
        kit.WorldSprite(icon.Transform, "BandageRoll", "EmergencyRoom/Stomach/bandage-roll", Vector2.Zero, HeldOrder).GameObject.SetActive(false);
        kit.AddTrayMove(icon, 0.3f).isLastTool = true;
        var bandage = icon.AddComponent<Stomach_Bandage>();
        bandage.bandage = belly.BandageTarget.Transform.GetChild(0).GameObject;
        var ring = belly.BandageTarget.Transform.GetChild(1);
        kit.BuildWaitingHand(icon, "BandageDragHint", new Vector2(ring.Position.X, ring.Position.Y), belly.BandageTarget);
        return (icon, ring.GameObject);
    }

    // From each sewn stitch, where the needle waits, to the next one: shown while the needle waits there live.
    private static void BuildOnwardHands(SceneKit kit, GameObject icon, Stomach.Needle needle, GameObject stitches)
    {
        for (var i = 1; i < stitches.Transform.ChildCount; i++)
        {
            var from = stitches.Transform.GetChild(i - 1);
            var to = stitches.Transform.GetChild(i);
            var parked = new Vector2(from.Position.X, from.Position.Y) + NeedleOffStitch;
            var trigger = to.GameObject.GetComponent<Collider2D>()!;
            kit.BuildHandWhen(icon, $"NeedleOnwardHint{i}", parked, new Vector2(to.Position.X, to.Position.Y) + NeedleOffStitch,
                () => needle.WaitsOnAStitch && to.GameObject.ActiveInHierarchy && trigger.Enabled && !SpriteToolMoves.FingerDown(icon.Host));
        }
    }
}
