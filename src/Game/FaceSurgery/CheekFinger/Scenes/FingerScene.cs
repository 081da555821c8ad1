using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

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

    /// <summary>Builds the level.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(Tags);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        var manager = kit.Group(canvas, "FingerSurgeryManager", Vector2.Zero, Vector2.One).GameObject.AddComponent<FingerSurgeryManager>();
        var view = FingerHandView.Build(kit, canvas, manager);
        manager.fingerTrayParent = BuildTray(kit, canvas, "FingerTray", "Finger/tray", shown: true);
        FingerTrayTools.Build(kit, view);
        var joints = FingerJointPanel.BuildPanel(kit, canvas, manager);
        manager.fingerJointTrayParent = BuildTray(kit, canvas, "FingerJointTray", "Finger/FingerInner/tray", shown: false);
        FingerJointPanel.BuildTray(kit, manager, joints);
        BuildShell(kit, manager);
    }

    /// <summary>A tray at the right, its card cut off by the screen's bottom edge; its slots are added by the tools.</summary>
    public static GameObject BuildTray(SceneKit kit, RectTransform canvas, string name, string card, bool shown)
    {
        var tray = kit.Group(canvas, name, FingerLayout.Tray, FingerLayout.TraySize);
        kit.Picture(tray, name + "Card", card, FingerLayout.TrayCard);
        tray.GameObject.SetActive(shown);
        return tray.GameObject;
    }

    /// <summary>The finish popup and the fade; the popup's Done goes to the manager's Done only.</summary>
    private static void BuildShell(SceneKit kit, FingerSurgeryManager manager)
    {
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(manager.DoneButton);
    }
}
