using System.Numerics;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Where everything of the stomach surgery sits, in world units (y up, the screen's centre at the origin). The
/// patient lies on the bed seen from above, head at the top; the cut runs across the tummy from left to right, so the
/// knife's target and all that works on the cut are turned a quarter turn (their local y runs along the cut, to the
/// left, and their local x across it, upward). The close-up shows the opened tummy on its drape, the stomach filling it.
/// </summary>
public static class StomachLayout
{
    /// <summary>The centre of the patient's picture (1100 by 1400 reference pixels, drawn at <see cref="PatientScale"/>).</summary>
    public static readonly Vector2 Patient = new(-1.6f, -1.0f);

    /// <summary>The scale the patient's picture is drawn at.</summary>
    public const float PatientScale = 0.75f;

    /// <summary>The scale of the cut and all that works on it (knife, retractor, stitches).</summary>
    public const float BellyScale = 1.3f;

    /// <summary>The turn of the cut's site: its local -y runs to the right along the cut.</summary>
    public const float SiteTurn = 90f;

    /// <summary>The top of the cut on the knife's target (the knife's snap point), in the target's units.</summary>
    public static readonly Vector2 CutStart = new(0.77f, -1.05f);

    /// <summary>The length the skin cut grows to, in the knife target's units: thirteen strokes of 0.08.</summary>
    public const float CutLength = 1.04f;

    /// <summary>The middle of the cut, in the knife target's units.</summary>
    public static readonly Vector2 CutMiddle = CutStart - new Vector2(0f, CutLength / 2f);

    /// <summary>Where the cut starts, at the left of the tummy.</summary>
    public static readonly Vector2 CutFrom = OnPatient(462f, 890f);

    /// <summary>The knife's target: placed so that the knife's snap puts its tip on the start of the cut.</summary>
    public static readonly Vector2 KnifeTarget = CutFrom - Turned(CutStart);

    /// <summary>The cut's width at its start, a slit; the retractor opens it to 1.</summary>
    public const float SlitWidth = 0.2f;

    /// <summary>The knife's target area, round the start of the cut.</summary>
    public static readonly Vector2 KnifeTargetBox = new(0.6f, 0.6f);

    /// <summary>The ring at the start of the cut.</summary>
    public static readonly Vector3 KnifeRingScale = new(1.1f, 1.1f, 1f);

    /// <summary>Where the hand taps the snapped knife to start the cut: on its handle, up and to the left of the cut's start.</summary>
    public static readonly Vector2 KnifeTapAt = CutFrom + new Vector2(-0.65f, 0.84f);

    /// <summary>The retractor's two anchors, either side of the closed cut (the sides the opening pulls apart).</summary>
    public const float AnchorOffCut = 0.12f;

    /// <summary>Where a half comes to rest beside its anchor, in the anchor's units: where its ring shows.</summary>
    public const float HalfOffAnchor = 0.65f;

    /// <summary>An anchor's target area, round where its half comes to rest (across the cut, then along it).</summary>
    public static readonly Vector2 AnchorBox = new(0.5f, 0.9f);

    /// <summary>The retractor halves' size while held.</summary>
    public static readonly Vector2 HalfHeldScale = new(0.45f, 0.45f);

    /// <summary>The stitches along the cut, from its start, in the knife target's units from the cut's middle.</summary>
    public static readonly Vector2[] Stitches = [new(0f, 0.42f), new(0f, 0f), new(0f, -0.42f)];

    /// <summary>Where the needle settles beside a stitch, in the world: its snap, turned with the stitch.</summary>
    public static readonly Vector2 NeedleOffStitch = Turned(new Vector2(-0.03f, 0.33f));

    /// <summary>The held needle's tip, from the finger: the snap puts it on the stitch.</summary>
    public static readonly Vector2 NeedleTip = -NeedleOffStitch;

    /// <summary>The bandage's target: its roll settles at the start of the stitched cut and rolls along it past its end.</summary>
    public static readonly Vector2 BandageTarget = CutFrom - Rotate(new Vector2(0.15f, -0.64f)) - new Vector2(0.15f, 0f);

    /// <summary>Where the roll settles on the bandage's target, in its units.</summary>
    public static readonly Vector2 RollOnTarget = new(0.15f, -0.64f);

    /// <summary>The laid bandage's start, on the bandage's target.</summary>
    public static readonly Vector2 BandageTop = new(0.15f, -0.5f);

    /// <summary>The bandage's target area, where the roll settles.</summary>
    public static readonly Vector2 BandageBox = new(0.5f, 0.5f);

    /// <summary>The close-up's stomach (the opened one and the whole one over it).</summary>
    public static readonly Vector2 StomachAt = new(-1.0f, -0.35f);

    /// <summary>The line the organ knife cuts along and the glue seals, from its left end to its right.</summary>
    public static readonly Vector2 OrganCutFrom = new(-4.2f, 0.3f);

    /// <summary>The right end of that line.</summary>
    public static readonly Vector2 OrganCutTo = new(1.8f, 0.3f);

    /// <summary>The segments of the organ cut.</summary>
    public const int OrganSegments = 6;

    /// <summary>
    /// A segment's target area: narrower and lower than its dotted line (with its glow), so the knife, touching
    /// with <see cref="FineTouchRadius"/>, cuts a segment only once the finger is over its line.
    /// </summary>
    public static readonly Vector2 SegmentBox = new(0.6f, 0.3f);

    /// <summary>The touch of the tools that work along a line of small targets (the organ knife, the glue).</summary>
    public const float FineTouchRadius = 0.1f;

    /// <summary>The dirt the cotton wipes away, in the order it is shown.</summary>
    public static readonly Vector2[] Dirt = [new(-2.6f, -0.7f), new(0.6f, -0.9f), new(-2.2f, -2.3f)];

    /// <summary>The germs the laser shoots, in turn.</summary>
    public static readonly Vector2[] Germs = [new(-3.0f, 1.5f), new(0.8f, 1.6f)];

    /// <summary>The liquid the sucker drains; its target sits above it, where the sucker's snap starts from.</summary>
    public static readonly Vector2 Liquid = new(0.1f, -2.4f);

    /// <summary>The sucker's snap point on its target, which puts its mouth in the liquid.</summary>
    public static readonly Vector2 SuckerOnTarget = new(0.38f, -1f);

    /// <summary>The toy fish and the shell the tweezer takes out, in turn.</summary>
    public static readonly Vector2[] Items = [new(-1.1f, 1.35f), new(-1.0f, -1.1f)];

    /// <summary>Where the hand tray comes in for each catch (it waits 5 further right, off the screen). Low enough that the
    /// tweezer left lying on it between catches, its handle up and to the right, stays below the banner, and high
    /// enough to keep clear of the tool tray.</summary>
    public static readonly Vector2 HandTray = new(5.9f, 1.0f);

    /// <summary>The hand tray's target area.</summary>
    public static readonly Vector2 HandTrayBox = new(2.2f, 1.3f);

    /// <summary>The two flaps the stick pulls away, the first on the left; their holder is scaled so a flap slides off the screen.</summary>
    public static readonly Vector2 FlapsAt = new(-1.0f, -0.35f);

    /// <summary>The flaps' holder's scale.</summary>
    public const float FlapsScale = 1.8f;

    /// <summary>The left and the right flap, in the world, as offsets from <see cref="FlapsAt"/>.</summary>
    public static readonly Vector2[] Flaps = [new(-3.0f, -0.55f), new(3.3f, -0.35f)];

    /// <summary>The flaps' target area.</summary>
    public static readonly Vector2 FlapBox = new(0.7f, 0.7f);

    /// <summary>The held stick's tip below and left of the finger; the snap puts it in the flap's middle.</summary>
    public static readonly Vector2 StickTip = new(-0.6f, -1.5f);

    /// <summary>The glue spots along the organ cut.</summary>
    public const int GlueSpots = 13;

    /// <summary>The radius of a glue spot's trigger: with the glue's fine touch it takes its dab once the finger is in its ring.</summary>
    public const float GlueRadius = 0.12f;

    /// <summary>A point of the cut's site (the knife target's units) as a world offset from the site: turned and scaled.</summary>
    public static Vector2 Turned(Vector2 local) => Rotate(local) * BellyScale;

    /// <summary>A quarter turn to the left, as the cut's site and the bandage's target are turned.</summary>
    public static Vector2 Rotate(Vector2 v) => new(-v.Y, v.X);

    /// <summary>A point of the patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) => Patient + (new Vector2(x - 550f, 700f - y) * PatientScale / 108f);

    /// <summary>The point a share <paramref name="t"/> of the way along the organ cut.</summary>
    public static Vector2 AlongOrganCut(float t) => Vector2.Lerp(OrganCutFrom, OrganCutTo, t);
}
