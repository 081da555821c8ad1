namespace Engine.Desktop.Rendering;

/// <summary>
/// When a texture needs its mipmaps. Pictures are sampled bilinearly within the nearest mipmap level, and the nearest
/// level stays the full picture until a texture is drawn more than the square root of two times smaller on an axis;
/// up to there the mipmaps change no pixel. Most sprites are drawn at or a little below the size they were made for,
/// so their mipmaps are only made (a few milliseconds each on a software renderer) once one is drawn smaller.
/// </summary>
public static class MipmapNeed
{
    /// <summary>
    /// How many times smaller than the texture a drawing may be before its mipmaps are made; a shade under the
    /// square root of two (1.414), so a renderer that rounds the level a little early still finds them.
    /// </summary>
    public const float Shrink = 1.4f;

    /// <summary>
    /// True when a <paramref name="textureWidth"/> x <paramref name="textureHeight"/> texture drawn
    /// <paramref name="drawnWidthPixels"/> x <paramref name="drawnHeightPixels"/> needs mipmaps (a drawing with no
    /// width or height, or a NaN one, counts as shrunk all the way).
    /// </summary>
    public static bool Needed(int textureWidth, int textureHeight, float drawnWidthPixels, float drawnHeightPixels) =>
        !(drawnWidthPixels * Shrink >= textureWidth) || !(drawnHeightPixels * Shrink >= textureHeight);

    /// <summary>The bytes a straight RGBA texture takes on the graphics card, with or without its mipmaps.</summary>
    public static long BytesOf(int width, int height, bool withMipmaps)
    {
        var level = (long)width * height * 4;
        return withMipmaps ? level + (level / 3) : level;
    }
}
