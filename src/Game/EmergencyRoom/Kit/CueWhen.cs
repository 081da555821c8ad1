using Engine.Core;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Shows a cue only while its level says it leads somewhere: a hand on a tool that waits away from the tray (a needle
/// left on its last stitch, a tweezer that carries on with the pointer), a ring on a tray that has come in for a catch.
/// Sits on an object that stays active while the cue may be needed (the tool, the tray it marks); the cue goes when
/// that object does.
/// </summary>
public sealed class CueWhen : Behaviour
{
    /// <summary>The cue to show and hide.</summary>
    public GameObject? cue;

    /// <summary>When the cue shows; with none it never does.</summary>
    public Func<bool>? shown;

    /// <summary>Every frame: the cue follows the level's condition.</summary>
    protected override void Update()
    {
        var show = shown?.Invoke() ?? false;
        if (cue is not null && cue.ActiveSelf != show)
        {
            cue.SetActive(show);
        }
    }

    /// <summary>Its object left: the cue goes with it.</summary>
    protected override void OnDisable() => cue?.SetActive(false);
}
