using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The two knee clips: the placing on the bone, where the held clip stays clamped at a fixed place and the tray moves
/// on at once. Each clip names its bone, its place on it and where the burst shows; a release brings the tray
/// picture back 0.25 s later.
/// </summary>
public abstract class KneeClip : TrayOneDragTool<ToolsManager_knee>
{
    /// <summary>How long after a release a knee clip's tray picture comes back.</summary>
    public const float PictureAfterRelease = 0.25f;

    /// <summary>The object name of the bone the clip goes on.</summary>
    protected abstract string Bone { get; }

    /// <summary>Where the clip sits on the bone (its anchored position).</summary>
    protected abstract Vector2 Clamped { get; }

    /// <summary>Where the burst shows on the bone.</summary>
    protected abstract Vector3 Burst { get; }

    /// <inheritdoc/>
    protected override float ReleasePictureSeconds => PictureAfterRelease;

    /// <summary>
    /// On the bone: done with, under the bone at its fixed anchored place (the held clip stays shown), the bone's
    /// collider off, the tray on at once, the ring gone, the sound and the burst; other contacts are ignored.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != Bone)
        {
            return;
        }

        Tag = ErTags.Untagged;
        Transform.SetParent(other.Transform, true);
        other.Enabled = false;
        if (Transform is RectTransform rect)
        {
            rect.AnchoredPosition = Clamped;
        }

        _toolsmanager?.TrayBack();
        TrayIcon.Show(hint, false);
        SoundControllerMulti.Live?.PlayBoneCollision();
        _toolsmanager?.PlayFinishParticles(other.GameObject, Burst);
    }
}
