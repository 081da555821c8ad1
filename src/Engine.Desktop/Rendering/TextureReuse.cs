namespace Engine.Desktop.Rendering;

/// <summary>
/// Which of a sprite's rasterized sizes serves a drawn size: the smallest that is at least as big (up to the largest
/// bucket) and at most <see cref="Oversize"/> times bigger, so mipmaps shrink it without wasting memory. Drawn sizes
/// below the smallest bucket count as the smallest bucket, so a sprite shrunk to nothing keeps reusing one small
/// texture instead of asking for a new one every frame.
/// </summary>
public static class TextureReuse
{
    /// <summary>How many times larger than the drawn size a texture may be and still be used.</summary>
    public const float Oversize = 4f;

    /// <summary>
    /// The index in <paramref name="longerSides"/> of the texture to draw <paramref name="longerSidePixels"/> with, or
    /// -1 when none fits and a new size must be made.
    /// </summary>
    public static int Pick(IReadOnlyList<int> longerSides, float longerSidePixels)
    {
        var wanted = Wanted(longerSidePixels);
        var lowest = Math.Min(wanted, SizeBucket.Largest) - 0.5f;
        var highest = wanted * Oversize;
        var best = -1;
        for (var i = 0; i < longerSides.Count; i++)
        {
            var side = longerSides[i];
            if (side >= lowest && side <= highest && (best < 0 || side < longerSides[best]))
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>
    /// The index in <paramref name="longerSides"/> of the texture to draw <paramref name="longerSidePixels"/> with for
    /// the few frames until a size that fits is ready: the one nearest in ratio, larger or smaller; -1 when there is none.
    /// </summary>
    public static int StandIn(IReadOnlyList<int> longerSides, float longerSidePixels)
    {
        var wanted = Wanted(longerSidePixels);
        var best = -1;
        var bestOff = float.MaxValue;
        for (var i = 0; i < longerSides.Count; i++)
        {
            var off = MathF.Abs(MathF.Log(longerSides[i] / wanted));
            if (longerSides[i] > 0 && off < bestOff)
            {
                (best, bestOff) = (i, off);
            }
        }

        return best;
    }

    /// <summary>The drawn size a request stands for: at least the smallest bucket (NaN and negatives included).</summary>
    public static float Wanted(float longerSidePixels) =>
        longerSidePixels > SizeBucket.Smallest ? longerSidePixels : SizeBucket.Smallest;
}
