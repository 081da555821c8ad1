/*
 * Checks that a draw list written as text by DrawListFile reads back as an equal list. Both tests
 * go through RoundTrip, which writes to a string and reads that string again, so nothing touches
 * the disk. The first test covers the item kinds and awkward strings, the second a sprite cut from
 * a texture made at run time.
 */
using System.Drawing;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Textures;
using Engine.UI;
using Color = Engine.Mathematics.Color;

namespace Engine.Tests.Rendering;

public class DrawListFileTests
{
    /// <summary>
    /// The rotation and fractional sizes give matrix values with long decimals, so a writer that
    /// rounds them would break the equality checks.
    /// </summary>
    private static readonly QuadPlacement Tilted = new(Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(812.25f, 96.5f), new Vector2(120f, 64.5f), new Vector2(0.5f, 0f));

    private static DrawList RoundTrip(DrawList list)
    {
        var writer = new StringWriter();
        DrawListFile.Write(list, writer);
        return DrawListFile.Read(new StringReader(writer.ToString()));
    }

    [Fact]
    public void Every_kind_of_item_comes_back_as_it_was_written_in_order()
    {
        var list = new DrawList { Background = new Color(0.1f, 0.2f, 0.3f, 0.4f) };
        // The path holds spaces and a semicolon, and the text item below a tab, a line break and a
        // percent sign, so separators and escapes inside values are exercised too.
        var sprite = new Sprite("Cheeks/Leg/knife", "/assets with spaces/knife;1.svg", 210f, 96f, 108f) { Pivot = new Vector2(0.2f, 0.7f) };
        list.Add(new SpriteDrawItem(sprite, Tilted, new Color(1f, 0.5f, 0.25f, 0.75f)) { FlipX = true, Fill = new FillSpec(FillMethod.Radial360, 0.35f, 2, true) });
        list.Add(new SpriteDrawItem(null, Tilted, Color.White) { FlipY = true, IsPlaceholder = true });
        list.Add(new MaskBeginDrawItem(sprite, Tilted) { Inverted = true });
        list.Add(new TextDrawItem("Oh no,\ta burnt cheek!\n100% better", Tilted, 42f, Color.Black, TextAlignment.BottomRight));
        list.Add(new MaskEndDrawItem());
        list.Add(new LineDrawItem([new Vector2(1.5f, 2f), new Vector2(30f, -4.25f), new Vector2(60f, 8f)], 7.5f, Color.Red));
        // A line without points must still come back as an item, or the ones after it would shift.
        list.Add(new LineDrawItem([], 2f, Color.Green));
        list.Add(new CircleDrawItem(new Vector2(400f, 300f), 12.5f, Color.Green.WithAlpha(0.5f)));

        var read = RoundTrip(list);

        Assert.Equal(list.Background, read.Background);
        Assert.Equal(list.Items.Count, read.Items.Count);
        var drawn = Assert.IsType<SpriteDrawItem>(read.Items[0]);
        Assert.Equal((sprite.ResourcePath, sprite.FilePath, sprite.Size, sprite.PixelsPerUnit, sprite.Pivot), (drawn.Sprite!.ResourcePath, drawn.Sprite.FilePath, drawn.Sprite.Size, drawn.Sprite.PixelsPerUnit, drawn.Sprite.Pivot));
        // The sprite read back was compared by its properties above. Putting the written one in
        // its place lets record equality cover the remaining fields, with Source cleared because
        // the file does not bring it back.
        Assert.Equal(list.Items[0] with { Source = null }, drawn with { Sprite = sprite });
        Assert.Equal(list.Items[1], read.Items[1]);
        Assert.Equal(((MaskBeginDrawItem)list.Items[2]) with { Sprite = null }, ((MaskBeginDrawItem)read.Items[2]) with { Sprite = null });
        Assert.Equal(list.Items[3], read.Items[3]);
        Assert.IsType<MaskEndDrawItem>(read.Items[4]);
        // Points are compared on their own, since Assert.Equal goes through the two sequences
        // element by element.
        Assert.Equal(((LineDrawItem)list.Items[5]).Points, ((LineDrawItem)read.Items[5]).Points);
        Assert.Equal((7.5f, Color.Red), (((LineDrawItem)read.Items[5]).Width, ((LineDrawItem)read.Items[5]).Color));
        Assert.Empty(((LineDrawItem)read.Items[6]).Points);
        Assert.Equal(list.Items[7], read.Items[7]);
    }

    [Fact]
    public void A_run_time_texture_comes_back_with_its_applied_pixels_and_region()
    {
        var texture = new Texture2D(3, 2);
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(2, 1, new Color(0f, 0f, 1f, 0.5f));
        texture.Apply();
        // This pixel is set after Apply, so it must not reach the file, and it reads back as Clear
        // below.
        texture.SetPixel(1, 1, Color.Green);
        var list = new DrawList();
        list.Add(new SpriteDrawItem(Sprite.Create(texture, new RectangleF(1f, 0f, 2f, 2f), new Vector2(0.5f, 0.5f), 50f), Tilted, Color.White));

        var sprite = Assert.IsType<SpriteDrawItem>(Assert.Single(RoundTrip(list).Items)).Sprite!;

        Assert.Equal(new RectangleF(1f, 0f, 2f, 2f), sprite.TextureRect);
        Assert.Equal(50f, sprite.PixelsPerUnit);
        // Pixel (0, 0) lies outside the sprite's region, which starts at x = 1, so the whole
        // texture must have been stored and not just the cut-out.
        Assert.Equal(Color.Red, sprite.Texture!.GetPixel(0, 0));
        Assert.Equal(Color.Clear, sprite.Texture.GetPixel(1, 1));
        // Alpha 0.5 is kept in eight bits: 0.5 * 255 = 127.5, stored as 128.
        Assert.Equal(128f / 255f, sprite.Texture.GetPixel(2, 1).A, 3);
    }
}
