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

/// <summary>The blood tissue: one touch on each of the two stains wipes them; after the second it goes back and the face zooms in for the pimples.</summary>
public sealed class TissueBloodTool : Behaviour
{
    /// <summary>Spots this tissue cleans before it is done.</summary>
    public const int SpotsToClean = 2;

    public bool canMove = true;
    public GameObject? moveableParent;
    public GameObject? stationaryParent;
    public Image? imgOfTool;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;
    public TweenScale? _tweenScaleOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Vector3 stationartyPos;
    public GameObject? hintParent;
    public GameObject? particle;

    /// <summary>Spots finished with this tissue.</summary>
    public int count;

    public SoundController? _soundController;
    public LipSurgeryManager? _lipSurgeryManager;

    /// <summary>First frame: the services, the tissue's parts, both pictures and its slot place.</summary>
    protected override void Start()
    {
        _soundController = FindObjectOfType<SoundController>();
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
        imgOfTool = GetComponent<Image>();
        _rectTransform = Transform as RectTransform;
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _tweenScaleOfTool = GetComponent<TweenScale>();
        spriteOfMovableTool = Host.Resources.LoadSprite(LipTissue.HeldSprite);
        spriteOfStationaryTool = Host.Resources.LoadSprite(LipTissue.TraySprite);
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

    /// <summary>Pick-up: the held tissue under the pointer.</summary>
    public void ObjectBeginDrag()
    {
        if (canMove)
        {
            LipTissue.PickUp(this, imgOfTool, spriteOfMovableTool, _boxCollider2D, _tweenScaleOfTool, _soundController, hintParent);
        }
    }

    /// <summary>Follow the pointer.</summary>
    public void ObjectDrag() => FaceToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release: home with the tray picture.</summary>
    public void ObjectPointerUp()
    {
        if (canMove)
        {
            FaceToolMoves.Release(this, stationaryParent, stationartyPos, imgOfTool, spriteOfStationaryTool, _boxCollider2D, _tweenScaleOfTool, hintParent);
        }
    }

    /// <summary>Switches the tray pulse on.</summary>
    public void EnableTween() => FaceToolMoves.SetPulse(_tweenScaleOfTool, true);

    /// <summary>One more spot clean; the last one, and only the last, ends the tissue's work.</summary>
    public void CheckCount()
    {
        count++;
        if (count != SpotsToClean)
        {
            return;
        }

        canMove = false;
        StartCoroutine(MoveBackE());
        _soundController?.PlayDoneEffectSound();
    }

    /// <summary>The exit, then the zoom onto the pimples.</summary>
    public IEnumerator MoveBackE()
    {
        yield return LipTissue.Exit(this, _boxCollider2D, particle, stationaryParent, stationartyPos, imgOfTool, spriteOfStationaryTool, () => _soundController?.PlayDoneEffectSound());
        _lipSurgeryManager?.ZoomIn();
    }
}
