using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>The shell's own pieces, as calls on the scene kit.</summary>
public static class ShellPieces
{
    /// <summary>
    /// A picture that only decorates: touches pass through it to the buttons and lists it lies over or under.
    /// </summary>
    public static Image Decoration(this SceneKit kit, Transform parent, string name, string? sprite, Vector2 position, Vector2? size = null)
    {
        var image = kit.Image(parent, name, sprite, position, size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A <see cref="PictureWarmer"/> on <paramref name="canvas"/> that has the pictures of <paramref name="pictures"/>
    /// and of everything under <paramref name="watched"/> made during its first <paramref name="seconds"/>.
    /// </summary>
    public static PictureWarmer PictureWarmer(this SceneKit kit, RectTransform canvas, float seconds, IEnumerable<string> pictures, params Transform[] watched)
    {
        var warmer = kit.Group(canvas, "PictureWarmer", Vector2.Zero).GameObject.AddComponent<PictureWarmer>();
        warmer.seconds = seconds;
        warmer.pictures.AddRange(pictures);
        warmer.watched.AddRange(watched);
        return warmer;
    }
}
