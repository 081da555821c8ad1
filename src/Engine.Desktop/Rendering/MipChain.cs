using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// A picture's mipmaps made on the processor: each level half the one above (rounded down, at least one pixel), down
/// to one pixel, every pixel a bilinear sample of the level above at its centre (a plain 2x2 average where the sides
/// are even), as the graphics card's own mipmaps are made. The graphics card could make them too, but a software
/// renderer compiles a new set of samplers the first time it does so for each kind of side (a power of two or not),
/// some 70 ms a time, right in a scene's first frame.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a full chain has, the picture itself included.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(width, height))));

    /// <summary>The size of level <paramref name="level"/> of a <paramref name="width"/> x <paramref name="height"/> picture.</summary>
    public static (int Width, int Height) LevelSize(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>The bytes of every level together, the picture itself included, at <paramref name="channels"/> bytes a pixel.</summary>
    public static int ChainBytes(int width, int height, int channels = 4)
    {
        var total = 0L;
        for (var level = 0; level < LevelCount(width, height); level++)
        {
            var (w, h) = LevelSize(width, height, level);
            total += (long)w * h * channels;
        }

        return checked((int)total);
    }

    /// <summary>
    /// Fills <paramref name="chain"/> (<see cref="ChainBytes"/> long) with every level of straight RGBA
    /// <paramref name="rgba"/> one after another, level 0 first (a copy of the picture), as a texture upload with
    /// mipmaps takes them. With <paramref name="channels"/> other than 4 the pixels have that many bytes each (2 for
    /// a font atlas's grey and alpha), every channel averaged alike.
    /// </summary>
    public static void Build(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> chain, int channels = 4)
    {
        rgba[..(width * height * channels)].CopyTo(chain);
        var offset = 0;
        for (var level = 1; level < LevelCount(width, height); level++)
        {
            var (sourceWidth, sourceHeight) = LevelSize(width, height, level - 1);
            var (w, h) = LevelSize(width, height, level);
            var source = chain.Slice(offset, sourceWidth * sourceHeight * channels);
            offset += source.Length;
            Halve(source, sourceWidth, sourceHeight, chain.Slice(offset, w * h * channels), w, h, channels);
        }
    }

    /// <summary>Every level of <paramref name="rgba"/> in a new array (see the other overload).</summary>
    public static byte[] Build(ReadOnlySpan<byte> rgba, int width, int height, int channels = 4)
    {
        var chain = new byte[ChainBytes(width, height, channels)];
        Build(rgba, width, height, chain, channels);
        return chain;
    }

    // Optimised from the first call: the first mipmaps are made in a scene's first frame, before the runtime would
    // have compiled this loop fully on its own. The loop runs over raw pointers, as it touches millions of bytes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Halve(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, Span<byte> target, int width, int height, int channels)
    {
        var across = Taps(sourceWidth, width);
        var down = Taps(sourceHeight, height);
        fixed (byte* from = source, to = target)
        {
            var pixel = to;
            for (var y = 0; y < height; y++)
            {
                var (top, bottom, lower) = down[y];
                var upperRow = from + (top * sourceWidth * channels);
                var lowerRow = from + (bottom * sourceWidth * channels);
                if (channels == 4 && Vector128.IsHardwareAccelerated)
                {
                    HalveRow(upperRow, lowerRow, pixel, across, lower);
                    pixel += width * 4;
                    continue;
                }

                for (var x = 0; x < width; x++, pixel += channels)
                {
                    var (left, right, rightWeight) = across[x];
                    byte* a = upperRow + (left * channels), b = upperRow + (right * channels), c = lowerRow + (left * channels), d = lowerRow + (right * channels);
                    int topLeft = (256 - rightWeight) * (256 - lower), topRight = rightWeight * (256 - lower);
                    int bottomLeft = (256 - rightWeight) * lower, bottomRight = rightWeight * lower;
                    for (var channel = 0; channel < channels; channel++)
                    {
                        var sum = (a[channel] * topLeft) + (b[channel] * topRight) + (c[channel] * bottomLeft) + (d[channel] * bottomRight);
                        pixel[channel] = (byte)((sum + 32768) >> 16);
                    }
                }
            }
        }
    }

    // One row of RGBA pixels, the four channels of a pixel weighed at once: the same sums as the loop over channels.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void HalveRow(byte* upperRow, byte* lowerRow, byte* pixel, (int First, int Second, int SecondWeight)[] across, int lower)
    {
        var half = Vector128.Create(32768);
        for (var x = 0; x < across.Length; x++, pixel += 4)
        {
            var (left, right, rightWeight) = across[x];
            var sum = (Channels(upperRow + (left * 4)) * ((256 - rightWeight) * (256 - lower)))
                + (Channels(upperRow + (right * 4)) * (rightWeight * (256 - lower)))
                + (Channels(lowerRow + (left * 4)) * ((256 - rightWeight) * lower))
                + (Channels(lowerRow + (right * 4)) * (rightWeight * lower));
            var bytes = Vector128.ShiftRightLogical(sum + half, 16).AsUInt32();
            var narrowed = Vector128.Narrow(Vector128.Narrow(bytes, bytes), Vector128<ushort>.Zero);
            *(uint*)pixel = narrowed.AsUInt32().ToScalar();
        }
    }

    // A pixel's four bytes as four whole numbers.
    private static unsafe Vector128<int> Channels(byte* pixel) =>
        Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalarUnsafe(*(uint*)pixel).AsByte())).AsInt32();

    /// <summary>
    /// For each target pixel along one side, the two source pixels around its centre and the weight of the second
    /// (out of 256): a bilinear sample at the centre, which is the plain average of two where the side is even.
    /// </summary>
    private static (int First, int Second, int SecondWeight)[] Taps(int sourceSide, int targetSide)
    {
        var ratio = (double)sourceSide / targetSide;
        var taps = new (int, int, int)[targetSide];
        for (var i = 0; i < targetSide; i++)
        {
            var centre = Math.Clamp(((i + 0.5) * ratio) - 0.5, 0, sourceSide - 1);
            var first = (int)Math.Floor(centre);
            var second = Math.Min(first + 1, sourceSide - 1);
            taps[i] = (first, second, (int)Math.Round((centre - first) * 256));
        }

        return taps;
    }
}
