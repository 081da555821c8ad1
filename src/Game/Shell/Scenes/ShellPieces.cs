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
}
