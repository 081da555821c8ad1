using System.Collections;
using System.Numerics;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman's skin patch: on the cleaned wound it is laid in place at once (the patch shows on the wound and the
/// held one goes), and a quarter of a second later the tray moves on.
/// </summary>
public sealed class F_Surgery_Skin : FiremanHeldStep
{
    /// <summary>The object name of the patch's place.</summary>
    public const string TargetName = "SkinCollider";

    /// <summary>The seconds from the contact to the hand-over.</summary>
    public const float HandOverSeconds = 0.25f;

    /// <inheritdoc/>
    protected override bool IsTarget(Collider2D other) => other.Name == TargetName;

    /// <summary>On its place: the patch laid on the wound, the burst; other contacts are ignored.</summary>
    protected override void OnTarget(Collider2D other)
    {
        other.Enabled = false;
        FiremanSteps.SetOwnBox(this, false);
        Tag = ErTags.Untagged;
        TrayIcon.Show(moving_tool, false);
        TrayIcon.Show(TrayIcon.Child(other.GameObject, 1), true);
        TrayIcon.Show(TrayIcon.Child(other.GameObject, 0), false);
        _Manager?.PlayFinishParticles(other.GameObject);
        StartCoroutine(nameof(NextTool));
    }

    /// <summary>0.25 s on the empty icon goes home in 0.1 s and the tray moves on.</summary>
    public IEnumerator NextTool()
    {
        yield return new WaitForSeconds(HandOverSeconds);
        TrayIcon.MoveTo(GameObject, Vector3.Zero, 0.1f, Ease.OutBack);
        _Manager?.ToolMoveOut();
    }
}
