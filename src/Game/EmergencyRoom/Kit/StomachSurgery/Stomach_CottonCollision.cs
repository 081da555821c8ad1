using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Tessaly;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The wiping of the stomach's moving cotton: every touch of a dirt spot fills the bar a little and takes some dirt
/// off (a spot at full strength takes five touches); a clean spot fades away with a sparkle; after the last one the
/// cotton goes home and the tray moves on.
/// </summary>
public sealed class Stomach_CottonCollision : Behaviour
{
    /// <summary>How a spot wears: 0.2 a touch while it shows at 0.4 or more; the touch after that wipes it off.</summary>
    public static readonly SpotWear Wear = SpotWear.Rubbed(0.2f, 0.4f, new TargetMark(0), 0.5f);

    /// <summary>The moving cotton's home, local to the tray icon.</summary>
    public Vector3 returnPosition;

    /// <summary>The cotton's tray icon.</summary>
    public GameObject? tray_cotton;

    /// <summary>The number of dirt spots.</summary>
    public int total_collisions;

    /// <summary>Spots wiped off so far.</summary>
    public int current_collision;

    public ToolsManager? _toolManager;

    /// <summary>The share of the bar the last touch added.</summary>
    public float progressAmount;

    /// <summary>Set once the bar has come in for this cleaning.</summary>
    public bool Once;

    /// <summary>First showing: takes the manager.</summary>
    protected override void Start() => _toolManager = FindObjectOfType<ToolsManager>();

    /// <summary>A dirt spot touched: the bar fills a little and the spot wears or goes.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.CottonColliderTag))
        {
            return;
        }

        if (!Once)
        {
            Once = true;
            ProgressBar.Live?.BarArrive();
        }

        progressAmount = 0.2f / total_collisions;
        ProgressBar.Live?.FillingBar(progressAmount);
        var touch = SpotTally.Touch(other, other.GameObject, Wear, ref current_collision, total_collisions);
        if (touch == SpotTouch.Worn)
        {
            SoundControllerMulti.Live?.PlayCottonBudrubbingSound();
            return;
        }

        _toolManager?.PlayFinishParticles(other.GameObject, Vector3.Zero);
        if (current_collision == total_collisions)
        {
            Finish();
        }
    }

    /// <summary>The cotton goes home upright; half a second later the tray moves on.</summary>
    public IEnumerator CottonBack()
    {
        if (tray_cotton is not null)
        {
            Transform.SetParent(tray_cotton.Transform, true);
        }

        SpriteToolMoves.FlyHome(GameObject, returnPosition);
        SpriteToolMoves.TurnTo(GameObject, 0f);
        yield return new WaitForSeconds(0.5f);
        _toolManager?.ToolOut();
    }

    private void Finish()
    {
        if (tray_cotton is not null)
        {
            tray_cotton.Tag = ErTags.Untagged;
        }

        StartCoroutine(nameof(CottonBack));
        ProgressBar.Live?.BarBack();
        Once = false;
        progressAmount = 0f;
    }
}
