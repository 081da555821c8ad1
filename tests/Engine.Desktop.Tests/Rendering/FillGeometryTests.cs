/*
 * Checks the triangles that show part of a unit square for linear and radial fills. Triangles
 * returns a flat list of points, three to a triangle, with y growing upwards from the bottom edge.
 * The tests avoid depending on how the shape is cut up: Area sums what is shown, and Covers asks
 * through Inside whether a point is shown. Only the origin wrapping test compares the lists point
 * by point.
 */
using System.Numerics;
using Engine.Desktop.Rendering;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Desktop.Tests.Rendering;

public class FillGeometryTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, 0)]
    [InlineData(FillMethod.Vertical, 1)]
    [InlineData(FillMethod.Radial90, 2)]
    [InlineData(FillMethod.Radial180, 3)]
    [InlineData(FillMethod.Radial360, 0)]
    [InlineData(FillMethod.Radial360, 3)]
    public void Half_fill_shows_half_the_square(FillMethod method, int origin)
    {
        foreach (var clockwise in new[] { true, false })
        {
            // At one half the cut is a symmetry line of the square or passes through its centre,
            // so the area is 0.5 in either direction.
            var triangles = FillGeometry.Triangles(new FillSpec(method, 0.5f, origin, clockwise));

            Assert.Equal(0.5f, Area(triangles), 4);
        }
    }

    [Theory]
    [InlineData(FillMethod.Radial90, 0)]
    [InlineData(FillMethod.Radial90, 2)]
    [InlineData(FillMethod.Radial180, 1)]
    [InlineData(FillMethod.Radial180, 3)]
    [InlineData(FillMethod.Radial360, 1)]
    [InlineData(FillMethod.Radial360, 2)]
    public void Clockwise_and_counter_clockwise_fills_of_complementary_amounts_tile_the_square(FillMethod method, int origin)
    {
        // Radial amounts measure angle, not area, so the areas can't be compared with the amount
        // itself. A quarter turn at 0.3 sweeps 27 degrees and shows tan(27°) / 2, about 0.25. The
        // opposite fill at 0.7 ends on the same ray and must supply the other 0.75.
        foreach (var amount in new[] { 0.1f, 0.3f, 0.62f, 0.9f })
        {
            var clockwise = FillGeometry.Triangles(new FillSpec(method, amount, origin, true));
            var counter = FillGeometry.Triangles(new FillSpec(method, 1f - amount, origin, false));

            Assert.Equal(1f, Area(clockwise) + Area(counter), 4);
            Assert.All(clockwise.Concat(counter), p => Assert.True(p.X is >= 0f and <= 1f && p.Y is >= 0f and <= 1f));
        }
    }

    [Theory]
    [InlineData(FillMethod.Radial90)]
    [InlineData(FillMethod.Radial180)]
    [InlineData(FillMethod.Radial360)]
    public void Shown_area_grows_with_the_amount(FillMethod method)
    {
        // Amounts run from 0.05 to 0.95. The ends are left out because clamping is tested
        // separately.
        var areas = Enumerable.Range(1, 19).Select(i => Area(FillGeometry.Triangles(new FillSpec(method, i / 20f, 1, true)))).ToArray();

        // Pairs each area with its successor; equal neighbours fail too, so every step must show
        // more.
        Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.True(pair.Second > pair.First));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    public void Amount_is_clamped_so_nothing_or_the_whole_square_shows(float amount, float expectedArea)
    {
        var triangles = FillGeometry.Triangles(new FillSpec(FillMethod.Radial360, amount, 0, true));

        // An empty list also has area 0, so this doesn't demand any particular form for an empty
        // fill.
        Assert.Equal(expectedArea, Area(triangles), 4);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.1f, 0.5f, true)]
    [InlineData(FillMethod.Horizontal, 0, 0.9f, 0.5f, false)]
    [InlineData(FillMethod.Horizontal, 1, 0.9f, 0.5f, true)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0.1f, true)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0.9f, true)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0.1f, false)]
    public void Linear_fills_grow_from_their_origin_edge(FillMethod method, int origin, float x, float y, bool shown)
    {
        // With 0.3 shown, origin 0 covers 0 to 0.3 along the axis and origin 1 covers 0.7 to 1,
        // hence the probes at 0.1 and 0.9.
        var triangles = FillGeometry.Triangles(new FillSpec(method, 0.3f, origin, true));

        Assert.Equal(shown, Covers(triangles, new Vector2(x, y)));
    }

    [Theory]
    [InlineData(true, 0.1f, 0.3f, true)]
    [InlineData(true, 0.9f, 0.3f, false)]
    [InlineData(false, 0.9f, 0.3f, true)]
    [InlineData(false, 0.1f, 0.3f, false)]
    public void Full_turn_from_the_bottom_goes_left_when_clockwise_and_right_when_not(bool clockwise, float x, float y, bool shown)
    {
        // A quarter of the full turn from the bottom is one lower quadrant: the left one holds
        // (0.1, 0.3), the right one (0.9, 0.3).
        var triangles = FillGeometry.Triangles(new FillSpec(FillMethod.Radial360, 0.25f, 0, clockwise));

        Assert.Equal(shown, Covers(triangles, new Vector2(x, y)));
    }

    [Fact]
    public void Quarter_turn_about_the_bottom_left_corner_clockwise_starts_at_the_left_edge()
    {
        var triangles = FillGeometry.Triangles(new FillSpec(FillMethod.Radial90, 0.5f, 0, true));

        Assert.True(Covers(triangles, new Vector2(0.1f, 0.8f)));
        Assert.False(Covers(triangles, new Vector2(0.8f, 0.1f)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(-3)]
    public void Origins_wrap_around_four(int origin)
    {
        var wrapped = FillGeometry.Triangles(new FillSpec(FillMethod.Radial360, 0.4f, origin, true));
        // The remainder keeps the sign of its left side in C#, so 4 is added before the second
        // one: -3 becomes 1, as 5 does.
        var plain = FillGeometry.Triangles(new FillSpec(FillMethod.Radial360, 0.4f, ((origin % 4) + 4) % 4, true));

        Assert.Equal(plain, wrapped);
    }

    /// <summary>
    /// Half the cross product of two edges per triangle, made absolute so winding doesn't matter.
    /// Overlapping triangles count twice, which lets the sum reveal them.
    /// </summary>
    private static float Area(IReadOnlyList<Vector2> triangles)
    {
        var area = 0f;
        for (var i = 0; i + 2 < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            area += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2f;
        }

        return area;
    }

    private static bool Covers(IReadOnlyList<Vector2> triangles, Vector2 point)
    {
        for (var i = 0; i + 2 < triangles.Count; i += 3)
        {
            if (Inside(triangles[i], triangles[i + 1], triangles[i + 2], point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The point is outside when it lies left of one edge and right of another. Either winding
    /// works, and a point on an edge counts as inside because zero has no sign. For (0,0), (1,0),
    /// (0,1), the point (0.8, 0.8) gives 0.8, -0.6, 0.8: mixed signs, so outside.
    /// </summary>
    private static bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        static float Side(Vector2 p1, Vector2 p2, Vector2 p3) => ((p1.X - p3.X) * (p2.Y - p3.Y)) - ((p2.X - p3.X) * (p1.Y - p3.Y));
        var (d1, d2, d3) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
