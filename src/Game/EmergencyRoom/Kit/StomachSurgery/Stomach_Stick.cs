using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The tissue stick on the tray, with a drag of its own: pressed, the stick comes out and the flap still to do opens
/// to it; pushed into that flap ("tissue_left" first, then "tissue_right") it stays there, live, for the tap that pulls
/// the flap away (<see cref="StickDrag"/>), and the icon waits hidden in its place. Released short of the flap it goes
/// back, and the next press opens the same flap again.
/// </summary>
public sealed class Stomach_Stick : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The flap taken first.</summary>
    public const string LeftTissue = "tissue_left";

    /// <summary>The flap taken second.</summary>
    public const string RightTissue = "tissue_right";

    /// <summary>Where the stick goes into the left flap.</summary>
    public static readonly Vector3 InLeft = new(0.6f, 1.5f, 0f);

    /// <summary>Where it goes into the right flap (mirrored).</summary>
    public static readonly Vector3 InRight = new(-0.75f, 1.5f, 0f);

    /// <summary>The icon's home, local to the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>The tray (the icon's parent).</summary>
    public GameObject? bottom_tray;

    /// <summary>The stick seen while dragging.</summary>
    public SpriteRenderer? moving_tool;

    /// <summary>The stick as it sits in a flap; a child of the moving stick, with <see cref="StickDrag"/> and a collider.</summary>
    public SpriteRenderer? stick_inpos;

    /// <summary>The icon's own picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>The flap the stick was last pushed into.</summary>
    public GameObject? curr_colldier;

    public ToolsManager? _toolsManager;

    /// <summary>Shown by a press, entry 0 for the first flap and 1 for the second.</summary>
    public List<GameObject?> hints = [];

    /// <summary>Opened by a press, entry 0 for the first flap and 1 for the second.</summary>
    public List<Collider2D?> colliders = [];

    /// <summary>The tap hint shown while the stick sits in a flap.</summary>
    public GameObject? dragHint;

    /// <summary>Set once the stick has been placed in the first flap: presses open the second from then on.</summary>
    public bool leftDone;

    /// <summary>True between a press and its release.</summary>
    public bool canMove;

    // The flap the current press opened, so that its release closes that one only.
    private int _opened = -1;

    /// <summary>Which flap a press opens now: the first until the stick has been in it, then the second.</summary>
    public int NextFlap => leftDone ? 1 : 0;

    /// <summary>True while the stick lies on the tray, live, for the flap <paramref name="flap"/>.</summary>
    public bool WaitsFor(int flap) => CompareTag(ErTags.MoveToolTag) && tray_img is { Enabled: true } && NextFlap == flap;

    /// <summary>True while the flap <paramref name="flap"/> is the one the stick goes to: waiting for it on the tray, or held for it.</summary>
    public bool Offers(int flap) => WaitsFor(flap) || (canMove && !CompareTag(ErTags.Untagged) && _opened == flap);

    /// <summary>Arrival: takes the tray, its picture and the manager; the in-place stick takes no touches yet.</summary>
    protected override void Start()
    {
        bottom_tray = Transform.Parent?.GameObject;
        tray_img = GetComponent<SpriteRenderer>();
        _toolsManager = FindObjectOfType<ToolsManager>();
        SpriteToolMoves.SetCollider(InPlaceCollider, false);
    }

    /// <summary>The pick-up: the stick comes out, and the flap to do now shows its ring and takes the stick.</summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        SpriteToolMoves.SetRenderer(tray_img, false);
        moving_tool?.GameObject.SetActive(true);
        _opened = NextFlap;
        SetFlap(_opened, true);
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), false);
        SpriteToolMoves.SetCollider(InPlaceCollider, true);
        canMove = true;
    }

    /// <summary>The held stick follows the pointer.</summary>
    public void OnMouseDrag()
    {
        if (!CompareTag(ErTags.Untagged) && canMove)
        {
            SpriteToolMoves.FollowPointer(Transform);
        }
    }

    /// <summary>Released short of the flap: home, and only the flap this press opened closes again.</summary>
    public void OnMouseUp()
    {
        if (CompareTag(ErTags.Untagged) || !canMove)
        {
            return;
        }

        canMove = false;
        SpriteToolMoves.FlyHome(GameObject, returnPosition);
        Invoke(nameof(ChangeImages), SpriteToolMoves.ChangeImagesDelaySeconds);
        SetFlap(_opened, false);
        _opened = -1;
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), false);
        SpriteToolMoves.SetCollider(InPlaceCollider, false);
    }

    /// <summary>The tray picture again; the icon can be pressed again.</summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        moving_tool?.GameObject.SetActive(false);
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), true);
        canMove = false;
    }

    /// <summary>The stick pushed into a flap: it stays there, live for the tap, and the icon waits in its place.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name is not (LeftTissue or RightTissue) || moving_tool is null || stick_inpos is null)
        {
            return;
        }

        other.Enabled = false;
        Tag = ErTags.Untagged;
        var stick = moving_tool.GameObject;
        stick.Transform.SetParent(other.Transform, true);
        moving_tool.Enabled = false;
        stick_inpos.Enabled = true;
        var right = other.Name == RightTissue;
        curr_colldier = other.GameObject;
        stick.Transform.LocalScale = right ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        NamedTween.MoveTo(stick, TweenArgs.Of("position", right ? InRight : InLeft, "time", 0.5f, "islocal", true));
        stick_inpos.Tag = ErTags.MoveToolTag;
        Transform.LocalPosition = returnPosition;
        new TargetMark(0).HideOn(other.Transform);
        SoundControllerMulti.Live?.PlayCollisionSound();
        dragHint?.SetActive(true);
        leftDone |= _opened == 0;
        _opened = -1;
    }

    private Collider2D? InPlaceCollider => stick_inpos?.GetComponent<Collider2D>();

    private void SetFlap(int flap, bool open)
    {
        if (flap >= 0 && flap < hints.Count)
        {
            hints[flap]?.SetActive(open);
        }

        if (flap >= 0 && flap < colliders.Count)
        {
            SpriteToolMoves.SetCollider(colliders[flap], open);
        }
    }
}
