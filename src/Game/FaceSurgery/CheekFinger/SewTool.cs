using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The needle holder: once it touches the seam it sews the twelve stitches by itself, 0.75 s each, flies home and
/// ends the level.
/// </summary>
public sealed class SewTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the seam.</summary>
    public const string TargetTag = "SewCollider";

    /// <summary>Stitches sewn along the seam.</summary>
    public const int StitchCount = 12;

    /// <summary>Where the needle holder sits relative to the stitch it sews (its needle tip on the stitch).</summary>
    public static readonly Vector3 NeedleOffset = new(70f, -80f, 0f);

    /// <summary>How far above the finger the needle is held, in screen pixels.</summary>
    public const float RaisePixels = 10f;

    public SoundController? _soundController;
    public CheekSurgeryManager? _cheekSurgeryManager;

    /// <summary>The stitch objects in sewing order (at least twelve).</summary>
    public GameObject[] stitches = [];

    public GameObject? moveableParent;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public Image? imgOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public ExpressionManager? _expressionManager;
    public BoxCollider2D? _boxCollider2D;
    public int count;

    /// <summary>The sewing look, shown in place of the needle's image while a stitch is made.</summary>
    public GameObject? sewingGO;

    public GameObject? sewHintGo;
    public bool toolProcessed;
    public GameObject? finishParticle;

    /// <summary>First frame: services, own parts, both looks and home.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _expressionManager) = CheekToolServices.Find(this);
        (imgOfTool, _rectTransform, _boxCollider2D, _, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool) = TrayToolParts.Looks(this, "Cheeks/Face/sew", "Cheeks/Face/tray-sew");
    }

    /// <summary>Pick-up: the held look a little above the pointer, collider on.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follow: a little above the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release: home with the tray look, collider off.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    /// <summary>Touching the seam starts the sewing.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        sewHintGo?.SetActive(false);
        _soundController?.PlayStitchesSound();
        new CheekToolServices(_soundController, _cheekSurgeryManager, _expressionManager).FacePainStart();
        TrayToolMoves.MoveUnder(Transform, moveableParent);

        canMove = false;
        StartCoroutine(SewWoundE());
    }

    /// <summary>
    /// What is wrong with a list of stitches for the sewing (fewer than twelve, or gaps), one short line each; empty
    /// when it is fine. The scene builder logs these, and the sewing passes over a missing stitch in its time.
    /// </summary>
    public static IReadOnlyList<string> StitchProblems(IReadOnlyList<GameObject?> stitches)
    {
        var problems = new List<string>();
        if (stitches.Count < StitchCount)
        {
            problems.Add($"{stitches.Count} stitches where {StitchCount} are sewn");
        }

        var gaps = Enumerable.Range(0, Math.Min(stitches.Count, StitchCount)).Where(i => stitches[i] is null).Select(i => (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        if (gaps.Count > 0)
        {
            problems.Add("no stitch " + string.Join(", ", gaps));
        }

        return problems;
    }

    /// <summary>Twelve stitches in array order, 0.75 s each.</summary>
    public IEnumerator SewWoundE()
    {
        count = 0;
        for (var i = 0; i < StitchCount; i++)
        {
            if (i < stitches.Length && stitches[i] is { } stitch)
            {
                yield return SewStitch(stitch);
            }
            else
            {
                count++;
                yield return new WaitForSeconds(0.75f);
            }
        }

        ToolProcessed();
        _soundController?.PlayDoneEffectSound();
        Log.Info("Finished");
    }

    /// <summary>All stitches made: the sparkle and the way home.</summary>
    public void ToolProcessed()
    {
        canMove = false;
        toolProcessed = true;
        TrayToolMoves.Restart(finishParticle);
        StartCoroutine(MoveBackE());
    }

    public void MoveBack() => StartCoroutine(MoveBackE());

    /// <summary>Home after 1 s; once the sewing is done the level ends there.</summary>
    public IEnumerator MoveBackE()
    {
        _boxCollider2D?.Enabled = false;
        _soundController?.PlayDoneEffectSound();
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(0.5f);
        imgOfTool?.Enabled = true;
        sewingGO?.SetActive(false);
        Grip.FlyHomeUpright(0.2f);
        canMove = true;
        if (toolProcessed)
        {
            canMove = false;
            finishParticle?.SetActive(false);
            _cheekSurgeryManager?.GamePlayEnd();
        }
    }

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, Hint: null, Pulse: null, _soundController)
        {
            RaisePixels = SewTool.RaisePixels,
        };

    private IEnumerator SewStitch(GameObject stitch)
    {
        _boxCollider2D?.Enabled = false;
        stitch.GetComponent<Collider2D>()?.Enabled = false;
        if (stitch.Transform.ChildCount > 0)
        {
            stitch.Transform.GetChild(0).GameObject.SetActive(false);
        }

        stitch.GetComponent<Image>()?.Enabled = true;
        stitch.Transform.TweenPunchScale(new Vector3(1f, 1f, 0f), 0.5f);
        yield return new WaitForSeconds(0.1f);
        canMove = false;
        imgOfTool?.Enabled = false;
        sewingGO?.SetActive(true);
        PlaceAt(stitch.Transform);
        count++;
        yield return new WaitForSeconds(0.25f);
        _expressionManager?.PainStop();
        yield return new WaitForSeconds(0.4f);
        sewingGO?.SetActive(false);
        imgOfTool?.Enabled = true;
        canMove = true;
    }

    /// <summary>
    /// The needle's tip on the stitch. Between two stitches the player may drag or drop the needle, which then flies
    /// home under the tray, so it is brought back under the wound, held, and placed in the stitch's own frame.
    /// </summary>
    private void PlaceAt(Transform stitch)
    {
        Host.Tweens.KillAll(GameObject);
        TrayToolMoves.MoveUnder(Transform, moveableParent);
        TrayToolMoves.ShowLook(imgOfTool, spriteOfMovableTool);
        var frame = stitch.Parent;
        var local = stitch.LocalPosition + NeedleOffset;
        Transform.Position = frame?.TransformPoint(local) ?? local;
    }
}
