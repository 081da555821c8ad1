using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// What every tray icon of the ribcage and the knee has: the tray it lies on, its tray picture and the held tool it
/// shows while dragged (all three found on the first frame), its home on the tray, and the swap back to the tray
/// picture that its release schedules by name.
/// </summary>
public abstract class TrayIconTool : Behaviour
{
    public GameObject? bottom_tray;
    public Image? tray_img;
    public GameObject? moving_tool;

    /// <summary>The icon's local position on the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>First frame: the family's parts.</summary>
    protected override void Start() => (bottom_tray, tray_img, moving_tool) = TrayIcon.PartsOf(this);

    /// <summary>The tray picture back, the held tool hidden.</summary>
    public virtual void ChangeImages() => TrayIcon.PutOnTray(tray_img, moving_tool);
}

/// <summary>A tray icon that works for its level's manager, found on the first frame after the family's parts.</summary>
public abstract class TrayIconTool<TManager> : TrayIconTool
    where TManager : TrayToolsManager
{
    public TManager? _toolsmanager;

    /// <summary>First frame: the family's parts and the level's manager.</summary>
    protected override void Start()
    {
        base.Start();
        _toolsmanager = FindObjectOfType<TManager>();
    }
}

/// <summary>
/// A tray icon with one drag hint whose collider the pick-up and the release leave as they are: picked up, the hint
/// shows and the held tool replaces the tray picture; it follows the pointer; let go off its target, it goes home,
/// the hint goes and the tray picture comes back soon.
/// </summary>
public abstract class TrayHintTool<TManager> : TrayIconTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The hint of where the tool goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>Pick-up: the hint and the held tool (its collider stays as it is).</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, [hint], colliderOn: false);

    /// <summary>The held tool follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off target: home, the hint gone, the tray picture back soon.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, [hint], colliderOff: false);
}

/// <summary>
/// A tray icon whose own collider is on only while it is held: off from the first frame, on at the pick-up (with its
/// drag hints shown), off again at a release off target (home, the hints hidden, the tray picture back soon).
/// </summary>
public abstract class TrayHeldTool<TManager> : TrayIconTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The hints shown while the tool is dragged.</summary>
    protected abstract IEnumerable<GameObject?> DragHints { get; }

    /// <summary>First frame: the family's parts and the manager; the collider off until the tool is held.</summary>
    protected override void Start()
    {
        base.Start();
        TrayIcon.SetCollider(GameObject, false);
    }

    /// <summary>Pick-up: the held tool, its hints, the collider on.</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, DragHints, colliderOn: true);

    /// <summary>The held tool follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off target: home, the hints hidden, the collider off.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, DragHints, colliderOff: true);
}
