/*
 * Checks how points of a quad, given as fractions from its bottom left, turn into texture
 * coordinates and screen positions. Mapping mirrors first, then applies repeat or crop, and flips
 * the vertical axis because textures count downwards from the top.
 */
using System.Numerics;
using Engine.Desktop.Rendering;
using Engine.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class TextureMappingTests
{
    /// <summary>
    /// Unflipped, the bottom left gives v = 1, the lower edge of the texture. Each flip swaps only
    /// its own axis.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 1f)]
    [InlineData(true, false, 1f, 1f)]
    [InlineData(false, true, 0f, 0f)]
    [InlineData(true, true, 1f, 0f)]
    public void Bottom_left_of_the_quad_picks_the_right_texel_corner(bool flipX, bool flipY, float u, float v)
    {
        var mapping = new TextureMapping(flipX, flipY, Vector2.One);

        Assert.Equal(new Vector2(u, v), mapping.Map(Vector2.Zero));
    }

    [Fact]
    public void Repeat_tiles_the_texture_across_the_quad()
    {
        var mapping = new TextureMapping(false, false, new Vector2(4, 2));

        Assert.Equal(new Vector2(4, 0), mapping.Map(Vector2.One));
    }

    [Fact]
    public void A_cropped_texture_is_mapped_after_the_mirroring()
    {
        var crop = new PictureCrop(10, 20, 30, 40, 100, 200);
        var mapping = new TextureMapping(true, false, Vector2.One) { Crop = crop };

        // The quad's bottom left is the whole picture's bottom right once mirrored.
        Assert.Equal(crop.Map(new Vector2(1f, 1f)), mapping.Map(Vector2.Zero));
        // The crop starts at (10, 20) and measures 30 by 40 in a 100 by 200 picture, so the whole
        // picture's corner lands at (3, 4.5), outside the crop's 0 to 1 range.
        Assert.Equal(new Vector2((100f - 10f) / 30f, (200f - 20f) / 40f), mapping.Map(Vector2.Zero));
    }

    [Fact]
    public void Corners_of_a_turned_placement_span_its_parallelogram()
    {
        // Rotation comes first, then translation. Swapped, the offset itself would be turned and
        // the centre would miss (100, 100).
        var placement = new QuadPlacement(
            Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(100, 100), new Vector2(20, 10), new Vector2(0.5f));

        var corners = Corners.Of(placement);

        Assert.Equal(20f, corners.Width, 3);
        Assert.Equal(10f, corners.Height, 3);
        var centre = corners.At(new Vector2(0.5f));
        Assert.Equal(100f, centre.X, 3);
        Assert.Equal(100f, centre.Y, 3);
        var (_, _, topRight, _) = placement.Corners;
        Assert.Equal(topRight.X, corners.At(Vector2.One).X, 3);
        Assert.Equal(topRight.Y, corners.At(Vector2.One).Y, 3);
    }
}
