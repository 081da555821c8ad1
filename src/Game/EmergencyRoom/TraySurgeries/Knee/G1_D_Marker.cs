using System.Numerics;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee marker, the ribcage marker's twin: it snaps onto the top of the incision line ready at once, and every
/// drag event that moves the pointer down draws the line a little further down the knee.
/// </summary>
public sealed class G1_D_Marker : TrayMarker<ToolsManager_knee>
{
    /// <summary>How the knee marker settles and draws: downwards, 2.8 a step.</summary>
    public static readonly MarkerLook Look = new(new Vector3(40f, 135f, 0f), 0.25f, NamedTween.DefaultEase, 30f, 0.25f, new Vector2(0f, -2.8f));

    /// <inheritdoc/>
    protected override MarkerLook Stroke => Look;

    /// <summary>Moving down draws.</summary>
    protected override bool DrawsFrom(Vector2 last, Vector2 pointer) => pointer.Y < last.Y;

    /// <summary>Drawing works at once.</summary>
    protected override void ArmAfterSnap() => moving_tool?.Tag = ErTags.MoveToolTag;
}
