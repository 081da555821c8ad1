/*
 * Checks the mask painter against pixel counts worked out here from plain geometry. Painter()
 * starts a cream level with the painter switched on, ScreenOf turns a texture pixel into a pointer
 * position, and PixelUnder turns the pointer back into the pixel the painter should see. Disc and
 * Capsule then count the pixels a stroke between two such points should cover. The other tests
 * follow the life of a mask: erasing, clearing, reaching the target and the drying of the cream.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Resources;
using Engine.Testing;
using Game.Tests.Support;
using Game.WoundTreatment;
using Game.WoundTreatment.Scenes;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

public class TexturePaintingTests
{
    /// <summary>
    /// Brush radius in texture pixels. Painter() copies it into erSize, so the painter and the
    /// counts worked out here use the same brush.
    /// </summary>
    private const int Radius = 20;

    [Theory]
    [InlineData(256, 256)]
    [InlineData(5, 300)]
    [InlineData(508, 3)]
    public void A_strokes_first_frame_paints_a_disc_of_the_brush_radius_clipped_by_the_texture(int x, int y)
    {
        var (run, painter) = Painter();

        run.PointerDown(ScreenOf(run, painter, x, y));

        // Taken from the pointer and not from x and y, because rounding on the way through screen
        // coordinates could land on a neighbouring pixel.
        var centre = PixelUnder(run, painter);
        Assert.Equal(Disc(centre, painter.tex!.Width), painter.coloredPixels);
        Assert.True(painter.tex.GetPixel(centre.X, centre.Y).A > 0f);
        // Looks one pixel past the brush, on the left when the right would be outside. With a
        // width of 512, x = 508 gives 529, so 487 is read instead.
        var beyond = centre.X + Radius + 1 < painter.tex.Width ? centre.X + Radius + 1 : centre.X - Radius - 1;
        Assert.Equal(0f, painter.tex.GetPixel(beyond, centre.Y).A);
    }

    [Fact]
    public void A_moving_stroke_paints_the_capsule_it_travelled_and_a_held_pointer_paints_nothing_more()
    {
        var (run, painter) = Painter();
        run.PointerDown(ScreenOf(run, painter, 200, 240));
        var from = PixelUnder(run, painter);
        var before = painter.coloredPixels;

        run.PointerMove(ScreenOf(run, painter, 260, 250));
        var to = PixelUnder(run, painter);
        // The whole capsule is added, including the start disc that is already painted. The count
        // is therefore one of visits, not of different pixels, and overlaps count again.
        Assert.Equal(before + Capsule(from, to, painter.tex!.Width), painter.coloredPixels);

        var held = painter.coloredPixels;
        run.Frames(3);
        Assert.Equal(held, painter.coloredPixels);
    }

    [Fact]
    public void A_pointer_that_slides_off_the_mask_and_back_paints_the_straight_stretch_between()
    {
        var (run, painter) = Painter();
        run.PointerDown(ScreenOf(run, painter, 60, 256));
        run.PointerMove(new Vector2(40f, 540f));
        var outside = painter.coloredPixels;

        run.PointerMove(ScreenOf(run, painter, 450, 256));

        Assert.True(painter.coloredPixels > outside);
        // Pixel 255 is midway between 60 and 450 and far more than a radius from both, so a disc
        // at either end could not have painted it.
        Assert.True(painter.tex!.GetPixel(255, 256).A > 0f);
    }

    [Fact]
    public void Erasing_takes_visits_off_the_count_which_can_fall_below_zero()
    {
        var (run, painter) = Painter();
        run.PointerDown(ScreenOf(run, painter, 256, 256));
        run.PointerUp();
        painter.SetEraseMode(true);

        run.PointerDown(ScreenOf(run, painter, 256, 256));
        // The first stroke added one disc and the eraser's first frame takes one off, which leaves
        // zero; this short move takes off a capsule more.
        run.PointerMove(ScreenOf(run, painter, 258, 256));

        Assert.True(painter.coloredPixels < 0);
    }

    [Fact]
    public void Enabling_the_painter_again_clears_the_mask_and_the_count_but_not_its_completion()
    {
        var (run, painter) = Painter();
        // A disc of radius 20 covers over a thousand pixels, so a single tap passes this target.
        painter.targetPixels = 10;
        run.PointerDown(ScreenOf(run, painter, 256, 256));
        run.PointerUp();
        Assert.True(painter.isDone);

        painter.Enabled = false;
        painter.Enabled = true;

        Assert.Equal(0, painter.coloredPixels);
        Assert.Equal(0f, painter.tex!.GetPixel(256, 256).A);
        Assert.True(painter.isDone);
    }

    [Fact]
    public void Reaching_the_target_completes_the_mask_once_fills_it_whole_and_shrinks_the_tool_away()
    {
        var (run, painter) = Painter();
        // The first touch alone passes 500, so the move after it would raise a second step if
        // completion were not limited to once.
        painter.targetPixels = 500;
        using var steps = WoundRun.CountSteps();

        run.PointerDown(ScreenOf(run, painter, 256, 256));
        run.PointerMove(ScreenOf(run, painter, 300, 256));
        run.Seconds(0.4);

        Assert.Equal(1, steps.Steps);
        Assert.Equal(painter.totalPixels, painter.coloredPixels);
        // This corner is far from the stroke, so only the filling of the whole mask can have
        // painted it.
        Assert.Equal(1f, painter.tex!.GetPixel(0, 511).A);
        Assert.Equal(0f, painter.toolTransform!.Transform.LocalScale.X, 0.01f);
        Assert.Equal(WoundLayout.MaskTexturePixels, painter.tex.Width);
    }

    [Fact]
    public void The_cream_dries_once_when_the_painter_is_done_whatever_the_mask_size_and_the_mask_stays()
    {
        // The smaller sprite is put in before the painter sets up its texture, which then comes
        // out 64 pixels wide.
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.BrightCream, ToolTag.Gun), prepare: run =>
            run.Get("CreamMask").GetComponent<SpriteMask>()!.Sprite = new Sprite("small mask", null, 64f, 64f));
        var run = game.Headless;
        var brush = WoundRun.Ready(run);
        var dried = 0;
        maskingONoff.MaskspriteOff += () => dried++;
        WoundRun.PickUp(brush);
        run.Frames(3);
        var painter = run.FindComponent<TexturePainting>()!;
        painter.targetPixels = 50;

        run.PointerDown(run.ScreenPointOf(run.Get("CreamMask")));
        // The pointer stays down while the cream dries, so a completion repeated on later frames
        // would show up in the count.
        run.Seconds(1);
        Assert.Equal(1, dried);
        Assert.InRange(run.Get("DryMask").GetComponent<SpriteRenderer>()!.Color.A, 0.1f, 0.3f);
        // The first reading catches the dry layer still faint, between 0.1 and 0.3. This wait
        // takes it to full while the wet layer fades out.
        run.Seconds(4.5);
        run.PointerUp();
        WoundRun.LetGo(brush);
        run.Seconds(1);

        Assert.Equal(1, dried);
        Assert.Equal(64, painter.tex!.Width);
        Assert.Equal(0f, run.Get("WetCream").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Equal(1f, run.Get("DryMask").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Equal(1f, painter.tex.GetPixel(10, 10).A);
        Assert.False(run.Get("CreamMask").GetComponent<Collider2D>()!.Enabled);
    }

    /// <summary>The scene with a cream level and its painter switched on, set up and cleared.</summary>
    private static (HeadlessGame Run, TexturePainting Painter) Painter()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.BrightCream));
        var run = game.Headless;
        // The search by type can come back empty while the painter is switched off, so it is then
        // taken from its object by name.
        var painter = run.FindComponent<TexturePainting>() ?? run.Get("CreamMask").GetComponent<TexturePainting>()!;
        painter.Enabled = true;
        painter.erSize = Radius;
        // The texture must exist before a test uses ScreenOf or PixelUnder, since both divide by
        // or scale with its size.
        run.Frames(2);
        Assert.NotNull(painter.tex);
        return (run, painter);
    }

    /// <summary>The screen point over a pixel's centre of the painter's texture.</summary>
    private static Vector2 ScreenOf(HeadlessGame run, TexturePainting painter, int x, int y)
    {
        var bounds = painter.col!.Bounds;
        // The half pixel aims at the centre, which leaves room for rounding on both sides; x = 0
        // in a width of 512 lies at 0.5 / 512 of the bounds.
        var world = bounds.Min + new Vector2((x + 0.5f) / painter.tex!.Width * bounds.Size.X, (y + 0.5f) / painter.tex.Height * bounds.Size.Y);
        var screen = run.Host.Rendering.MainCamera!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The pixel the painter takes the pointer to be over, worked out from the pointer and the mask's bounds.</summary>
    private static (int X, int Y) PixelUnder(HeadlessGame run, TexturePainting painter)
    {
        var mouse = run.Host.Input.MousePosition;
        var world = run.Host.Rendering.MainCamera!.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, 10f));
        var bounds = painter.col!.Bounds;
        // The cast drops the fraction, so each pixel owns the stretch from its lower edge up to
        // the next one.
        return ((int)((world.X - bounds.Min.X) * (painter.tex!.Width / bounds.Size.X)), (int)((world.Y - bounds.Min.Y) * (painter.tex.Height / bounds.Size.Y)));
    }

    /// <summary>
    /// A disc is a capsule whose two ends are the same point.
    /// </summary>
    private static int Disc((int X, int Y) c, int side) => Capsule(c, c, side);

    // Every pixel of the texture within the brush radius of the stretch from a to b.
    private static int Capsule((int X, int Y) a, (int X, int Y) b, int side)
    {
        var count = 0;
        // The lower bound is included and the upper one is not: around 256 the columns run from
        // 236 to 275, and 276 is left out though it is exactly a radius away. The exact counts in
        // the tests depend on this.
        for (var x = Math.Max(0, Math.Min(a.X, b.X) - Radius); x < Math.Min(side, Math.Max(a.X, b.X) + Radius); x++)
        {
            for (var y = Math.Max(0, Math.Min(a.Y, b.Y) - Radius); y < Math.Min(side, Math.Max(a.Y, b.Y) + Radius); y++)
            {
                if (DistanceSquared(x, y, a, b) <= Radius * Radius)
                {
                    count++;
                }
            }
        }

        return count;
    }

    private static float DistanceSquared(int x, int y, (int X, int Y) a, (int X, int Y) b)
    {
        var p = new Vector2(x, y);
        var start = new Vector2(a.X, a.Y);
        var segment = new Vector2(b.X, b.Y) - start;
        // The place of the nearest point along the stretch, from 0 at a to 1 at b. Clamping gives
        // the round ends: with a at 200 and b at 260, a point at 190 takes t = 0 and is measured
        // from a. A stretch of no length is handled apart, as it would divide zero by zero.
        var t = segment == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(p - start, segment) / segment.LengthSquared(), 0f, 1f);
        return Vector2.DistanceSquared(p, start + (t * segment));
    }
}
