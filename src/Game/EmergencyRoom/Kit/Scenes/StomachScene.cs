using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;
using static Game.EmergencyRoom.Kit.Scenes.StomachLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The stomach surgery ("Stomach"). A child lies on the bed with a tummy ache: the knife cuts the skin, the retractor
/// spreads the cut and the view moves in on the opened tummy; the organ knife opens the stomach, and inside the cotton
/// wipes the dirt away, the laser shoots the germs, the sucker drains the liquid, the tweezer takes out a swallowed
/// toy fish and a shell, and the stick pulls two sore flaps away; the glue seals the stomach and the view goes back
/// to the patient, where the needle sews the skin and the bandage covers it. The finish popup's own Done goes on to
/// the between-level step. The hub plays it twice; the second time a girl is the patient, in a ward of other colours.
/// </summary>
public static class StomachScene
{
    /// <summary>The first stomach level's patient: a boy, blinking until the knife comes.</summary>
    public static readonly PatientLook Boy = new("Patient", "EmergencyRoom/Stomach/patient", StomachLayout.Patient,
        ["EmergencyRoom/Stomach/eyes-closed", "EmergencyRoom/Stomach/eyes-half"], PatientScale);

    /// <summary>The second stomach level's patient: a girl with braids, drawn to the boy's outline.</summary>
    public static readonly PatientLook Girl = Boy with
    {
        Picture = "EmergencyRoom/Stomach/patient-2",
        Eyes = ["EmergencyRoom/Stomach/eyes-closed-2", "EmergencyRoom/Stomach/eyes-half-2"],
    };

    /// <summary>The first patient's face once the tummy is mended: awake, bright-eyed and smiling.</summary>
    public const string BoyCured = "EmergencyRoom/Stomach/face-happy";

    /// <summary>The second patient's.</summary>
    public const string GirlCured = "EmergencyRoom/Stomach/face-happy-2";

    /// <summary>How long the woken face takes to pop in.</summary>
    public const float WakeSeconds = 0.35f;

    /// <summary>The ward of the second stomach level, sky blue and sunflower.</summary>
    public const string SecondRoom = "EmergencyRoom/Common/er-room-4";

    /// <summary>The close-up of the first patient's opened tummy.</summary>
    public const string CloseUp = "EmergencyRoom/Stomach/zoom-belly";

    /// <summary>The close-up of the second patient's.</summary>
    public const string SecondCloseUp = "EmergencyRoom/Stomach/zoom-belly-2";

    public static void Build(SceneContext context)
    {
        var kit = ErLevelFrame.Open(context);
        var second = ErLevelFrame.VisitOf(SceneNames.Stomach) > 0;
        kit.BuildRoom(sprite: second ? SecondRoom : ErLevelFrame.RoomSprite);
        var views = kit.BuildViews();
        var patient = kit.BuildPatient(views.Character, second ? Girl : Boy);
        var belly = BuildBelly(kit, views.Character);
        var inside = kit.BuildStomachInside(views.Zoom, second ? SecondCloseUp : CloseUp);
        kit.BuildProgressBar();
        var manager = kit.BuildManager();
        var tray = manager.bottom_tray!.Transform;
        var knife = kit.BuildSkinKnife(tray, belly);
        var retractor = kit.BuildRetractor(tray, belly);
        var organKnife = kit.BuildOrganKnife(tray, inside);
        var cotton = kit.BuildStomachCotton(tray, inside);
        var laser = kit.BuildLaser(tray, inside);
        var sucker = kit.BuildSucker(tray, inside);
        var tweezer = kit.BuildStomachTweezer(tray, inside);
        var stick = kit.BuildStick(tray, inside);
        var glue = kit.BuildGlue(tray, inside);
        var needle = kit.BuildNeedle(tray, belly, retractor.Right);
        var bandage = kit.BuildBandage(tray, belly);
        manager.tools = [knife.Tool, retractor.Tool, organKnife.Tool, cotton.Tool, laser.Tool, sucker.Tool, tweezer.Tool, stick, glue.Tool, needle, bandage.Tool];
        manager.toolsHint = [knife.Hint, belly.Anchors, organKnife.Hint, cotton.Hint, laser.Hint, sucker.Hint, tweezer.Hint, null, glue.Hint, belly.Stitches, bandage.Hint];
        BuildWaking(kit, patient, second ? GirlCured : BoyCured, manager);
        kit.BuildShell();
    }

    /// <summary>
    /// The patient, asleep since the knife came, wakes up happy as the level ends: the woken face (open eyes and a
    /// smile) pops in over the sleeping one while the tray goes out, before the finish popup opens.
    /// </summary>
    private static void BuildWaking(SceneKit kit, ErPatient patient, string cured, Common.ToolsManager manager)
    {
        var face = kit.WorldSprite(patient.Picture.Transform, "CuredFace", cured, Vector2.Zero, EyesOrder + 1);
        face.GameObject.SetActive(false);
        var ending = kit.Context.Create("Waking").AddComponent<LevelEnding>();
        ending.ready = () => manager.HasEnded;
        ending.ending = () =>
        {
            face.GameObject.SetActive(true);
            face.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            Engine.Tweening.NamedTween.ScaleTo(face.GameObject, Engine.Tweening.TweenArgs.Of("scale", Vector3.One, "time", WakeSeconds, "easetype", Engine.Tweening.Ease.OutBack));
        };
    }

    /// <summary>The knife's target with the cut on it, the retractor's anchors and the stitches along the cut, and the bandage's target.</summary>
    private static StomachBelly BuildBelly(SceneKit kit, Transform view)
    {
        var site = kit.WorldGroup(view, "KnifeCollider", KnifeTarget);
        site.Transform.LocalScale = new Vector3(BellyScale, BellyScale, 1f);
        site.Transform.LocalEulerAngles = new Vector3(0f, 0f, SiteTurn);
        site.AddBox(KnifeTargetBox, CutStart);
        kit.WorldSprite(site.Transform, "CutGuide", "EmergencyRoom/Stomach/cut-guide", CutMiddle, MarkOrder);
        var ring = kit.WorldSprite(site.Transform, "KnifeRing", ErLevelFrame.SpotRingSprite, CutStart, RingOrder);
        ring.Transform.LocalScale = KnifeRingScale;
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<Engine.Input.HintMark>().Set(Engine.Input.HintMove.Drop);
        ring.GameObject.SetActive(false);
        var cut = kit.BuildCut(site.Transform, "cut", "EmergencyRoom/Stomach/cut", CutStart, CutLength);
        var anchors = BuildAnchors(kit, site.Transform);
        var stitches = BuildStitches(kit, site.Transform);
        return new StomachBelly(site, cut, anchors, stitches, BuildBandageTarget(kit, view));
    }

    /// <summary>The retractor's anchors either side of the cut, which the opening pulls apart; shown when the retractor comes.</summary>
    private static GameObject BuildAnchors(SceneKit kit, Transform site)
    {
        var anchors = kit.WorldGroup(site, "RetractorAnchors", CutMiddle);
        kit.BuildAnchor(anchors.Transform, StomachSurgery.ForcepCollision_Stomach.RightAnchor, AnchorOffCut, HalfOffAnchor, AnchorBox);
        kit.BuildAnchor(anchors.Transform, StomachSurgery.ForcepCollision_Stomach.LeftAnchor, -AnchorOffCut, -HalfOffAnchor, AnchorBox);
        anchors.SetActive(false);
        return anchors;
    }

    /// <summary>
    /// The stitches along the cut, each to sew with the needle; shown when the needle comes. A stitch's ring is centred
    /// where the finger brings the needle (its tip reaches past the finger onto the stitch), and is wide enough to hold
    /// the stitch too.
    /// </summary>
    private static GameObject BuildStitches(SceneKit kit, Transform site)
    {
        var stitches = kit.WorldGroup(site, "Stitches", CutMiddle);
        var look = new SpotLook(Game.EmergencyRoom.Kit.ErTags.NeedleColliderTag, "stitch", "EmergencyRoom/Stomach/stitch", new Vector3(1.3f, 1.3f, 1f), 0.2f);
        for (var i = 0; i < StomachLayout.Stitches.Length; i++)
        {
            var stitch = kit.BuildSpot(stitches.Transform, $"Stitch{i + 1}", StomachLayout.Stitches[i], look);
            stitch.Transform.GetChild(0).GameObject.SetActive(false);
            stitch.Transform.GetChild(1).LocalPosition = new Vector3(Stomach.Needle.OnStitch.X, Stomach.Needle.OnStitch.Y, 0f);
        }

        stitches.SetActive(false);
        return stitches;
    }

    /// <summary>The bandage's target at the start of the cut: the bandage that unrolls along it (flat at first), and its ring, shown when the bandage comes.</summary>
    private static GameObject BuildBandageTarget(SceneKit kit, Transform view)
    {
        var target = kit.WorldGroup(view, StomachSurgery.Stomach_Bandage.TargetName, BandageTarget);
        target.Transform.LocalEulerAngles = new Vector3(0f, 0f, SiteTurn);
        target.AddBox(BandageBox, RollOnTarget);
        var laid = kit.WorldGroup(target.Transform, "bandage", BandageTop);
        kit.WorldSprite(laid.Transform, "BandagePicture", "EmergencyRoom/Stomach/bandage", new Vector2(0f, -0.85f), MarkOrder + 1);
        laid.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        var ring = kit.WorldSprite(target.Transform, "BandageRing", ErLevelFrame.SpotRingSprite, RollOnTarget, RingOrder);
        ring.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<Engine.Input.HintMark>().Set(Engine.Input.HintMove.Drop);
        ring.GameObject.SetActive(false);
        return target;
    }
}
