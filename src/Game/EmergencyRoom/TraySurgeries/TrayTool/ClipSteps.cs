using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The two knee clips' steps: the pick-up that a drag already under way refuses, the release, and the placing on the
/// bone, where the held clip stays clamped at a fixed place and the tray moves on at once.
/// </summary>
public static class ClipSteps
{
    /// <summary>How long after a release a knee clip's tray picture comes back.</summary>
    public const float PictureAfterRelease = 0.25f;

    /// <summary>The release off the bone: the collider off, home, the tray picture back 0.25 s later, the ring gone.</summary>
    public static void Release(Behaviour clip, Vector3 home, GameObject? hint) =>
        TrayIcon.Release(clip, home, [hint], colliderOff: true, PictureAfterRelease);

    /// <summary>
    /// The clip on its bone: done with, under the bone at a fixed anchored place (the held clip stays shown), the
    /// bone's collider off, the tray on at once, the ring gone, the sound and the burst at an offset.
    /// </summary>
    public static void Place(Behaviour clip, Collider2D bone, Vector2 anchored, Vector3 burstAt, ToolsManager_knee? manager, GameObject? hint)
    {
        clip.Tag = ErTags.Untagged;
        clip.Transform.SetParent(bone.Transform, true);
        bone.Enabled = false;
        if (clip.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = anchored;
        }

        manager?.TrayBack();
        TrayIcon.Show(hint, false);
        SoundControllerMulti.Live?.PlayBoneCollision();
        manager?.PlayFinishParticles(bone.GameObject, burstAt);
    }
}
