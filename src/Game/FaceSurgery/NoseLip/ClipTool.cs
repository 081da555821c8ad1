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

/// <summary>A lip clip on the tray: dropped on its lip it vanishes, its clip pops onto the lip and the tray moves on.</summary>
public sealed class ClipTool : Behaviour
{
    /// <summary>The tag of a clip's place on a lip.</summary>
    public const string TargetTag = "Lip_ClipCollider";

    /// <summary>The clip's picture, in the tray and in the hand alike.</summary>
    public const string Sprite = "Lips/tray-clip";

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
    public TweenScale? _tweenScaleOfTool;

    /// <summary>The clip picture that shows on the lip.</summary>
    public GameObject? lipClip;

    public GameObject? hint;
    public GameObject? particle;

    /// <summary>First frame: the services, the tool's parts, its picture and its slot place.</summary>
    protected override void Start()
    {
        _soundController = FindObjectOfType<SoundController>();
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
        imgOfTool = GetComponent<Image>();
        _rectTransform = Transform as RectTransform;
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _tweenScaleOfTool = GetComponent<TweenScale>();
        spriteOfMovableTool = Host.Resources.LoadSprite(Sprite);
        spriteOfStationaryTool = Host.Resources.LoadSprite(Sprite);
        stationartyPos = Transform.LocalPosition;
    }

    /// <summary>Bound to pointer down; does nothing.</summary>
    public void ObjectPointerDown()
    {
    }

    /// <summary>Bound to end of drag; does nothing.</summary>
    public void ObjectEndDrag()
    {
    }

    /// <summary>Pick-up: under the pointer, collider on, pulse off.</summary>
    public void ObjectBeginDrag()
    {
        if (!canMove)
        {
            return;
        }

        FaceToolMoves.PickUp(this, imgOfTool, spriteOfMovableTool, _boxCollider2D, _tweenScaleOfTool, _soundController);
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Follow the pointer.</summary>
    public void ObjectDrag() => FaceToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off the lip: the woosh and home.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        _soundController?.PlayPopupWooshSound();
        FaceToolMoves.Release(this, stationaryParent, stationartyPos, imgOfTool, spriteOfStationaryTool, _boxCollider2D, _tweenScaleOfTool);
    }

    /// <summary>Switches the tray pulse on.</summary>
    public void EnableTween() => FaceToolMoves.SetPulse(_tweenScaleOfTool, true);

    /// <summary>On its lip: the tool vanishes and its clip pops on.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        canMove = false;
        FaceToolMoves.MoveUnder(Transform, moveableParent);
        FaceToolMoves.Show(hint, false);
        NamedTween.MoveTo(GameObject, TweenArgs.Of("position", other.Transform.LocalPosition, "time", 1f, "islocal", true));
        FaceToolMoves.SetEnabled(imgOfTool, false);
        FaceToolMoves.SetEnabled(_boxCollider2D, false);
        ClipAttach();
    }

    /// <summary>The clip shows on the lip with the clip sound and its pop.</summary>
    public void ClipAttach()
    {
        FaceToolMoves.Show(lipClip, true);
        _soundController?.PlayLipsClipSound();
        if (lipClip is not null)
        {
            StartCoroutine(PopE(lipClip));
        }
    }

    /// <summary>The pop; then the tray moves on, the sparkle shows and the tool is gone.</summary>
    public IEnumerator PopE(GameObject clip)
    {
        yield return FaceToolMoves.Pop(clip.Transform);
        _lipSurgeryManager?.NextTool();
        FaceToolMoves.Show(particle, true);
        Destroy(GameObject);
    }
}
