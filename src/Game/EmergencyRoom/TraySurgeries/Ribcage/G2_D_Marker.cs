using System.Numerics;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage marker: dragged onto the marker target it snaps onto the start of the incision line, turned to draw,
/// and half a second later every drag event that moves the pointer right steps it along and draws the line; once the
/// line is full it flies home and the tray moves on.
/// </summary>
public sealed class G2_D_Marker : TrayMarker<ToolsManager_2>
{
    /// <summary>How the ribcage marker settles and draws: rightwards, 2.8 a step.</summary>
    public static readonly MarkerLook Look = new(new Vector3(-148f, 70f, 0f), 0.5f, Ease.InOutSine, 140f, 0.5f, new Vector2(2.8f, 0f));

    /// <summary>The seconds after the snap until drawing works.</summary>
    public const float ArmAfterSeconds = 0.5f;

    /// <inheritdoc/>
    protected override MarkerLook Stroke => Look;

    /// <summary>Arms the drawing.</summary>
    public void ChangeTag() => moving_tool?.Tag = ErTags.MoveToolTag;

    /// <summary>Moving right draws.</summary>
    protected override bool DrawsFrom(Vector2 last, Vector2 pointer) => pointer.X > last.X;

    /// <summary>Drawing works half a second after the snap.</summary>
    protected override void ArmAfterSnap() => Invoke(nameof(ChangeTag), ArmAfterSeconds);
}
