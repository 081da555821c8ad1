using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman's needle: one touch of the wound sews all ten stitch points, one every 0.5 s, the needle hopping onto
/// each and rocking as it sews; the tool stays the step's own for the whole sewing, so a finger still held on it
/// moves nothing. After the last stitch it goes home, the wound is closed, the bandage's place opens, the tray moves
/// on and the view fades back to the fireman.
/// </summary>
public sealed class F_Surgery_Stitch : FiremanHeldStep
{
    /// <summary>The stitches the needle sews; the scene must hold at least this many points.</summary>
    public const int Stitches = 10;

    /// <summary>The seconds between two stitches.</summary>
    public const float StitchSeconds = 0.5f;

    /// <summary>Where the needle lies on the tray after its step.</summary>
    public static readonly Vector3 Home = new(0f, 45f, 0f);

    /// <summary>The line written when the sewing starts.</summary>
    public const string SewLog = "Sewwwwww";

    /// <summary>Stitch points sewn so far.</summary>
    public int sewed;

    /// <summary>Where the finish burst plays after the last stitch.</summary>
    public GameObject? sew_collider;

    /// <summary>The view switch, found on the first frame.</summary>
    public SwitchScene? _switchScene;

    /// <summary>The bandage's place, shown when the sewing ends.</summary>
    public GameObject? bandageCollider;

    /// <summary>The open wound, hidden when the sewing ends, and the closed one shown then.</summary>
    public GameObject? head_injury;

    public GameObject? new_skin;

    /// <summary>The stitch points in sewing order: each a box, its open point as first child and its stitch as second.</summary>
    public List<GameObject> stitches = [];

    /// <summary>Set by the touch that starts the sewing; never cleared.</summary>
    public bool isSewing;

    /// <summary>First frame: the tray, the large picture, the manager and the view switch.</summary>
    protected override void Start()
    {
        base.Start();
        _switchScene = FindObjectOfType<SwitchScene>();
    }

    /// <summary>Only the tagged wound, and only until the sewing has started.</summary>
    protected override bool IsTarget(Collider2D other) => other.CompareTag(ErTags.StitchColliderTag) && !isSewing;

    /// <summary>The first touch of the tagged wound starts the sewing; every other contact is ignored.</summary>
    protected override void OnTarget(Collider2D other)
    {
        Host.Log.Info(SewLog);
        isSewing = true;
        StartCoroutine(nameof(SewWoundE), other);
    }

    /// <summary>One stitch every 0.5 s, the stitch sound 0.5 s after each, until ten are sewn.</summary>
    public IEnumerator SewWoundE(Collider2D wound)
    {
        while (sewed < Stitches)
        {
            Sew(stitches[sewed], wound.Transform);
            StartCoroutine(nameof(SewBack));
            yield return new WaitForSeconds(StitchSeconds);
            SoundControllerMulti.Live?.PlayStitchesSound();
        }
    }

    /// <summary>
    /// The rock of one stitch (0.42 s), under the tray again where it is; after the tenth, home, the burst, and 0.2 s
    /// later the wound closed, the bandage's place open, the hand-over and the way back to the fireman.
    /// </summary>
    public IEnumerator SewBack()
    {
        TrayIcon.TurnTo(GameObject, -15f, 0.2f, Ease.OutBack);
        yield return new WaitForSeconds(0.21f);
        TrayIcon.TurnTo(GameObject, 0f, 0.2f, Ease.OutBack);
        yield return new WaitForSeconds(0.21f);
        Transform.SetParent(bottom_tray?.Transform, true);
        if (sewed != Stitches)
        {
            yield break;
        }

        yield return FiremanSteps.Home(this, null, Home, 0.35f, moving_tool);
        _Manager?.PlayFinishParticles(sew_collider);
        yield return new WaitForSeconds(0.2f);
        TrayIcon.Show(bandageCollider, true);
        TrayIcon.Show(head_injury, false);
        TrayIcon.Show(new_skin, true);
        _Manager?.ToolMoveOut();
        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToChar_E));
    }

    // The needle hops onto the point, which takes no more touches, and the point shows its stitch.
    private void Sew(GameObject point, Transform wound)
    {
        TrayIcon.SetCollider(point, false);
        FiremanSteps.SetOwnBox(this, false);
        Tag = ErTags.Untagged;
        Transform.SetParent(wound, true);
        Transform.LocalPosition = point.Transform.LocalPosition;
        TrayIcon.SetImage(TrayIcon.Child(point, 0), false);
        TrayIcon.SetImage(TrayIcon.Child(point, 1), true);
        sewed++;
    }
}
