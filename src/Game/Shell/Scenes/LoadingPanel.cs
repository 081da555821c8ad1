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
    /// <summary>The spinning wheel, a little above the panel's middle.</summary>
    public static readonly Vector2 Spinner = new(0f, 40f);

    /// <summary>The line of text under the wheel.</summary>
    public static readonly Vector2 Message = new(0f, -170f);

    /// <summary>The box of the line of text.</summary>
    public static readonly Vector2 MessageSize = new(1400f, 120f);

    /// <summary>Builds the panel, hidden, and returns its object.</summary>
    public static GameObject Build(SceneKit kit, RectTransform canvas, string name, string message, bool active = false)
    {
        var panel = kit.FullScreenImage(canvas, name, "Shell/Loading/loading-bg", Color.White);
        var spinner = kit.Decoration(panel.Transform, "Spinner", "Shell/Loading/loading-spinner", Spinner);
        spinner.GameObject.AddComponent<Spin>();
        kit.Label(panel.Transform, "Message", message, Message, MessageSize, ShellLook.LabelSize, ShellLook.Ink);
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
