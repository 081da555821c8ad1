using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage bandage, the last tool: dragged onto the bandage's place (open once the needle is done) it sweeps
/// across the wound while the bandage unrolls, goes home, and the level ends 0.5 s later.
/// </summary>
public sealed class G2_D_Bandage : TrayHeldTool<ToolsManager_2>
{
    /// <summary>Where the bandage settles on its place.</summary>
    public static readonly Vector3 OnPlace = new(70f, 18f, 0f);

    /// <summary>Where the sweep takes it along x.</summary>
    public const float SweepToX = 226f;

    /// <summary>Kept with the family's fields; the bandage has none.</summary>
    public GameObject? cap;

    /// <summary>The bandage picture of the place hit (its first child).</summary>
    public GameObject? bandage;

    /// <summary>The place hit.</summary>
    public GameObject? curr_collider;

    /// <summary>Shown while the bandage is dragged.</summary>
    public List<GameObject?> hints = [];

    /// <inheritdoc/>
    protected override IEnumerable<GameObject?> DragHints => hints;

    /// <summary>On the bandage's place it settles and wraps, drawn over the rest; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.BandageColliderTag))
        {
            return;
        }

        BandageSteps.Hit(this, other, OnPlace);
        bandage = TrayIcon.Child(other.GameObject, 0);
        other.Transform.SetAsLastSibling();
        curr_collider = other.GameObject;
        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 1), false);
        StartCoroutine(nameof(BandageAnimation));
    }

    /// <summary>0.5 s on, the sweep and the unrolling with the burst; home 1.5 s later.</summary>
    public IEnumerator BandageAnimation()
    {
        yield return new WaitForSeconds(0.5f);
        BandageSteps.Sweep(this, "x", SweepToX, bandage);
        Invoke(nameof(BandageBack), 1.5f);
        _toolsmanager?.PlayFinishParticles(curr_collider, Vector3.Zero);
    }

    /// <summary>Home and upright, the sparkle sound, and the level's end 0.5 s later.</summary>
    public void BandageBack()
    {
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        SoundControllerMulti.Live?.particlesEffect();
        TrayIcon.EndLevel(_toolsmanager, 0.5f);
    }
}
