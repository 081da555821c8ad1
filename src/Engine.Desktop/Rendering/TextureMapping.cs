using System.Numerics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// How a point of the quad's unit square (v up) picks a texture coordinate (rows from the top): mirrored on either
/// axis, and repeated <see cref="Repeat"/> times (for the placeholder's checker), into the part of the picture its
/// texture keeps (<see cref="Crop"/>, none: the whole picture).
/// </summary>
public readonly record struct TextureMapping(bool FlipX, bool FlipY, Vector2 Repeat)
{
    /// <summary>The part of the picture the texture holds; null for the whole picture.</summary>
    public PictureCrop? Crop { get; init; }

    /// <summary>The picture once, unmirrored.</summary>
    public static TextureMapping Plain { get; } = new(false, false, Vector2.One);

    /// <summary>The texture coordinate for a unit-square point.</summary>
    public Vector2 Map(Vector2 unit)
    {
        var u = FlipX ? 1f - unit.X : unit.X;
        var v = FlipY ? unit.Y : 1f - unit.Y;
        var picture = new Vector2(u, v) * Repeat;
        return Crop is { } crop ? crop.Map(picture) : picture;
    }
}
