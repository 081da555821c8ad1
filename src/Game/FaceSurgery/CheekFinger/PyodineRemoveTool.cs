using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The cotton pad: locked in the slot until the iodine bottle has left its stain, then dragged onto the stain it
/// wipes it away in 25 steps, flies home out of sight and hands over once.
/// </summary>
public sealed class PyodineRemoveTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the stain.</summary>
    public const string TargetTag = "PyodineCream";

    /// <summary>Wipe steps until the stain is gone.</summary>
    public const int WipeSteps = 25;

    public SoundController? _soundController;
    public CheekSurgeryManager? _cheekSurgeryManager;
    public GameObject? stationaryParent;

    /// <summary>False until the iodine bottle's step ends.</summary>
    public bool canMove;

    public Image? imgOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public string strMoveableLoc = "";
    public string strStatioaryLoc = "";
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? finishParticle;
    public int collideCount;
    public TweenScale? _tweenScaleOfTool;
    public GameObject? hint;

    /// <summary>The iodine stain on the patient.</summary>
    public Image? imgOfPyodine;

    public float fadeAmount = 1f;

    /// <summary>The wiping animation shown in place of the pad.</summary>
    public GameObject? removeAnimation;

    public GameObject? hintGo;
    public bool hasCalled;
    public bool isRemoving;

    /// <summary>First frame: services, own parts, both looks and home.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _) = CheekToolServices.Find(this);
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool) = TrayToolParts.Looks(this, strMoveableLoc, strStatioaryLoc);
    }

    /// <summary>Pick-up once live: the held look under the pointer at full size, collider on, pulse off, hint shown.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follow: the pad stays under the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release: home with the tray look, collider off, pulse on, hint hidden.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    /// <summary>Touching the stain starts the wipe, once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        hintGo?.SetActive(false);
        hint?.SetActive(false);
        if (isRemoving)
        {
            return;
        }

        isRemoving = true;
        StartCoroutine(RemovePyodineE());
    }

    /// <summary>The wipe: the stain fades by 0.025 every 0.1 s, 25 times, then it is removed.</summary>
    public IEnumerator RemovePyodineE()
    {
        imgOfTool?.Enabled = false;

        removeAnimation?.SetActive(true);
        Log.Info("collideCount" + collideCount);
        while (collideCount < WipeSteps)
        {
            yield return new WaitForSeconds(0.1f);
            _soundController?.PlayCottonBudrubbingSound();
            collideCount++;
            fadeAmount -= 0.025f;
            imgOfPyodine?.Color = new Color(1f, 1f, 1f, fadeAmount);

            Log.Info("collideCount" + collideCount);
        }

        yield return null;
        removeAnimation?.SetActive(false);
        Destroy(imgOfPyodine);
        _soundController?._cottonBudRubbingSound?.Stop();
        StartCoroutine(MoveBackE());
    }

    /// <summary>Home out of sight, the finish sparkle, and the hand-over 1.5 s after the wipe ended.</summary>
    public IEnumerator MoveBackE()
    {
        canMove = false;
        yield return new WaitForSeconds(0.5f);
        TrayToolMoves.Restart(finishParticle);
        _soundController?.PlayDoneEffectSound();
        Grip.FlyHomeUpright(0.5f);
        yield return new WaitForSeconds(1f);
        if (!hasCalled)
        {
            hasCalled = true;
            _cheekSurgeryManager?.NextTool();
        }
    }

    public void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, hint, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };
}
