namespace Engine.Desktop.Rendering;

/// <summary>
/// The sizes sprites are rasterized at: steps of a quarter octave (about 19 %) from 16 pixels up to a cap, so a
/// sprite drawn at many nearby sizes (a pop, a slow zoom) is rasterized a handful of times rather than every frame.
/// </summary>
public static class SizeBucket
{
    /// <summary>The smallest bucket.</summary>
    public const int Smallest = 16;

    /// <summary>The largest bucket; bigger sprites are stretched from it.</summary>
    public const int Largest = 4096;

    private const float StepsPerOctave = 4f;

    /// <summary>The smallest bucket at least <paramref name="pixels"/> wide (capped at <see cref="Largest"/>).</summary>
    public static int For(float pixels)
    {
        if (!(pixels > Smallest))
        {
            return Smallest;
        }

        var step = MathF.Ceiling((StepsPerOctave * MathF.Log2(pixels / Smallest)) - 1e-4f);
        var size = (int)MathF.Ceiling(Smallest * MathF.Pow(2f, step / StepsPerOctave));
        return Math.Min(Largest, Math.Max(size, (int)MathF.Ceiling(pixels)));
    }

    /// <summary>
    /// The raster size for a picture of <paramref name="aspectWidth"/> x <paramref name="aspectHeight"/> that must be
    /// at least <paramref name="longerSidePixels"/> on its longer side: that side bucketed, the other from the aspect.
    /// </summary>
    public static (int Width, int Height) ForPicture(float aspectWidth, float aspectHeight, float longerSidePixels)
    {
        var longer = For(longerSidePixels);
        if (aspectWidth <= 0f || aspectHeight <= 0f)
        {
            return (longer, longer);
        }

        var shorter = Math.Max(1, (int)MathF.Round(longer * MathF.Min(aspectWidth, aspectHeight) / MathF.Max(aspectWidth, aspectHeight)));
        return aspectWidth >= aspectHeight ? (longer, shorter) : (shorter, longer);
    }
}
