using Engine.Core;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// Aims the hand that invites a stick's pull: the stick stands on one of several places, and each place holds, as a
/// child named <see cref="PullTo"/>, the point its pull takes the stick to; the hand slides there.
/// </summary>
public sealed class PullHintAim : Behaviour
{
    /// <summary>The child of a place that marks where its pull goes.</summary>
    public const string PullTo = "PullTo";

    /// <summary>The stick's tray icon (a child of the place it stands on).</summary>
    public GameObject? stick;

    /// <summary>The hand's pose.</summary>
    public HandHintPose? pose;

    /// <summary>Before the hand is placed: aimed at the pull of the place the stick stands on.</summary>
    protected override void Update()
    {
        if (stick?.Transform.Parent?.Find(PullTo) is { } end && pose is not null)
        {
            pose.aim = end.GameObject;
        }
    }
}
