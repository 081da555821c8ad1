/*
 * Exercises the CPU-side life of a texture: writes gather in a pending array, Apply publishes them
 * as 8-bit channels and raises the version, and ChangedSince tells a reader which rectangle to
 * refresh. GetPixel and AppliedBytes see published data, while GetPixels sees pending writes, so
 * most tests write, apply and then read. Later tests follow sprites through the resource library,
 * which builds a texture for a file sprite on first read and hands back the same instance
 * afterwards, and onto renderers that carry a texture as mask.
 */
using System.Drawing;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tests.Support;
using Engine.Textures;
using Color = Engine.Mathematics.Color;

namespace Engine.Tests.Textures;

public class TextureTests
{
    /// <summary>
    /// Logs each request so a test can count fills. Its pattern alternates by flat index, not by
    /// column: at width 3 the first row is red, clear, red and the second starts clear.
    /// </summary>
    private sealed class StripePixels : ISpritePixelSource
    {
        public List<(string, int, int)> Asked { get; } = [];

        public Color[]? ReadPixels(Sprite sprite, int width, int height)
        {
            Asked.Add((sprite.ResourcePath, width, height));
            return [.. Enumerable.Range(0, width * height).Select(i => i % 2 == 0 ? Color.Red : Color.Clear)];
        }
    }

    [Fact]
    public void Writes_are_read_back_only_after_apply()
    {
        var texture = new Texture2D(4, 2);
        texture.SetPixel(3, 1, Color.Red);
        Assert.Equal(Color.Clear, texture.GetPixel(3, 1));
        // Row-major index: y 1 times width 4 plus x 3 gives 7. The pending array already holds the
        // red that GetPixel does not yet show.
        Assert.Equal(Color.Red, texture.GetPixels()[7]);

        texture.Apply();
        Assert.Equal(Color.Red, texture.GetPixel(3, 1));
        Assert.Equal(1, texture.Version);

        texture.SetPixel(3, 1, Color.Green);
        // A write after an apply must leave the published pixel alone until the next apply.
        Assert.Equal(Color.Red, texture.GetPixel(3, 1));
    }

    /// <summary>
    /// Values are clamped to 0..1 and rounded to the nearest 255th: 0.999 * 255 = 254.7 becomes
    /// 255, while 0.997 * 255 = 254.2 becomes 254.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.999f, 1f)]
    [InlineData(0.997f, 254f / 255f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void Pixels_keep_eight_bits_per_channel(float written, float read)
    {
        var texture = new Texture2D(1, 1);
        texture.SetPixel(0, 0, new Color(0f, 0f, 0f, written));
        texture.Apply();
        Assert.Equal(read, texture.GetPixel(0, 0).A);
    }

    [Fact]
    public void A_whole_array_write_replaces_every_pixel_and_a_wrong_length_is_refused()
    {
        var texture = new Texture2D(2, 2);
        texture.SetPixels([Color.White, Color.Black, Color.Red, Color.Green]);
        texture.Apply();

        Assert.Equal(Color.Green, texture.GetPixel(1, 1));
        Assert.Throws<ArgumentException>(() => texture.SetPixels([Color.White]));
        // Reading outside the 2 by 2 area gives the clear colour instead of throwing.
        Assert.Equal(Color.Clear, texture.GetPixel(5, 0));
    }

    [Fact]
    public void An_apply_reports_the_rectangle_written_since_the_one_before()
    {
        var texture = new Texture2D(8, 8);
        texture.SetPixel(3, 1, Color.Red);
        texture.SetPixel(5, 4, Color.Red);
        // Lies outside the 8 by 8 texture, so it must neither throw nor stretch the changed
        // rectangle.
        texture.SetPixel(9, 9, Color.Red);
        texture.Apply();
        var first = texture.Version;
        texture.Apply();

        // Bounding box of both writes: x 3 to 5 is 3 wide, y 1 to 4 is 4 high.
        Assert.Equal(new Rectangle(3, 1, 3, 4), texture.ChangedSince(first - 1));
        Assert.Equal(Rectangle.Empty, texture.ChangedSince(first));
        Assert.Equal(Rectangle.Empty, texture.ChangedSince(texture.Version));
        texture.SetPixel(0, 7, Color.Green);
        texture.Apply();
        // Asking from an older version joins the rectangles of the applies since: adding (0, 7)
        // stretches x to 0..5 and y to 1..7.
        Assert.Equal(new Rectangle(0, 1, 6, 7), texture.ChangedSince(first - 1));
    }

    [Fact]
    public void An_apply_copies_what_was_written_and_leaves_the_rest_as_applied_before()
    {
        var texture = new Texture2D(4, 4);
        texture.SetPixels(Enumerable.Repeat(Color.White, 16).ToArray());
        texture.Apply();
        texture.SetPixel(2, 2, Color.Red);
        texture.Apply();

        Assert.Equal(Color.Red, texture.GetPixel(2, 2));
        // The second apply covered just (2, 2), so its neighbours must still hold the white of the
        // first.
        Assert.Equal(Color.White, texture.GetPixel(1, 2));
        Assert.Equal(Color.White, texture.GetPixel(3, 3));
        Assert.Equal(new Rectangle(0, 0, 4, 4), texture.ChangedSince(0));
    }

    [Fact]
    public void Applies_too_many_to_remember_report_the_whole_texture()
    {
        var texture = new Texture2D(16, 4);
        // The inclusive bound makes one apply more than the history holds, so the step from
        // version 0 has dropped out.
        for (var i = 0; i <= Texture2D.RememberedApplies; i++)
        {
            texture.SetPixel(i % 16, 0, Color.Red);
            texture.Apply();
        }

        Assert.Equal(texture.Whole, texture.ChangedSince(0));
        // The newest apply is still remembered exactly. Its x is RememberedApplies % 16, so
        // expecting x 0 relies on that constant being a multiple of 16.
        Assert.Equal(new Rectangle(0, 0, 1, 1), texture.ChangedSince(texture.Version - 1));
        Assert.Equal(texture.Whole, texture.ChangedSince(-1));
    }

    [Fact]
    public void Applied_pixels_are_bytes_rows_from_the_bottom()
    {
        var texture = new Texture2D(2, 2);
        texture.SetPixel(1, 0, new Color(1f, 0.5f, 0f, 1f));
        texture.Apply();

        // Four bytes per pixel in RGBA order, bottom row first, so pixel (1, 0) starts at byte 4.
        // Half intensity is 127.5, which rounds up to 128.
        Assert.Equal(new byte[] { 255, 128, 0, 255 }, texture.AppliedBytes.Slice(4, 4).ToArray());
        // Byte 12 starts pixel (1, 1), and 3 further is its alpha, still zero because nothing was
        // written there.
        Assert.Equal(0, texture.AppliedBytes[12 + 3]);
    }

    [Fact]
    public void A_sprite_made_from_a_texture_has_its_rect_pivot_and_100_pixels_per_unit()
    {
        var texture = new Texture2D(200, 100);
        var sprite = Sprite.Create(texture, new RectangleF(0f, 0f, 200f, 100f), new Vector2(0.5f, 0.5f));

        Assert.Same(texture, sprite.Texture);
        Assert.Equal((200f, 100f, 100f), (sprite.Width, sprite.Height, sprite.PixelsPerUnit));
        // Half the size in world units: 200 / 100 / 2 = 1 and 100 / 100 / 2 = 0.5.
        Assert.Equal(new Vector2(1f, 0.5f), sprite.WorldExtents);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(sprite.Size, Sprite.Create(texture).Size);
    }

    [Fact]
    public void A_file_sprites_texture_has_its_size_and_an_opaque_fill_without_a_pixel_source()
    {
        // With no pixel source set, the library can only take the size from the sprite and fill
        // with white.
        var library = new ResourceLibrary("unused", new GameLog());
        var sprite = new Sprite("Mask/cream", null, 64f, 32f);

        var texture = library.Textures.Read(sprite);

        Assert.Equal((64, 32), (texture.Width, texture.Height));
        Assert.Equal(Color.White, texture.GetPixel(10, 10));
        Assert.Same(texture, library.Textures.Read(sprite));
    }

    [Fact]
    public void The_pixel_source_fills_the_texture_once_and_a_textures_own_sprite_reads_its_texture()
    {
        var library = new ResourceLibrary("unused", new GameLog());
        var source = new StripePixels();
        library.Textures.PixelSource = source;
        var sprite = new Sprite("Mask/cream", null, 3f, 2f);

        var texture = library.Textures.Read(sprite);
        library.Textures.Read(sprite);

        // Two reads, one request: the second is served from the texture kept for the sprite.
        Assert.Equal([("Mask/cream", 3, 2)], source.Asked);
        Assert.Equal(Color.Red, texture.GetPixel(0, 0));
        Assert.Equal(Color.Clear, texture.GetPixel(1, 0));
        var own = new Texture2D(8, 8);
        // A sprite created from a texture bypasses the pixel source and yields that very instance.
        Assert.Same(own, library.Textures.Read(Sprite.Create(own)));
    }

    [Fact]
    public void Painting_into_a_copy_of_a_sprite_shows_on_the_renderer_that_carries_it_as_mask()
    {
        SpriteRenderer? renderer = null;
        var game = TestScenes.Game(a: s => renderer = s.Create("Cream").AddComponent<SpriteRenderer>());
        var source = game.Host.Resources.Textures.Read(new Sprite("Mask/cream", null, 16f, 16f));
        var working = new Texture2D(source.Width, source.Height);
        // The array length must equal width times height, or SetPixels throws. This apply makes
        // version 1, and the painted dot below makes version 2.
        working.SetPixels(new Color[source.Width * source.Height]);
        working.Apply();

        renderer!.Sprite = Sprite.Create(working);
        renderer.MaskTexture = working;
        working.SetPixel(4, 4, Color.White);
        working.Apply();

        Assert.Same(working, renderer.MaskTexture);
        Assert.Equal(Color.White, renderer.Sprite.Texture!.GetPixel(4, 4));
        Assert.Equal(2, working.Version);
        var copy = game.Host.Instantiate(renderer.GameObject).GetComponent<SpriteRenderer>()!;
        // Instantiating copies the reference and not the pixels, so painting into the texture
        // shows on both renderers.
        Assert.Same(working, copy.MaskTexture);
    }
}
