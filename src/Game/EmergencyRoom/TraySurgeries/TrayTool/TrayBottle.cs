using Engine.Core;
using Engine.Particles;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The medicine bottle of the ribcage and the knee: its cap (the icon's second child) comes off onto the tray as it
/// is picked up and goes back on when it is home; after pouring it flies home upright and the tray moves on.
/// </summary>
public abstract class TrayBottle<TManager> : TrayIconTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The bottle's cap (the icon's second child).</summary>
    public GameObject? cap;

    /// <summary>The drips.</summary>
    public ParticleSystem? medicinePartices;

    /// <summary>The ring where the bottle goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>First frame: the family's parts, the manager and the cap.</summary>
    protected override void Start()
    {
        base.Start();
        cap = TrayIcon.Child(GameObject, 1);
    }

    /// <summary>The tray picture back, the held bottle hidden, the cap's picture off.</summary>
    public override void ChangeImages()
    {
        TrayIcon.PutOnTray(tray_img, moving_tool);
        TrayIcon.SetImage(cap, false);
    }

    /// <summary>Home and upright, the cap back on and upright, the tray picture back soon and the tray on 0.3 s later.</summary>
    public void MedicineBack()
    {
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        BottleSteps.CapOn(cap, GameObject, upright: true);
        TrayIcon.HandOver(_toolsmanager, 0.3f);
    }
}
