using Engine.Core;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// Shows a hint while a tool's gesture is armed (<see cref="armed"/> is live and shown) and no finger is down: the
/// hand on a marker or scalpel that shows the stroke along its line, the ring of the hand tray while the tweezer
/// carries its piece there. A hint that marks where a drag ends (a band along a stroke or a pull) shows while the
/// finger is down too, and, latched, stays while that finger stays down even once the gesture is spent (a pull is
/// over at its first move).
/// </summary>
public sealed class ArmedHint : Behaviour
{
    /// <summary>The object whose tag arms the gesture.</summary>
    public GameObject? armed;

    /// <summary>The hint to show and hide.</summary>
    public GameObject? hint;

    /// <summary>Shown also while a finger is down.</summary>
    public bool whileHeld;

    /// <summary>Once shown, kept while the finger that went down on it stays down.</summary>
    public bool latch;

    /// <summary>Every frame: shown while the gesture is armed (or latched under a finger).</summary>
    protected override void LateUpdate()
    {
        var down = SpriteToolMoves.FingerDown(Host);
        var isArmed = armed is not null && armed.ActiveInHierarchy && armed.CompareTag(ErTags.MoveToolTag);
        var shown = (isArmed && (whileHeld || !down)) || (latch && down && hint is { ActiveSelf: true });
        if (hint is not null && hint.ActiveSelf != shown)
        {
            hint.SetActive(shown);
        }
    }
}
