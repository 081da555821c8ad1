using System.Numerics;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// Where the nose level's pieces sit. The face group is centred on the patient's nose, so the zoom grows the nose in
/// place; every face position below is in that group's frame (y up, the nose's centre at the origin). The tray sits
/// on the right, its tools resting at local x -7 and waiting out of sight at x 616.
/// </summary>
public static class NoseLayout
{
    /// <summary>The nose's centre on the screen: the face group's origin.</summary>
    public static readonly Vector2 Nose = SceneKit.Screen(800f, 560f);

    /// <summary>The tray card.</summary>
    public static readonly Vector2 Tray = SceneKit.Screen(1720f, 600f);

    /// <summary>A tray tool waiting for its turn, out of sight to the right of the tray.</summary>
    public static readonly Vector3 ToolWaiting = new(616f, 0f, 0f);

    /// <summary>A tray tool at rest on the tray.</summary>
    public static readonly Vector3 ToolHome = new(-7f, 0f, 0f);

    /// <summary>Where a cap waits on the tray card while its tool is away.</summary>
    public static readonly Vector2 CapWaiting = new(-105f, -100f);

    /// <summary>The pupils, over both eyes.</summary>
    public static readonly Vector2 Pupils = new(0f, 136f);

    /// <summary>How far the pupils may drift from their rest, in world units.</summary>
    public const float PupilReach = 0.15f;

    /// <summary>The sore redness on the nose.</summary>
    public static readonly Vector2 RedNose = new(0f, -14f);

    /// <summary>The stain, the gel and the spray all cover the nose.</summary>
    public static readonly Vector2 NoseCover = new(0f, -6f);

    /// <summary>The four pimples on the nose.</summary>
    public static readonly Vector2[] Pimples = [new(-52f, 14f), new(46f, 44f), new(-40f, -56f), new(58f, -34f)];

    /// <summary>The ring round a pimple still to squeeze, seen zoomed in.</summary>
    public const float PimpleRingScale = 0.3f;

    /// <summary>The centre of the line the marker draws and the knife cuts (150 long, from y 90 down to y -60).</summary>
    public static readonly Vector2 Line = new(0f, 15f);

    /// <summary>The marker's target: its tip starts at the top of the line.</summary>
    public static readonly Vector2 MarkerTarget = new(12f, 0f);

    /// <summary>The knife's target: its tip starts at the top of the line.</summary>
    public static readonly Vector2 KnifeTarget = new(-92f, 6f);

    /// <summary>The mask's target: the mask sits 187 below it, over the mouth.</summary>
    public static readonly Vector2 MaskTarget = new(3f, -3f);

    /// <summary>Where the mask ends up, over the mouth.</summary>
    public static readonly Vector2 Mouth = new(0f, -190f);

    /// <summary>The iodine bottle's target, under the nose tip (shrunk, so the bottle tips over the nose).</summary>
    public static readonly Vector2 IodineTarget = new(0f, -60f);

    /// <summary>The iodine target's scale: it brings the bottle's pouring place closer to the nose.</summary>
    public const float IodineTargetScale = 0.75f;

    /// <summary>The syringe's target, by the nostril; the needle's tip lands on the nose's side.</summary>
    public static readonly Vector2 InjectionTarget = new(40f, -50f);

    /// <summary>The spray's mist, between the nozzle and the nose.</summary>
    public static readonly Vector2 SprayMist = new(36f, 40f);

    /// <summary>The four screw spots on the plate's holes, in the wound's frame (the plate's holes 70 px apart at 3.5 zoom).</summary>
    public static readonly Vector2[] ScrewSpots = [new(0f, 30f), new(0f, 10f), new(0f, -10f), new(0f, -30f)];

    /// <summary>The needle's work frame on the seam, scaled so the needle's tip lands on each stitch.</summary>
    public const float SewScale = 0.81f;

    /// <summary>The needle's size, mirrored so it works from the right; with the work frame's scale its tip lands just above each stitch.</summary>
    public const float NeedleScale = 0.75f;

    /// <summary>The mid-stitch picture in the needle's frame: its tip exactly on the stitch.</summary>
    public static readonly Vector2 SewingOffset = new(0f, -39f);

    /// <summary>The seven stitches down the seam, in the needle's work frame.</summary>
    public static IEnumerable<Vector2> Stitches()
    {
        // 130 of seam, from 65 above its middle to 65 below, in the work frame's own units.
        for (var k = 0; k < 7; k++)
        {
            yield return new Vector2(0f, (65f - (k * 130f / 6f)) / SewScale);
        }
    }

    /// <summary>The size of a group that only places its children.</summary>
    public static readonly Vector2 Point = new(10f, 10f);

    /// <summary>The tray tools' group on the tray card.</summary>
    public static readonly Vector2 TrayTools = new(-6f, 8f);

    /// <summary>The arrow over the tray's tool, pointing down at it, in the tray's frame from the tools' place.</summary>
    public static readonly Vector2 TrayArrow = new(0f, 230f);

    /// <summary>The mask's target: the whole lower face.</summary>
    public static readonly Vector2 MaskTargetSize = new(300f, 520f);

    /// <summary>The iodine bottle's target, before its scale.</summary>
    public static readonly Vector2 IodineTargetSize = new(260f, 300f);

    /// <summary>The spray's and the gel's targets over the nose.</summary>
    public static readonly Vector2 NoseCoverSize = new(220f, 240f);

    /// <summary>The syringe's target by the nostril.</summary>
    public static readonly Vector2 InjectionTargetSize = new(200f, 200f);

    /// <summary>The ring over the syringe's target, on the nostril.</summary>
    public static readonly Vector2 InjectionRing = new(40f, -36f);

    /// <summary>The marker's and the knife's targets at the top of the line.</summary>
    public static readonly Vector2 StrokeTargetSize = new(200f, 220f);

    /// <summary>Each of the clips' two colliders on the cut.</summary>
    public static readonly Vector2 ClipTargetSize = new(220f, 220f);

    /// <summary>The held mask's trigger.</summary>
    public static readonly Vector2 MaskTrigger = new(140f, 120f);

    /// <summary>The held iodine bottle's trigger.</summary>
    public static readonly Vector2 IodineTrigger = new(120f, 160f);

    /// <summary>Where the iodine drops leave the open bottle.</summary>
    public static readonly Vector2 IodinePour = new(0f, 140f);

    /// <summary>The held spray's trigger.</summary>
    public static readonly Vector2 SprayTrigger = new(120f, 180f);

    /// <summary>The held spray's size against its tray picture.</summary>
    public const float SprayScale = 0.8f;

    /// <summary>The spray's cap on the held spray.</summary>
    public static readonly Vector2 SprayCap = new(0f, 122f);

    /// <summary>The held syringe's frame, before its scale.</summary>
    public static readonly Vector2 SyringeSize = new(140f, 420f);

    /// <summary>The held syringe's size against its tray picture.</summary>
    public const float SyringeScale = 0.55f;

    /// <summary>The held syringe's trigger.</summary>
    public static readonly Vector2 SyringeTrigger = new(140f, 300f);

    /// <summary>The medicine inside the syringe's barrel.</summary>
    public static readonly Vector2 SyringeMedicine = new(0f, 25f);

    /// <summary>Where the tapping hand's fingertip touches the placed syringe: the plunger's end, in the syringe's frame.</summary>
    public static readonly Vector2 TapHint = new(0f, -185f);

    /// <summary>The tapping hand's size.</summary>
    public const float TapHintScale = 1.3f;

    /// <summary>The held cotton's trigger.</summary>
    public static readonly Vector2 CottonTrigger = new(120f, 120f);

    /// <summary>The held gel tube's trigger.</summary>
    public static readonly Vector2 GelTrigger = new(130f, 130f);

    /// <summary>The held marker's and knife's trigger.</summary>
    public static readonly Vector2 StrokeToolTrigger = new(110f, 150f);

    /// <summary>The held cutter's trigger.</summary>
    public static readonly Vector2 CutterTrigger = new(110f, 110f);

    /// <summary>The held cutter's size against its tray picture.</summary>
    public const float CutterScale = 0.8f;

    /// <summary>The held plate's trigger.</summary>
    public static readonly Vector2 PlateTrigger = new(70f, 200f);

    /// <summary>The held screw's trigger.</summary>
    public static readonly Vector2 ScrewTrigger = new(50f, 50f);

    /// <summary>The held drill's trigger: a small one round its bit.</summary>
    public static readonly Vector2 DrillTrigger = new(50f, 50f);

    /// <summary>Where the drill's bit is in the held drill's picture, and so its trigger.</summary>
    public static readonly Vector2 DrillTip = new(147f, 112f);

    /// <summary>The needle's trigger.</summary>
    public static readonly Vector2 NeedleTrigger = new(120f, 120f);

    /// <summary>A held clip's trigger.</summary>
    public static readonly Vector2 ClipTrigger = new(60f, 120f);

    /// <summary>Where the pimple hint and its words sit while the face is zoomed.</summary>
    public static readonly Vector2 PimpleHint = SceneKit.Screen(1480f, 290f);

    /// <summary>The pimple hint's card.</summary>
    public static readonly Vector2 PimpleHintSize = new(760f, 230f);

    /// <summary>The pinching fingers on the pimple hint's card.</summary>
    public static readonly Vector2 PinchFingers = new(-62f, 0f);

    /// <summary>The pinching fingers' size.</summary>
    public const float PinchFingersScale = 0.85f;

    /// <summary>The pimple hint's words, right of the fingers.</summary>
    public static readonly Vector2 PimpleHintText = new(185f, 0f);

    /// <summary>The box the pimple hint's words wrap in.</summary>
    public static readonly Vector2 PimpleHintTextSize = new(270f, 190f);

    /// <summary>The iodine stain's trigger, which the cotton rubs.</summary>
    public static readonly Vector2 StainTrigger = new(220f, 250f);

    /// <summary>The cotton's wiping picture on the nose.</summary>
    public static readonly Vector2 CottonWipe = new(40f, 30f);

    /// <summary>The smoothed bone in the opened wound.</summary>
    public static readonly Vector2 Bone = new(0f, -3f);

    /// <summary>The bone's trigger, and the plate's target on it.</summary>
    public static readonly Vector2 BoneSize = new(60f, 140f);

    /// <summary>The cutter's grinding picture on the bone.</summary>
    public static readonly Vector2 Grinding = new(6f, 4f);

    /// <summary>The grinding picture's size in the zoomed wound.</summary>
    public const float GrindingScale = 0.22f;

    /// <summary>Each screw spot's trigger.</summary>
    public static readonly Vector2 ScrewSpotSize = new(16f, 16f);

    /// <summary>The ring on the next hole to take the screw or the drill: well wider than the plate, seen zoomed in.</summary>
    public const float HoleRingScale = 0.18f;

    /// <summary>The closed cut's trigger, which the needle touches to start sewing.</summary>
    public static readonly Vector2 SeamTrigger = new(90f, 260f);

    /// <summary>Each stitch's trigger.</summary>
    public static readonly Vector2 StitchSize = new(30f, 30f);
}
