using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.Tests.Support;

/// <summary>
/// A one-step level for testing the main road before real levels exist: tapping "Heal" ends the level through the
/// shell's finish popup, whose Done goes on to the between-level step.
/// </summary>
public static class TestLevelScene
{
    /// <summary>The scene list with the test level in place of a hub level's scene.</summary>
    public static SceneRegistry InPlaceOf(SceneRegistry registry, string sceneName = SceneNames.Cheek) =>
        registry.With(sceneName, Build);

    /// <summary>Builds the test level.</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Shell/Hub/hub-bg", Color.White);
        var popup = LevelShell.Add(kit);
        popup.next!.GetComponent<Engine.UI.Button>()!.OnClick.AddListener(popup.DoneButton);
        kit.Button(canvas, "Heal", "Shell/Buttons/done", new Vector2(0f, 0f), () => FinishPopUp.Live?.AnimatePopUp());
    }
}
