using System.Numerics;
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public sealed class PictureCropTests
{
    private const int Side = 40;

    // A Side x Side picture, clear but for the given pixels (x, y, rgba).
    private static byte[] Picture(params (int X, int Y, uint Rgba)[] pixels)
    {
        var rgba = new byte[Side * Side * 4];
        foreach (var (x, y, value) in pixels)
        {
            var at = ((y * Side) + x) * 4;
            rgba[at] = (byte)(value >> 24);
            rgba[at + 1] = (byte)(value >> 16);
            rgba[at + 2] = (byte)(value >> 8);
            rgba[at + 3] = (byte)value;
        }

        return rgba;
    }

    public static TheoryData<string, (int X, int Y, uint Rgba)[], PictureCrop> Cases => new()
    {
        // The drawn part with a clear pixel around it.
        { "one opaque pixel inside", [(10, 20, 0xFF0000FF)], new PictureCrop(9, 19, 3, 3, Side, Side) },
        { "a block inside", [(5, 6, 0x000000FF), (14, 12, 0x000000FF)], new PictureCrop(4, 5, 12, 9, Side, Side) },

        // No ring beyond the picture's own edges: the clamp there is the picture's own.
        { "touching the top left", [(0, 0, 0x00FF00FF), (3, 2, 0x00FF00FF)], new PictureCrop(0, 0, 5, 4, Side, Side) },
        { "touching the bottom right", [(Side - 1, Side - 1, 0x0000FF80)], new PictureCrop(Side - 2, Side - 2, 2, 2, Side, Side) },

        // A clear pixel with colour left in it is not clear: bilinear sampling mixes its colour in.
        { "colour under no alpha counts", [(10, 10, 0x12345600), (11, 10, 0x000000FF)], new PictureCrop(9, 9, 4, 3, Side, Side) },

        // Nothing to leave out, or too little to be worth a copy: the whole picture.
        { "all clear", [], PictureCrop.Whole(Side, Side) },
        { "corner to corner", [(0, 0, 0x000000FF), (Side - 1, Side - 1, 0x000000FF)], PictureCrop.Whole(Side, Side) },
        { "most of it", [(2, 2, 0x000000FF), (Side - 3, Side - 3, 0x000000FF)], PictureCrop.Whole(Side, Side) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Keeps_the_drawn_part_and_a_clear_ring(string name, (int X, int Y, uint Rgba)[] pixels, PictureCrop expected)
    {
        var crop = PictureCrop.Of(Picture(pixels), Side, Side);

        Assert.True(expected == crop, $"{name}: {crop}");
    }

    [Fact]
    public void A_picture_copied_out_and_back_is_the_same_picture()
    {
        var picture = Picture((7, 9, 0x11223344), (12, 15, 0x55667788), (8, 14, 0x99AABBCC));
        var crop = PictureCrop.Of(picture, Side, Side);
        var part = new byte[crop.Width * crop.Height * 4];
        var whole = Enumerable.Repeat((byte)0xEE, picture.Length).ToArray();

        crop.CopyOut(picture, part);
        crop.CopyIn(part, whole);

        Assert.False(crop.IsWhole);
        Assert.Equal(picture, whole);
        Assert.Equal(0x11, part[((((9 - crop.Y) * crop.Width) + (7 - crop.X)) * 4)]);
    }

    [Fact]
    public void Each_texel_centre_of_the_crop_maps_to_the_same_texel_centre()
    {
        var crop = new PictureCrop(9, 4, 12, 7, Side, 20);

        for (var x = 0; x < crop.Width; x++)
        {
            for (var y = 0; y < crop.Height; y++)
            {
                var inPicture = new Vector2((crop.X + x + 0.5f) / crop.FullWidth, (crop.Y + y + 0.5f) / crop.FullHeight);
                var inCrop = crop.Map(inPicture);

                Assert.Equal(x + 0.5f, inCrop.X * crop.Width, 3);
                Assert.Equal(y + 0.5f, inCrop.Y * crop.Height, 3);
            }
        }

        // Beyond the crop the coordinates run outside the texture, where the clamp repeats the clear ring.
        Assert.True(crop.Map(Vector2.Zero).X < 0f && crop.Map(Vector2.One).Y > 1f);
        Assert.Equal(new Vector2(0.25f, 0.75f), PictureCrop.Whole(8, 8).Map(new Vector2(0.25f, 0.75f)));
    }
}
