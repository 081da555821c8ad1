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
