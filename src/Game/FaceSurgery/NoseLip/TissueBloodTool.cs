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
/// The blood tissue: the two blood stains wipe themselves clean at its touch; after the second it goes home, its slot leaves the tray and the face zooms in for the pimples.
/// </summary>
public sealed class TissueBloodTool : Behaviour, ITrayToolPointer
{
    /// <summary>The spots finished after which the tissue is done.</summary>
    public const int SpotsToFinish = 2;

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

    /// <summary>A stain is clean; the second stops the tissue where it is and sends it home.</summary>
    public void CheckCount()
    {
        if (!LipToolMoves.CountReaches(ref count, SpotsToFinish))
        {
            return;
        }

        canMove = false;
        StartCoroutine(MoveBackE());
        _soundController?.PlayDoneEffectSound();
    }

    /// <summary>Home, the slot out of the tray, and the zoom onto the mouth.</summary>
    public IEnumerator MoveBackE()
    {
        yield return LipTissueMoves.Exit(Grip, particle, soundBeforeFlight: true);
        _lipSurgeryManager?.ZoomIn();
    }

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, hintParent, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };
}
