using System.Numerics;
using Game.EmergencyRoom.Kit.EyeSurgery;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Where everything of the eye surgery sits, in world units (y up, the screen's centre at the origin). The character
/// view's patient is drawn to the throat's 1000 by 1200 picture at its scale, so <see cref="OnPatient"/> turns a point
/// of the picture into the world. The close-up's eye is laid out about <see cref="Eye"/>: a point
/// of it is <c>Eye + offset</c>.
/// </summary>
public static class EyeLayout
{
    /// <summary>
    /// The centre of the patient's picture: lower than the throat's patient, so the torch settled over the sore eye
    /// stays clear of the top banner.
    /// </summary>
    public static readonly Vector2 Patient = ThroatLayout.Patient - new Vector2(0f, 0.4f);

    /// <summary>The scale the patient's picture is drawn at.</summary>
    public const float PatientScale = ThroatLayout.PatientScale;

    /// <summary>The sore eye (the patient's left, on the right of the screen), where every tool of the character view goes.</summary>
    public static readonly Vector2 SoreEye = OnPatient(605f, 300f);

    /// <summary>The targets' box over the sore eye.</summary>
    public static readonly Vector2 SoreEyeBox = new(0.8f, 0.7f);

    /// <summary>
    /// The ring round the sore eye that shows while a tool is to be brought there: as large as the reach of a held
    /// tool's touch (the torch's is the widest), so a tool is taken as soon as the finger is inside it.
    /// </summary>
    public static readonly Vector3 SoreEyeRingScale = new(0.82f, 0.75f, 1f);

    /// <summary>The radius of a held tool's touch on the sore eye (at the finger).</summary>
    public const float ToolTouchRadius = 0.35f;

    /// <summary>How small a tool of the character view gets as it flies back to the tray, beside its held size.</summary>
    public const float HomeShrink = 0.5f;

    /// <summary>
    /// The centre of the close-up's eye: left of the middle, clear of the tray and the top banner, and far enough right
    /// that the tweezer carries the tissue off the screen's right edge.
    /// </summary>
    public static readonly Vector2 Eye = new(-0.8f, -0.3f);

    /// <summary>The eyelids' rest height above and below the eye's centre (they are pulled out to 3).</summary>
    public const float EyelidY = 2.2f;

    /// <summary>How far an eyelid's edge lies from its own centre, toward the eye.</summary>
    public const float EyelidEdge = 1.1f;

    /// <summary>How far the forceps' halves sit from their targets, out from the eye.</summary>
    public const float HookReach = 2.1f;

    /// <summary>The wide-open eye's height scale before the forceps open it (it grows to 1 as the eye opens).</summary>
    public const float OpenEyeStartScaleY = 2f / 3f;

    /// <summary>The boil on the white of the eye, left of the iris.</summary>
    public static readonly Vector2 Boil = new(-2.2f, -0.45f);

    /// <summary>The radius of the boil's target.</summary>
    public const float BoilRadius = 0.35f;

    /// <summary>The radius of the pearl's target, small, so the dropper's tip must come right to it.</summary>
    public const float PearlRadius = 0.2f;

    /// <summary>
    /// The boil's ring: as large as the reach of the held syringe's box, so the syringe takes the boil as soon as the
    /// finger is inside it (every ring of the eye is sized so).
    /// </summary>
    public static readonly Vector3 BoilRingScale = new(1.15f, 1.15f, 1f);

    /// <summary>The pearl's ring, as large as the reach of the dropper's box.</summary>
    public static readonly Vector3 PearlRingScale = new(0.72f, 0.72f, 1f);

    /// <summary>
    /// The syringe's tap hint, over its barrel once it sits over the boil (kept upright beside the boil rather than
    /// turned with the syringe).
    /// </summary>
    public static readonly Vector2 SyringePressHint = Boil + new Vector2(EyeInjection.Pose.At.X + 0.05f, EyeInjection.Pose.At.Y + 0.3f);

    /// <summary>
    /// The big syringe's place in its icon: its needle's tip lies where the settled syringe's needle reaches the boil's
    /// centre, so the icon's centre (the finger) is on the barrel, a little above the flange.
    /// </summary>
    public static readonly Vector2 SyringeInIcon = new(0.22f, -0.35f);

    /// <summary>The tissue on the white, from the eye's inner corner toward the iris (the tweezer takes it at its middle).</summary>
    public static readonly Vector2 Tissue = new(2.6f, 0.05f);

    /// <summary>The tweezer's target box at the tissue's middle.</summary>
    public static readonly Vector2 TissueBox = new(0.4f, 0.4f);

    /// <summary>The tissue's ring.</summary>
    public static readonly Vector3 TissueRingScale = new(0.9f, 0.8f, 1f);

    /// <summary>The two small red veins that show when the eye is opened.</summary>
    public static readonly Vector2[] Veins = [new(-1.6f, 0.85f), new(1.3f, -0.9f)];

    /// <summary>The forceps' halves' box at their hooks (the finger holds a half by its hook).</summary>
    public static readonly Vector2 HookBox = new(0.7f, 0.5f);

    /// <summary>An eyelid target's box, over the eyelid's edge.</summary>
    public static readonly Vector2 EyelidBox = new(0.8f, 0.5f);

    /// <summary>An eyelid target's ring.</summary>
    public static readonly Vector3 EyelidRingScale = new(0.9f, 0.7f, 1f);

    /// <summary>The magnifier's lens in its picture, placed so that settled (turned 57 degrees) it lies over the eye.</summary>
    public static readonly Vector2 LensInMagnifier = new(-0.37f, 0.3f);

    /// <summary>The close-up's background, under everything of the close-up.</summary>
    public const int SkinOrder = -60;

    /// <summary>The eyeball (the first and the wide-open look).</summary>
    public const int EyeballOrder = -40;

    /// <summary>The eye's problems and the pearl, over the eyeball.</summary>
    public const int ProblemOrder = -35;

    /// <summary>The eyelids, over the eyeball.</summary>
    public const int EyelidOrder = -20;

    /// <summary>A point of the patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) => Patient + (new Vector2(x - 500f, 600f - y) * PatientScale / 108f);

    /// <summary>The upper eyelid's edge at rest (where the top half hooks on), from the eye's centre.</summary>
    public static Vector2 UpperEdge => new(0f, EyelidY - EyelidEdge);

    /// <summary>The lower eyelid's edge at rest (where the bottom half hooks on), from the eye's centre.</summary>
    public static Vector2 LowerEdge => -UpperEdge;
}
