using System.Numerics;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee clip for the upper bone: dropped on it, it stays clamped on the bone and the tray moves on at once.
/// </summary>
public sealed class G1_D_UpperClip : KneeClip
{
    /// <summary>The object name of the bone the clip goes on.</summary>
    public const string TargetName = "UpperBone";

    /// <summary>Where the clip sits on the bone (its anchored position).</summary>
    public static readonly Vector2 OnBone = new(0f, -142f);

    /// <summary>Where the burst shows on the bone.</summary>
    public static readonly Vector3 BurstAt = new(0f, -200f, -100f);

    /// <inheritdoc/>
    protected override string Bone => TargetName;

    /// <inheritdoc/>
    protected override Vector2 Clamped => OnBone;

    /// <inheritdoc/>
    protected override Vector3 Burst => BurstAt;

    /// <inheritdoc/>
    protected override bool ReleaseNeedsDrag => true;
}
