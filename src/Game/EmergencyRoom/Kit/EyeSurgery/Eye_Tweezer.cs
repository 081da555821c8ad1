using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.EyeSurgery;

/// <summary>
/// The eye's tweezer, with a drag of its own: dropped on the piece of tissue on the eye it closes on it and carries it
/// off the screen, and the tray moves on. Released anywhere else it flies home, turning back as it goes.
/// </summary>
public sealed class Eye_Tweezer : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The name of the tissue's target; its second child marks it.</summary>
    public const string TargetName = "TweezerCollider";

    /// <summary>The local z angle the open tweezer rests at, and turns back to on its way home.</summary>
    public const float RestDegrees = -108f;

    /// <summary>Where the tweezer settles on the tissue.</summary>
    public static readonly SnapPose Pose = new(new Vector3(-0.04f, -1.2f, 0f), 0.1f, Marker: TargetMark.SecondChild);

    /// <summary>The local x the tweezer carries the tissue out to.</summary>
    public const float CarryOffX = 8f;

    /// <summary>The icon's local position on the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>Child 0: the open tweezer.</summary>
    public GameObject? moving_tool;

    /// <summary>The icon's small tray picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>The tweezer closed on the tissue, inactive until then.</summary>
    public GameObject? tweezer_closed;

    /// <summary>Shown while the tweezer is held.</summary>
    public GameObject? hint;

    /// <summary>The tissue lying on the eye.</summary>
    public SpriteRenderer? tissue1;

    /// <summary>The same tissue as the tweezer holds it, hidden until then.</summary>
    public SpriteRenderer? tissue2;

    public ToolsManager? _toolManager;

    /// <summary>Set on pointer down; the drag follows only while it is set.</summary>
    public bool canMove;

    /// <summary>First arrival: takes its parts and the manager.</summary>
    protected override void Start()
    {
        moving_tool = CarriedToolParts.FirstChild(Transform);
        tray_img = GetComponent<SpriteRenderer>();
        _toolManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>Pick-up: the open tweezer at its held size under the pointer, turning upright, and its hint shown.</summary>
    public void OnMouseDown()
    {
        if (!TrayIconMoves.PickUp(this, tray_img, [hint]))
        {
            return;
        }

        TrayIconMoves.ShowHeld(this, moving_tool, nameof(ChangeImages));
        canMove = true;
        if (moving_tool is not null)
        {
            SpriteToolMoves.TurnTo(moving_tool, 0f);
        }
    }

    /// <summary>The held tweezer follows the pointer.</summary>
    public void OnMouseDrag() => SpriteToolMoves.FollowWhileHeld(this, canMove);

    /// <summary>Release away from the tissue: home to the tray, turning back, hint off, the tray picture back soon.</summary>
    public void OnMouseUp()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        SpriteToolMoves.ReturnToTray(this, new TrayReturn(returnPosition, null, nameof(ChangeImages)));
        if (moving_tool is not null)
        {
            SpriteToolMoves.TurnTo(moving_tool, RestDegrees);
        }

        hint?.SetActive(false);
    }

    /// <summary>The tray picture again.</summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        SpriteToolMoves.HideAt(moving_tool, Vector3.One);
    }

    /// <summary>The tweezer closes on the tissue and takes it away.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!ToolSnap.OntoNamed(this, other, TargetName, Pose))
        {
            return;
        }

        SpriteToolMoves.SetRenderer(tissue1, false);
        SpriteToolMoves.SetRenderer(tissue2, true);
        SpriteToolMoves.SetRenderer(moving_tool?.GetComponent<SpriteRenderer>(), false);
        tweezer_closed?.SetActive(true);
        var sound = SoundControllerMulti.Live;
        sound?.PlayBoneCollision();
        sound?.PlayLensRemove();
        hint?.SetActive(false);
        StartCoroutine(nameof(TweezerAnimation2));
    }

    /// <summary>A sparkle where the tissue was, then the tweezer carries it off the screen and the tray moves on.</summary>
    public IEnumerator TweezerAnimation2()
    {
        yield return new WaitForSeconds(0.2f);
        _toolManager?.PlayFinishParticles(tissue2?.Transform.Parent?.GameObject, Vector3.Zero);
        tissue2?.Transform.SetParent(Transform, true);
        yield return new WaitForSeconds(0.2f);
        NamedTween.MoveTo(GameObject, TweenArgs.Of("x", CarryOffX, "time", 0.5f, "islocal", true, "easetype", Ease.OutBack));
        yield return new WaitForSeconds(0.2f);
        _toolManager?.ToolOut();
    }
}
