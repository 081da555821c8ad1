using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>A full-screen loading panel with a spinning wheel and a line of text; it takes every touch.</summary>
public static class LoadingPanel
{
    /// <summary>Builds the panel, hidden, and returns its object.</summary>
    public static GameObject Build(SceneKit kit, RectTransform canvas, string name, string message, bool active = false)
    {
        var panel = kit.FullScreenImage(canvas, name, "Shell/Loading/loading-bg", Color.White);
        var spinner = kit.Decoration(panel.Transform, "Spinner", "Shell/Loading/loading-spinner", new Vector2(0f, 40f));
        spinner.GameObject.AddComponent<Spin>();
        kit.Label(panel.Transform, "Message", message, new Vector2(0f, -170f), new Vector2(1400f, 120f), ShellLook.LabelSize, ShellLook.Ink);
        panel.GameObject.SetActive(active);
        return panel.GameObject;
    }

    /// <summary>
    /// A scene that is only a loading screen while it works (the start-up, the between-level step): the camera and
    /// the canvas with the panel shown. Returns the canvas, for the scene's own step to sit on.
    /// </summary>
    public static RectTransform BuildScreen(SceneContext context, string message)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        Build(kit, canvas, "Loading", message, active: true);
        return canvas;
    }
}
