using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The sucker that drains the liquid in the opened stomach: dropped on the object named "SuckerCollider" it settles
/// there wobbling, the liquid shrinks away and two lumps run down its tube one after the other; then it goes home and
/// the tray moves on.
/// </summary>
public sealed class Stomach_Sucker : Behaviour
{
    /// <summary>The name of the sucker's target.</summary>
    public const string TargetName = "SuckerCollider";

    /// <summary>Where the sucker settles on its target.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0.38f, -1f, 0f), 0.25f, Marker: new TargetMark(1, SwitchOff: true));

    /// <summary>The moving sucker (child 0).</summary>
    public GameObject? moving_tool;

    /// <summary>The tray (the icon's parent).</summary>
    public GameObject? bottom_tray;

    public ToolsManager? _toolsManager;

    /// <summary>The first lump to run down the tube.</summary>
    public GameObject? bulge;

    /// <summary>The second lump.</summary>
    public GameObject? bulge2;

    /// <summary>The liquid drained (the target's first child), set at the contact.</summary>
    public GameObject? liquid;

    /// <summary>Arrival: takes the moving sucker, the tray and the manager.</summary>
    protected override void Start()
    {
        (bottom_tray, moving_tool, _) = CarriedToolParts.Of(this);
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>The sucker on its target: it settles there wobbling and the liquid starts to shrink.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName || CompareTag(ErTags.Untagged))
        {
            return;
        }

        ToolSnap.Onto(GameObject, other, Pose);
        Wobble(true);
        liquid = CarriedToolParts.FirstChild(other.Transform);
        if (liquid is not null)
        {
            NamedTween.ScaleTo(liquid, TweenArgs.Of("scale", Vector3.Zero, "time", 2f, "delay", 0.5f, "easetype", Ease.OutBack));
        }

        StartCoroutine(nameof(BulgeAnimation));
    }

    /// <summary>The two lumps grow at the mouth and run down the tube; then the sparkle, and the sucker is let go.</summary>
    public IEnumerator BulgeAnimation()
    {
        SoundControllerMulti.Live?.PlaySuckSound();
        yield return new WaitForSeconds(0.3f);
        yield return RunDown(bulge, 0.7f);
        yield return RunDown(bulge2, 0.5f);
        _toolsManager?.PlayFinishParticles(liquid?.Transform.Parent?.GameObject, new Vector3(0.1f, 0.5f, 0f));
        Wobble(false);
        SoundControllerMulti.Live?.stopSuckSound();
        yield return new WaitForSeconds(0.5f);
        StartCoroutine(nameof(SuckerBack));
    }

    /// <summary>Home to its place on the tray, the tray picture back, and the tray moves on.</summary>
    public IEnumerator SuckerBack()
    {
        var home = new ToolHome(bottom_tray?.Transform, TrayPlace.Home(this), GetComponent<SpriteRenderer>(), PutAway: moving_tool, LandsAfterSeconds: 0.23f);
        yield return TrayHomecoming.HomeThenHandOver(GameObject, home, 0.2f, () => _toolsManager?.ToolOut());
    }

    // One lump: it swells to full size, then runs down the tube over a second; the next waits the given time after.
    private static IEnumerator RunDown(GameObject? lump, float thenSeconds)
    {
        if (lump is not null)
        {
            NamedTween.ScaleTo(lump, TweenArgs.Of("scale", Vector3.One, "time", 0.5f, "easetype", Ease.OutBack));
        }

        yield return new WaitForSeconds(0.4f);
        if (lump is not null)
        {
            NamedTween.MoveTo(lump, TweenArgs.Of("y", -2f, "time", 1f, "islocal", true));
        }

        yield return new WaitForSeconds(thenSeconds);
    }

    private void Wobble(bool on)
    {
        if (GetComponent<TweenRotation>() is { } wobble)
        {
            wobble.Enabled = on;
        }
    }
}
