using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The nose level's needle: carried to the closed cut it sews seven stitches by itself, 0.5 s apart, while the
/// patient winces at each; then it flies home, leaves the tray and the level ends.
/// </summary>
public sealed class NoseSewTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the closed cut the needle sews.</summary>
    public const string TargetTag = "SewCollider";

    /// <summary>Stitches sewn.</summary>
    public const int StitchCount = 7;

    /// <summary>Time from one stitch to the next.</summary>
    public const float StitchSeconds = 0.5f;

    /// <summary>How far above the finger the needle is held, in screen pixels.</summary>
    public const float RaisePixels = 10f;

    /// <summary>Where the needle sits relative to the stitch just made.</summary>
    public static readonly Vector3 NeedleOffset = new(-65f, -38f, 0f);

    public SoundController? _soundController;
    public NoseSurgeryManagerScript? _noseSurgeryManagerScript;

    /// <summary>The seven stitch objects, in sewing order.</summary>
    public GameObject[] stitches = [];

    public GameObject? moveableParent;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public bool marker;
    public Image? imgOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public Vector2 moveRectSize = new(56f, 55f);
    public Vector2 stationaryRectSize = new(56f, 55f);
    public _FaceExpressions? _expressionManager;
    public BoxCollider2D? _boxCollider2D;
    public bool isCollectedKhaal;

    /// <summary>Stitches made so far.</summary>
    public int count;

    public GameObject? sewHintGo;

    /// <summary>The inserted-needle picture shown while a stitch is made.</summary>
    public GameObject? sewingGO;

    public bool toolProcessed;
    public GameObject? finishParticle;
    public _ToolsMoveOutScript? _toolMoveOutScript;

    /// <summary>The sewing has started.</summary>
    public bool isCollided;

    /// <summary>First frame: the services, the needle's own parts, both looks and its tray place.</summary>
    protected override void Start()
    {
        _soundController = SoundController.For(this);
        _noseSurgeryManagerScript = FindObjectOfType<NoseSurgeryManagerScript>();
        _expressionManager = FindObjectOfType<_FaceExpressions>();
        _toolMoveOutScript = FindObjectOfType<_ToolsMoveOutScript>();
        (imgOfTool, _rectTransform, _boxCollider2D, _, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool) = TrayToolParts.Looks(this, "Cheeks/Face/sew", "Cheeks/Face/tray-sew");
    }

    /// <summary>Pick-up: the held look a little above the pointer, collider on.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follow: a little above the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release: home with the tray look, collider off.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    /// <summary>The first touch of the closed cut starts the sewing.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isCollided || !other.CompareTag(TargetTag))
        {
            return;
        }

        isCollided = true;
        sewHintGo?.SetActive(false);
        StartCoroutine(SewWoundE());
    }

    /// <summary>Seven stitches, 0.5 s apart; the seventh completes the step.</summary>
    public IEnumerator SewWoundE()
    {
        count = 0;
        while (count < Math.Min(StitchCount, stitches.Length))
        {
            var stitch = stitches[count];
            RevealStitch(stitch);
            yield return new WaitForSeconds(StitchSeconds);
            canMove = false;
            imgOfTool?.Enabled = false;
            sewingGO?.SetActive(true);
            Transform.LocalPosition = (stitch.Transform.LocalPosition + NeedleOffset) with { Z = stitch.Transform.LocalPosition.Z };
            count++;
            if (count == StitchCount)
            {
                ToolProcessed();
                _soundController?.PlayDoneEffectSound();
                Log.Info("Finished");
                yield break;
            }

            StartCoroutine(StitchAnimE());
        }
    }

    /// <summary>After a stitch: 1.3 s on, the needle shows again, may be picked up, and the wince ends.</summary>
    public IEnumerator StitchAnimE()
    {
        _boxCollider2D?.Enabled = false;
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(0.8f);
        sewingGO?.SetActive(false);
        imgOfTool?.Enabled = true;
        canMove = true;
        _expressionManager?.StartCoroutine(nameof(_FaceExpressions.SadExpressionStart2));
    }

    /// <summary>The step is complete: the sparkle restarts and the way home begins.</summary>
    public void ToolProcessed()
    {
        canMove = false;
        toolProcessed = true;
        TrayToolMoves.Restart(finishParticle);
        StartCoroutine(MoveBackE());
    }

    /// <summary>Starts the way home.</summary>
    public void MoveBack() => StartCoroutine(MoveBackE());

    /// <summary>Home 1 s later; once the sewing is done the needle leaves the tray and the level ends.</summary>
    public IEnumerator MoveBackE()
    {
        _boxCollider2D?.Enabled = false;
        _soundController?.PlayDoneEffectSound();
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(0.5f);
        imgOfTool?.Enabled = true;
        sewingGO?.SetActive(false);
        Transform.TweenLocalRotate(Vector3.Zero, 0.2f);
        TrayToolMoves.FlyHome(Transform, stationaryParent, stationartyPos);
        TrayToolMoves.ShowLook(imgOfTool, spriteOfStationaryTool);
        canMove = true;
        if (!toolProcessed)
        {
            yield break;
        }

        canMove = false;
        NoseDropTarget.SendOut(_toolMoveOutScript, GameObject);
        _noseSurgeryManagerScript?.GamePlayEnd();
    }

    /// <summary>The needle has no tray pulse, and its ring shows from the tray, not from the hand.</summary>
    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, Hint: null, Pulse: null, _soundController)
        {
            RaisePixels = NoseSewTool.RaisePixels,
        };

    private void RevealStitch(GameObject stitch)
    {
        _soundController?.PlayStitchesSound();
        _expressionManager?.StartCoroutine(nameof(_FaceExpressions.SadExpressionStart1));
        TrayToolMoves.MoveUnder(Transform, moveableParent);
        _boxCollider2D?.Enabled = false;
        stitch.GetComponent<Collider2D>()?.Enabled = false;
        if (stitch.Transform.ChildCount > 0)
        {
            stitch.Transform.GetChild(0).GameObject.SetActive(false);
        }

        stitch.GetComponent<Image>()?.Enabled = true;
        NamedTween.PunchScale(stitch, TweenArgs.Of("amount", new Vector3(1f, 1f, 0f), "time", 0.5f));
    }
}
