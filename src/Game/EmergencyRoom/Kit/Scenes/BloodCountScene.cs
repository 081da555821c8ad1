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
        var patient = kit.BuildPatient(views.Character, look.Patient);
        BuildHand(kit, views.Character);
        var arm = BuildArm(kit, views.Zoom, look);
        var inside = kit.BuildBloodInside(views.Zoom2!, look);
        kit.BuildProgressBar();
        var manager = kit.BuildManager(showFirstTool: false);
        var steps = kit.BuildBloodTools(manager.bottom_tray!.Transform, arm, inside, look);
        manager.tools = [.. steps.Select(s => s.Tool)];
        manager.toolsHint = [.. steps.Select(s => s.Hint)];
        BuildEnding(kit, views, patient, steps[^1].Tool!, look);
        kit.BuildShell();
    }

    /// <summary>Where the plaster goes on the patient's arm once the count is done, in the patient's picture.</summary>
    public static readonly Vector2 Plaster = OnPatient(905f, 752f);

    /// <summary>The plaster's turn, along the arm.</summary>
    public const float PlasterTurn = -7f;

    /// <summary>
    /// From the last sore spot soothed to the ending: the dropper is on its way home by the time the close-up goes,
    /// and the patient shows clear well before the finish popup opens.
    /// </summary>
    public const float EndAfterDrops = 0.5f;

    /// <summary>
    /// From the counter's number turning red to the ending: after its last blink, when the counter has left the
    /// close-up for the tray, and with the patient clear before the finish popup.
    /// </summary>
    public const float EndAfterCount = 2.8f;

    /// <summary>
    /// The ending: once the last step is done (the last sore spot soothed, or where there are none the counter's
    /// number turned red), the close-up fades back to the patient, smiling and wide awake (whatever the blink was
    /// doing when the view left), with a plaster on the arm, while the tray
    /// goes out and before the finish popup opens.
    /// </summary>
    private static void BuildEnding(SceneKit kit, ErViews views, ErPatient patient, GameObject lastTool, BloodCountLook look)
    {
        var plaster = kit.WorldSprite(views.Character, "ArmPlaster", "EmergencyRoom/BloodCount/plaster", Plaster, MarkOrder);
        plaster.Transform.LocalEulerAngles = new Vector3(0f, 0f, PlasterTurn);
        plaster.GameObject.SetActive(false);
        var ending = kit.Context.Create("BackToThePatient").AddComponent<LevelEnding>();
        if (look.HasDrops)
        {
            var drops = lastTool.Transform.GetChild(0).GetComponent<Blood_DropperClick>()!;
            ending.ready = () => drops.current_collision >= drops.total_collisions;
            ending.delay = EndAfterDrops;
        }
        else
        {
            var counter = lastTool.GetComponent<Blood_Machine>()!;
            ending.ready = () => counter.count_text is { Color.G: 0f, Color.R: 1f };
            ending.delay = EndAfterCount;
        }

        var switcher = views.Switch;
        ending.ending = () =>
        {
            plaster.GameObject.SetActive(true);
            if (patient.Blink.GetComponent<Engine.Rendering.SpriteRenderer>() is { } lids)
            {
                lids.Enabled = false;
            }

            switcher.StartCoroutine(nameof(SwitchScene.SwitchToCharScene_2), 0f);
        };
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
