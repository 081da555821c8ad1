using Engine.Core;
using Engine.Physics2D;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// Shows a tool's sliding hand while the tool waits for the player: live, standing still (not sliding in on the tray,
/// not flying home) and with no finger down, and while one of its places still takes it. The hand slides from the
/// tool to the first such place (its aim: the place's ring, or the place itself). It hides as soon as a finger goes
/// down, while the tool is held or at work, and once every place is done.
/// </summary>
public sealed class WaitingHand : Behaviour
{
    /// <summary>The tool's tray icon.</summary>
    public GameObject? tool;

    /// <summary>The tool's places, in the order the hand offers them.</summary>
    public List<GameObject?> targets = [];

    /// <summary>Where the hand slides to for each place (same order); a missing entry aims at the place itself.</summary>
    public List<GameObject?> aims = [];

    /// <summary>The hand hint to show and hide.</summary>
    public GameObject? hand;

    /// <summary>The hand's pose, aimed at the place offered.</summary>
    public HandHintPose? pose;

    /// <summary>
    /// Shown only while the tool's tray picture shows, for a tool that stays live while it works where it was let go
    /// (the fireman's cotton dabbing): its hand would otherwise ask to pick it up again.
    /// </summary>
    public bool onlyWithTrayPicture;

    private System.Numerics.Vector3 _last;

    /// <summary>Every frame: shown exactly while the tool waits and has a place left.</summary>
    protected override void LateUpdate()
    {
        var place = WaitsFor();
        if (place >= 0 && pose is not null)
        {
            pose.aim = place < aims.Count && aims[place] is { } ring ? ring : targets[place];
        }

        if (hand is not null && hand.ActiveSelf != place >= 0)
        {
            hand.SetActive(place >= 0);
        }
    }

    /// <summary>The tool left the scene's play: its hand goes with it.</summary>
    protected override void OnDisable() => hand?.SetActive(false);

    // The first place still open, while the tool waits live, still and untouched; -1 otherwise.
    private int WaitsFor()
    {
        if (tool is null)
        {
            return -1;
        }

        var at = tool.Transform.Position;
        var still = System.Numerics.Vector3.DistanceSquared(at, _last) < 1e-8f;
        _last = at;
        if (!tool.ActiveInHierarchy || !tool.CompareTag(ErTags.MoveToolTag) || !still || SpriteToolMoves.FingerDown(Host) || !TrayPictureAllows(tool))
        {
            return -1;
        }

        return targets.FindIndex(IsOpen);
    }

    private bool TrayPictureAllows(GameObject icon) => !onlyWithTrayPicture || icon.GetComponent<Engine.UI.Image>() is { Enabled: true };

    private static bool IsOpen(GameObject? place) =>
        place is not null && place.ActiveInHierarchy && place.GetComponent<Collider2D>() is { Enabled: true };
}
