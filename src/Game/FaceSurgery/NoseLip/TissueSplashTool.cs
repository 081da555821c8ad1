using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The splash tissue: the popped pimples' splashes wipe away at its touch; after the seventh it goes home, its slot leaves the tray and the next tool comes (or the level ends).
/// </summary>
public sealed class TissueSplashTool : Behaviour, ITrayToolPointer
{
    /// <summary>The spots finished after which the tissue is done.</summary>
    public const int SpotsToFinish = 7;

    public bool canMove = true;
    public GameObject? stationaryParent;
    public GameObject? moveableParent;
    public Image? imgOfTool;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;
    public Behaviour? _tweenScaleOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Vector3 stationartyPos;
    public GameObject? hintParent;
    public GameObject? particle;
    public int count;

    /// <summary>The level ends after the splashes instead of going on to the next tool.</summary>
    public bool isLastTool;
    public SoundController? _soundController;
    public LipSurgeryManager? _lipSurgeryManager;

    /// <summary>First frame: its own parts, both looks, its place in the slot and the services.</summary>
    protected override void Start() =>
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScaleOfTool, stationartyPos, spriteOfMovableTool, spriteOfStationaryTool, _soundController, _lipSurgeryManager) =
            LipTissueMoves.PartsOf(this);

    /// <summary>Pick-up: the tissue unfolds under the pointer and the spots' hints show.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follows the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release: folded back into the tray.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    public void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    /// <summary>A splash is wiped away; the seventh stops the tissue where it is and sends it home.</summary>
    public void CheckCount()
    {
        if (!LipToolMoves.CountReaches(ref count, SpotsToFinish))
        {
            return;
        }

        canMove = false;
        StartCoroutine(MoveBackE());
    }

    /// <summary>Home, the slot out of the tray, then the next tool or the level end.</summary>
    public IEnumerator MoveBackE()
    {
        yield return LipTissueMoves.Exit(Grip, particle, soundBeforeFlight: false);
        LipToolMoves.GoOn(_lipSurgeryManager, isLastTool, lips => lips.NextTool());
    }

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, hintParent, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };
}
