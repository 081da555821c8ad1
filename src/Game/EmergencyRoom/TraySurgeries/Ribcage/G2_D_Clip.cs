using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage clip: one drop on its place finishes the step. There the clip prepared in the scene shows, the tray
/// icon goes, and the tray moves on 0.2 s later.
/// </summary>
public sealed class G2_D_Clip : TrayHintTool<ToolsManager_2>
{
    /// <summary>The object name of the clip's place.</summary>
    public const string TargetName = "ClipCollider";

    /// <summary>On its place: the placed clip shows there, the icon goes home hidden, and the tray moves on.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName)
        {
            return;
        }

        GameObject.Tag = ErTags.Untagged;
        other.Enabled = false;
        TrayIcon.Show(TrayIcon.Child(other.GameObject, 0), true);
        GameObject.SetActive(false);
        Transform.LocalPosition = returnPosition;
        TrayIcon.Show(hint, false);
        TrayIcon.HandOver(_toolsmanager, 0.2f);
        SoundControllerMulti.Live?.PlayBoneCollision();
        _toolsmanager?.PlayFinishParticles(other.GameObject, new Vector3(0f, 0f, -100f));
    }
}
