using Engine.Mathematics;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The close-up's backdrop, behind a zooming face: while the face is zoomed in, the pillow it lies on fills the
/// screen round it in place of the room, so no wall or tray edge peeks past the enlarged face.
/// </summary>
public static class CloseUpBackdrop
{
    /// <summary>How long the backdrop takes to fade in or out, about as long as the zoom itself.</summary>
    public const float Seconds = 0.5f;

    /// <summary>Builds the backdrop under the parent, showing while the face is zoomed in.</summary>
    public static void Build(SceneKit kit, RectTransform parent, Func<bool> zoomed)
    {
        var backdrop = kit.FullScreenImage(parent, "CloseUpBackdrop", "Cheeks/Face/close-up-bg", Color.White);
        backdrop.RaycastTarget = false;
        var fade = backdrop.GameObject.AddComponent<FadesWhile>();
        (fade.condition, fade.seconds, fade.staysOnceShown) = (zoomed, Seconds, false);
    }
}
