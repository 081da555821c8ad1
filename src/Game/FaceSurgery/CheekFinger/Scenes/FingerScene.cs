using Engine.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The finger level ("Finger"): a hand with a hurt index finger under an old bandage. The scissors cut the bandage
/// twice and the clipper carries its halves away, the spray cools the finger, a new finger goes in and the
/// camera looks inside, where the inner tool and the laser take turns on five joints; then the healed hand shows.
/// </summary>
public static class FingerScene
{
    /// <summary>Every tag the level's targets and tools carry.</summary>
    public static readonly string[] Tags =
    [
        "Finger_SprayCollider", "Finger_FingerCollider", "Finger_CameraCollider", "Finger_BandageCutCollider",
        "Finger_BandageCollectTray", "Finger_CutBandage", "Finger_InnerBottom", "Finger_InnerTop", "Finger_InnerTool",
        "Finger_Inner_LaserTool",
    ];

    public static void Build(SceneContext context)
    {
        var (kit, canvas) = FaceLevelFrame.Open(context, Tags);
        var manager = kit.Manager<FingerSurgeryManager>(canvas, "FingerSurgeryManager");
        var view = FingerHandView.Build(kit, canvas, manager);
        manager.fingerTrayParent = kit.Tray(canvas, "FingerTray", "Finger/tray", FingerLayout.TrayPlace, shown: true);
        FingerTrayTools.Build(kit, view, manager.fingerTrayParent.Transform);
        var joints = FingerJointPanel.BuildPanel(kit, canvas, manager);
        manager.fingerJointTrayParent = kit.Tray(canvas, "FingerJointTray", "Finger/FingerInner/tray", FingerLayout.TrayPlace, shown: false);
        FingerJointPanel.BuildTray(kit, manager.fingerJointTrayParent.Transform, joints);
        kit.FinishPopup(manager.DoneButton);
    }
}
