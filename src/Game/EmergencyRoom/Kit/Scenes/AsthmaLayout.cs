using System.Numerics;
using Game.EmergencyRoom.Kit.AsthmaSurgery;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Where everything of the asthma surgery sits, in world units (y up, the screen's centre at the origin). The
/// character view's patient is drawn to the throat's 1000 by 1200 picture where the eye surgery's patient is
/// (<see cref="OnPatient"/>); the close-up of the open mouth fills the screen, its mouth at <see cref="Mouth"/>.
/// </summary>
public static class AsthmaLayout
{
    /// <summary>
    /// The centre of the patient's picture: as low as the eye surgery's, so his curls and the dryer beside them stay
    /// clear of the top banner.
    /// </summary>
    public static readonly Vector2 Patient = EyeLayout.Patient;

    /// <summary>The scale the patient's picture is drawn at.</summary>
    public const float PatientScale = ThroatLayout.PatientScale;

    /// <summary>The open mouth of the close-up, where the sucker's tip and the spray's nozzle go.</summary>
    public static readonly Vector2 Mouth = new(-1.85f, -0.5f);

    /// <summary>
    /// The spray's target box, round the middle of the open mouth: as large as the ring, so the spray is taken as soon
    /// as its nozzle is inside it.
    /// </summary>
    public static readonly Vector2 MouthBox = new(1.4f, 1.2f);

    /// <summary>
    /// The sucker's target box, nearly the whole open mouth: the sucker is taken as soon as its tip is in the mouth,
    /// wherever in the ring the finger holding its handle is.
    /// </summary>
    public static readonly Vector2 SuckerBox = new(2.6f, 2.2f);

    /// <summary>The sucker's tip in its picture (the icon's centre is where the finger holds its handle).</summary>
    public static readonly Vector2 SuckerTip = new(-Asthma_Sucker.Pose.At.X, -Asthma_Sucker.Pose.At.Y);

    /// <summary>The radius of the sucker's touch at its tip.</summary>
    public const float SuckerTipRadius = 0.25f;

    /// <summary>
    /// The sucker's ring: round the mouth and down over the chin, large enough to hold the finger that brings the tip
    /// into the mouth.
    /// </summary>
    public static readonly Vector2 SuckerRingAt = Mouth + new Vector2(-0.09f, -0.45f);

    /// <summary>The sucker's ring's size.</summary>
    public static readonly Vector3 SuckerRingScale = new(1.45f, 1.45f, 1f);

    /// <summary>
    /// The path a blob of mucus runs along the sucker's tube: a holder in the sucker whose scale and place turn the
    /// blob's pass (from its start at the tip to its end down the tube) into the tube's length.
    /// </summary>
    public static readonly Vector2 BulgePathAt = new(0.187f, -0.075f);

    /// <summary>The scale of the blobs' path.</summary>
    public static readonly Vector3 BulgePathScale = new(0.351f, 0.542f, 1f);

    /// <summary>The spray in its held picture: the finger holds it by its nozzle's tip, where the spray settles it.</summary>
    public static readonly Vector2 SprayInHand = new(Asthma_Spray.Pose.At.X, Asthma_Spray.Pose.At.Y);

    /// <summary>The spray's ring, round the mouth.</summary>
    public static readonly Vector3 SprayRingScale = new(0.85f, 0.8f, 1f);

    /// <summary>The spray's box, over its bottle, which takes the presses.</summary>
    public static readonly Vector2 SprayBox = new(1.3f, 2f);

    /// <summary>Where the spray's box sits on it.</summary>
    public static readonly Vector2 SprayBoxOffset = new(0.15f, -0.35f);

    /// <summary>The spray's tap hint, on its pump.</summary>
    public static readonly Vector2 SprayPressHint = new(0.1f, 0.55f);

    /// <summary>Where the mist leaves the nozzle, in the spray's picture.</summary>
    public static readonly Vector2 SprayNozzle = -SprayInHand;

    /// <summary>The radius of a held tool's touch (at the finger).</summary>
    public const float ToolTouchRadius = 0.3f;

    /// <summary>The sweat drops on the patient's face that the cotton wipes, in the order its hand shows them.</summary>
    public static readonly Vector2[] SweatDrops = [OnPatient(425f, 212f), OnPatient(590f, 196f), OnPatient(700f, 430f)];

    /// <summary>The size of a sweat drop on the canvas, and of its ring.</summary>
    public static readonly Vector2 SweatDropSize = new(0.45f, 0.6f);

    /// <summary>The size of a sweat drop's ring.</summary>
    public static readonly Vector2 SweatRingSize = new(1.1f, 1.1f);

    /// <summary>The radius of a sweat drop's trigger: small, so a short stroke past the drop leaves it and comes back.</summary>
    public const float SweatDropRadius = 0.1f;

    /// <summary>The cotton on the tray and held: its pictures' size, and the box the cotton is picked up by and rubs with.</summary>
    public static readonly Vector2 CottonSize = new(2.04f, 2.04f);

    /// <summary>The cotton's box, by which it is picked up and which rubs: the cotton ball under the finger.</summary>
    public static readonly Vector2 CottonBox = new(0.9f, 0.9f);

    /// <summary>The mouth in the character view, where the inhaler goes.</summary>
    public static readonly Vector2 PatientMouth = OnPatient(500f, 470f);

    /// <summary>The inhaler's target, at the mouth.</summary>
    public static readonly Vector2 InhalerBox = new(0.6f, 0.5f);

    /// <summary>The ring round the mouth while the inhaler is to be brought.</summary>
    public static readonly Vector3 InhalerRingScale = new(0.75f, 0.7f, 1f);

    /// <summary>The mask's target: over the nose and mouth, where the mask's centre goes (it settles a little lower).</summary>
    public static readonly Vector2 MaskTarget = OnPatient(500f, 430f) - new Vector2(Asthma_Oxygen.Pose.At.X, Asthma_Oxygen.Pose.At.Y);

    /// <summary>The ring over the nose and mouth while the mask is to be brought.</summary>
    public static readonly Vector3 MaskRingScale = new(0.8f, 0.75f, 1f);

    /// <summary>The damp hair on the right of the patient's head, which the dryer blows at.</summary>
    public static readonly Vector2 DampHair = OnPatient(700f, 170f);

    /// <summary>
    /// The dryer's target lies turned a quarter (so the dryer settles beside the hair, not below it): the dryer's place,
    /// right of the hair by the dryer's reach, where its box and ring are.
    /// </summary>
    public const float DryerTargetTurn = 90f;

    /// <summary>Where the dryer settles, beside the hair, in the world.</summary>
    public static readonly Vector2 DryerPlace = DampHair + new Vector2(-Asthma_Dryer.Pose.At.Y, 0f);

    /// <summary>The dryer's box at its place.</summary>
    public static readonly Vector2 DryerBox = new(0.9f, 0.9f);

    /// <summary>The dryer's ring at its place, as large as the reach of the held dryer's touch.</summary>
    public static readonly Vector3 DryerRingScale = new(0.7f, 0.7f, 1f);

    /// <summary>The dryer's turn while held: pointing left, at the hair, as it will blow.</summary>
    public const float DryerHeldTurn = 90f;

    /// <summary>Where the warm air leaves the dryer, in its picture.</summary>
    public static readonly Vector2 DryerNozzle = new(0f, 1.35f);

    /// <summary>A point of the patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) => EyeLayout.OnPatient(x, y);
}
