using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Scenes;
using Game.EmergencyRoom.Kit.BloodCount;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.BloodCountLayout;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The blood count ("BloodCount", "BloodCount 3" and "BloodCount 4"). A child holds out an arm; a tap on the hand
/// moves the view in on the arm, where the knife makes a small cut across it and the retractor opens it; in the
/// opened cut the cotton wipes the blood spots, the tweezer takes two purple clots out, the syringe takes a sample from
/// the vein and the counter counts it, and the dropper soothes the sore spots. The first scene cuts in long strokes and
/// has every step; the third has no clots to take out, the fourth no sore spots (its counter ends the level). Each has
/// its own patient and ward. The finish popup's own Done goes on to the between-level step.
/// </summary>
public static class BloodCountScene
{
    /// <summary>The first blood count: a red-haired boy in the teal ward, with a long cut.</summary>
    public static readonly BloodCountLook First = new(
        new PatientLook("Patient", "EmergencyRoom/BloodCount/patient", Patient, ["EmergencyRoom/BloodCount/eyes-closed", "EmergencyRoom/BloodCount/eyes-half"], PatientScale),
        ErLevelFrame.RoomSprite, "EmergencyRoom/BloodCount/arm", "EmergencyRoom/BloodCount/inside", 2.8f, "EmergencyRoom/BloodCount/cut-long", HasTweezer: true, HasDrops: true);

    /// <summary>The third: a girl with curly puffs in the lilac ward, a short cut, no clots.</summary>
    public static readonly BloodCountLook Third = First with
    {
        Patient = First.Patient with { Picture = "EmergencyRoom/BloodCount/patient-3", Eyes = ["EmergencyRoom/BloodCount/eyes-closed-3", "EmergencyRoom/BloodCount/eyes-half-3"] },
        Room = ThroatScene.SecondRoom,
        ArmCloseUp = "EmergencyRoom/BloodCount/arm-3",
        InsideCloseUp = "EmergencyRoom/BloodCount/inside-3",
        CutLength = 1.04f,
        CutPicture = "EmergencyRoom/BloodCount/cut-short",
        HasTweezer = false,
    };

    /// <summary>The fourth: a boy with glasses in the mint ward, a short cut, no sore spots.</summary>
    public static readonly BloodCountLook Fourth = Third with
    {
        Patient = First.Patient with { Picture = "EmergencyRoom/BloodCount/patient-4", Eyes = ["EmergencyRoom/BloodCount/eyes-closed-4", "EmergencyRoom/BloodCount/eyes-half-4"] },
        Room = StomachScene.SecondRoom,
        ArmCloseUp = "EmergencyRoom/BloodCount/arm-4",
        InsideCloseUp = "EmergencyRoom/BloodCount/inside-4",
        HasTweezer = true,
        HasDrops = false,
    };

    /// <summary>The look of the scene of that name.</summary>
    public static BloodCountLook LookOf(string scene) => scene switch
    {
        SceneNames.BloodCount3 => Third,
        SceneNames.BloodCount4 => Fourth,
        _ => First,
    };

    public static void Build(SceneContext context)
    {
        var look = LookOf(context.Scene.Name);
        var kit = ErLevelFrame.Open(context);
        kit.BuildRoom(sprite: look.Room);
        var views = kit.BuildViews(secondZoom: true);
        kit.BuildPatient(views.Character, look.Patient);
        BuildHand(kit, views.Character);
        var arm = BuildArm(kit, views.Zoom, look);
        var inside = kit.BuildBloodInside(views.Zoom2!, look);
        kit.BuildProgressBar();
        var manager = kit.BuildManager(showFirstTool: false);
        var steps = kit.BuildBloodTools(manager.bottom_tray!.Transform, arm, inside, look);
        manager.tools = [.. steps.Select(s => s.Tool)];
        manager.toolsHint = [.. steps.Select(s => s.Hint)];
        kit.BuildShell();
    }

    /// <summary>The patient's open hand: its tap area and its tap hint, which shows from the start.</summary>
    private static void BuildHand(SceneKit kit, Transform view)
    {
        var hand = kit.WorldGroup(view, "hand", Hand);
        hand.AddCircle(HandRadius);
        hand.AddComponent<Blood_TapHand>();
        kit.TapHint(hand.Transform, "HandTapHint", Vector2.Zero, HintOrder).GameObject.SetActive(true);
    }

    /// <summary>The arm's close-up: the knife's target with its guide, the cut and its ring, and the retractor's anchors.</summary>
    private static BloodArm BuildArm(SceneKit kit, Transform view, BloodCountLook look)
    {
        kit.WorldSprite(view, "ArmCloseUp", look.ArmCloseUp, Vector2.Zero, StomachCloseUp.CloseUpOrder);
        var cutFrom = CutMiddle + new Vector2(0f, look.CutLength / 2f);
        var site = kit.WorldGroup(view, Stomach.Knife.TargetName, cutFrom - KnifeSnap);
        site.AddBox(KnifeTargetBox, KnifeSnap);
        var guide = kit.WorldSprite(site.Transform, "CutGuide", "EmergencyRoom/Stomach/cut-guide", KnifeSnap - new Vector2(0f, look.CutLength / 2f), MarkOrder);
        guide.Transform.LocalScale = new Vector3(1f, look.CutLength / StomachLayout.CutLength, 1f);
        var cut = kit.BuildCut(site.Transform, "cut", look.CutPicture, KnifeSnap, look.CutLength);
        var ring = kit.WorldSprite(site.Transform, "KnifeRing", ErLevelFrame.SpotRingSprite, KnifeSnap, RingOrder);
        ring.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<HintMark>().Set(HintMove.Drop);
        ring.GameObject.SetActive(false);
        var anchors = kit.WorldGroup(site.Transform, "RetractorAnchors", KnifeSnap - new Vector2(0f, look.CutLength / 2f));
        kit.BuildAnchor(anchors.Transform, StomachSurgery.ForcepCollision_Stomach.RightAnchor, AnchorOffCut, HalfOffAnchor, AnchorBox);
        kit.BuildAnchor(anchors.Transform, StomachSurgery.ForcepCollision_Stomach.LeftAnchor, -AnchorOffCut, -HalfOffAnchor, AnchorBox);
        anchors.SetActive(false);
        return new BloodArm(site, cut, anchors);
    }
}
