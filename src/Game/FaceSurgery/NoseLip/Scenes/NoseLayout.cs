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

    /// <summary>Where the pimple hint and its words sit while the face is zoomed.</summary>
    public static readonly Vector2 PimpleHint = SceneKit.Screen(1480f, 290f);
}
