using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// A lip clip on the tray: dragged onto its place on a lip it vanishes, its clip picture pops onto the lip with the
/// clip sound, the tray brings the next tool and the tool leaves the scene.
/// </summary>
public sealed class ClipTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of a clip's place on a lip.</summary>
    public const string TargetTag = "Lip_ClipCollider";

    /// <summary>The clip looks the same in the tray and in the hand.</summary>
    public const string ClipSprite = "Lips/tray-clip";

    public SoundController? _soundController;
    public LipSurgeryManager? _lipSurgeryManager;
    public GameObject? moveableParent;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public Image? imgOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;
    public Behaviour? _tweenScaleOfTool;
    public GameObject? lipClip;
    public GameObject? hint;
    public GameObject? particle;

    /// <summary>First frame: services, its own parts, both looks and its place in the slot.</summary>
    protected override void Start()
    {
        _soundController = SoundController.For(this);
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool) = TrayToolParts.Looks(this, ClipSprite, ClipSprite);
    }

    /// <summary>Pick-up: under the pointer, collider on, pulse off.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follows the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release away from the lip: woosh, and back into the tray.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        _soundController?.PlayPopupWooshSound();
        Grip.Release();
    }

    public void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    /// <summary>The clip picture shows on the lip with the clip sound and pops.</summary>
    public void ClipAttach()
    {
        lipClip?.SetActive(true);
        _soundController?.PlayLipsClipSound();
        StartCoroutine(PopE());
    }

    /// <summary>The pop of the clip on the lip, then the tray advances and the tool goes.</summary>
    public IEnumerator PopE()
    {
        if (lipClip is not null)
        {
            yield return TrayToolMoves.Pop(lipClip.Transform);
        }

        _lipSurgeryManager?.NextTool();
        particle?.SetActive(true);
        Destroy(GameObject);
    }

    /// <summary>The clip's ring on the lip belongs to its tray slot's hint, so the clip itself neither shows nor hides it in the hand.</summary>
    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, Hint: null, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };

    /// <summary>On its place on a lip: locked, hidden, and the clip goes on.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        canMove = false;
        TrayToolMoves.MoveUnder(Transform, moveableParent);
        hint?.SetActive(false);
        Transform.TweenLocalMove(other.Transform.LocalPosition, 1f).SetEase(Ease.OutExpo);
        imgOfTool?.Enabled = false;
        _boxCollider2D?.Enabled = false;
        ClipAttach();
    }
}
