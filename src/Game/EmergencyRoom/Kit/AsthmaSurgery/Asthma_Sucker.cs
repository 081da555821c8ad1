using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>
/// The suction tube: a <see cref="MoveTool"/> that, dropped in the patient's throat, wobbles there sucking for seven
/// seconds while blobs of mucus run up its tube and the throat clears in two cross-fades; then it goes back to the
/// tray with a sparkle.
/// </summary>
public sealed class Asthma_Sucker : SnapOnTool
{
    /// <summary>The name of the sucker's target.</summary>
    public const string TargetName = "SuckerCollider";

    /// <summary>Where the sucker settles under the throat.</summary>
    public static readonly SnapPose Pose = new(new Vector3(-0.18f, -1.4f, 0f), 0.25f);

    /// <summary>Where a blob starts each pass (at the tube's tip) and goes back to, at scale 0.</summary>
    public static readonly Vector3 BulgeStart = new(-0.02f, 2.72f, 0f);

    /// <summary>Where a blob is carried to along the tube.</summary>
    public static readonly Vector3 BulgeEnd = new(-0.39f, -0.6f, 0f);

    /// <summary>The seconds between two blobs.</summary>
    public const float BulgePeriodSeconds = 1.5f;

    /// <summary>The throat as first seen.</summary>
    public GameObject? nerve1;

    /// <summary>The throat half cleared.</summary>
    public GameObject? nerve2;

    /// <summary>The throat clear.</summary>
    public GameObject? nerve3;

    /// <summary>A blob of mucus that swells at the tip and runs up the tube at each pass.</summary>
    public GameObject? bulge;

    /// <summary>The hint showing where the sucker goes, hidden at the snap.</summary>
    public GameObject? hint;

    /// <summary>First arrival: takes its partners; the two later looks of the throat start clear.</summary>
    protected override void Start()
    {
        base.Start();
        SpriteToolMoves.SetAlpha(Picture(nerve2), 0f);
        SpriteToolMoves.SetAlpha(Picture(nerve3), 0f);
    }

    /// <inheritdoc/>
    protected override string Target => TargetName;

    /// <inheritdoc/>
    protected override SnapPose Settle => Pose;

    /// <summary>The snap into the throat starts the wobble, the blobs and the clearing; any other contact is ignored.</summary>
    protected override void Snapped(Collider2D other)
    {
        SetWobble(true);
        InvokeRepeating(nameof(BulgeAnimationStart), 0.1f, BulgePeriodSeconds);
        StartCoroutine(nameof(NerveAnimation));
        hint?.SetActive(false);
    }

    /// <summary>The clearing: the throat cross-fades twice while the sucker hisses, then the sucker goes home.</summary>
    public IEnumerator NerveAnimation()
    {
        SoundControllerMulti.Live?.PlaySuckSound();
        SpriteToolMoves.SetRenderer(Picture(nerve2), true);
        SpriteToolMoves.SetRenderer(Picture(nerve3), true);
        yield return new WaitForSeconds(1.5f);
        FadeTo(nerve1, 0f);
        FadeTo(nerve2, 1f);
        yield return new WaitForSeconds(3.5f);
        FadeTo(nerve2, 0f);
        FadeTo(nerve3, 1f);
        yield return new WaitForSeconds(2f);
        SoundControllerMulti.Live?.stopSuckSound();
        CancelInvoke();
        SetWobble(false);
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.5f);
        _toolsManager?.PlayFinishParticles(Find(TargetName), new Vector3(0f, -0.15f, 0f));
    }

    /// <summary>Starts one blob's pass.</summary>
    public void BulgeAnimationStart() => StartCoroutine(nameof(BulgeAnimation));

    /// <summary>One blob: it swells at the tip, runs along the tube and is gone, ready for the next pass.</summary>
    public IEnumerator BulgeAnimation()
    {
        if (bulge is null)
        {
            yield break;
        }

        NamedTween.ScaleTo(bulge, TweenArgs.Of("scale", Vector3.One, "time", 0.5f));
        yield return new WaitForSeconds(0.3f);
        NamedTween.MoveTo(bulge, TweenArgs.Of("position", BulgeEnd, "time", 0.5f, "islocal", true));
        yield return new WaitForSeconds(0.7f);
        bulge.Transform.LocalScale = Vector3.Zero;
        bulge.Transform.LocalPosition = BulgeStart;
    }

    private void SetWobble(bool on)
    {
        if (GetComponent<TweenRotation>() is { } wobble)
        {
            wobble.Enabled = on;
        }
    }

    private static void FadeTo(GameObject? picture, float alpha)
    {
        if (picture is not null)
        {
            NamedTween.FadeTo(picture, TweenArgs.Of("alpha", alpha, "time", 2f, "includechildren", false));
        }
    }

    private static SpriteRenderer? Picture(GameObject? obj) => obj?.GetComponent<SpriteRenderer>();
}
