/*
 * Checks that box, circle and polygon colliders answer point and bounds questions in world space
 * after position, turn, scale, mirroring and a parent's scale are applied. Make builds a small
 * scene around one collider and hands it back without running a frame, so the answers must follow
 * from the transform and the shape settings directly. Most tests probe points just inside and just
 * outside an edge worked out by hand. The last one asks, changes the collider and asks again, to
 * catch a world shape that has gone stale.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tests.Support;

namespace Engine.Tests.Physics2D;

public class ColliderShapeTests
{
    private static T Make<T>(Vector2 position, float degrees, Vector3 scale, Action<T>? setup = null, Vector3? parentScale = null)
        where T : Collider2D, new()
    {
        T? made = null;
        TestScenes.Game(a: s =>
        {
            Transform? parent = null;
            // Without a parent scale the shape stays at the top of the scene; with one it hangs
            // below an object that carries just that scale.
            if (parentScale is { } ps)
            {
                parent = s.Create("Canvas").Transform;
                parent.LocalScale = ps;
            }

            var obj = s.Create("Shape", parent);
            obj.Transform.LocalPosition = new Vector3(position, 0f);
            obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            obj.Transform.LocalScale = scale;
            made = obj.AddComponent<T>();
            // The setup runs after the transform is set, so a test can change shape settings on a
            // collider already in place.
            setup?.Invoke(made);
        });
        return made!;
    }

    [Theory]
    [InlineData(1.9f, 0.2f, true)]
    [InlineData(-1.9f, -0.2f, true)]
    [InlineData(0.2f, 0.9f, false)]
    [InlineData(2.1f, 0f, false)]
    [InlineData(0f, 0.49f, true)]
    public void A_scaled_box_contains_points_within_its_scaled_size(float x, float y, bool inside)
    {
        // The unit box becomes 4 by 1, reaching 2 across and 0.5 up. A Z scale of 0 leaves the
        // full 3D matrix without an inverse, so the answer must not depend on one.
        var box = Make<BoxCollider2D>(Vector2.Zero, 0f, new Vector3(4f, 1f, 0f));
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(0f, 1.9f, true)]
    [InlineData(1.9f, 0f, false)]
    [InlineData(0.4f, -1.5f, true)]
    [InlineData(0.6f, 0f, false)]
    public void A_box_turned_a_quarter_turn_stands_upright(float x, float y, bool inside)
    {
        // Turned, the 4 by 1 box reaches 0.5 across and 2 up, so (0, 1.9) is in and (1.9, 0) is
        // out.
        var box = Make<BoxCollider2D>(Vector2.Zero, 90f, Vector3.One, b => b.Size = new Vector2(4f, 1f));
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(3f, 1f, true)]
    [InlineData(3.69f, 1f, true)]
    [InlineData(3.72f, 1f, false)]
    [InlineData(3.5f, 1.5f, false)]
    public void A_box_at_forty_five_degrees_reaches_its_corner_along_the_diagonal(float x, float y, bool inside)
    {
        // A unit square turned 45 degrees reaches half a diagonal, about 0.707, along the axes from its centre.
        var box = Make<BoxCollider2D>(new Vector2(3f, 1f), 45f, Vector3.One);
        // The point (3.5, 1.5) is the corner of the square before turning; it must be outside the
        // turned one.
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void The_offset_is_in_local_space_so_it_turns_and_scales_with_the_object()
    {
        // The offset (1, 0) is scaled to (2, 0), turned to (0, 2) and added to the position (1,
        // 1), which puts the centre at (1, 3). Ignoring the turn would put it at (3, 1), the point
        // that must miss.
        var box = Make<BoxCollider2D>(new Vector2(1f, 1f), 90f, new Vector3(2f, 2f, 1f), b => b.Offset = new Vector2(1f, 0f));
        Assert.True(box.OverlapPoint(new Vector2(1f, 3f)));
        Assert.False(box.OverlapPoint(new Vector2(3f, 1f)));
    }

    [Fact]
    public void A_canvas_object_collider_is_sized_in_canvas_units_and_lands_in_world_units()
    {
        // Under a parent scale of 1/108 the position 216 becomes 2 and the size 108 becomes 1, so
        // the box spans 1.5 to 2.5.
        var box = Make<BoxCollider2D>(new Vector2(216f, 0f), 0f, Vector3.One, b => b.Size = new Vector2(108f, 108f), new Vector3(1f / 108f, 1f / 108f, 1f));
        var bounds = box.Bounds;
        Assert.Equal(1.5f, bounds.Min.X, 4);
        Assert.Equal(2.5f, bounds.Max.X, 4);
        Assert.Equal(1f, bounds.Size.Y, 4);
        Assert.True(box.OverlapPoint(new Vector2(2f, 0f)));
    }

    [Fact]
    public void A_mirrored_box_still_contains_its_points()
    {
        // The mirror moves the offset centre from 1 to -1, and the negative width it causes must
        // not turn inside into outside.
        var box = Make<BoxCollider2D>(Vector2.Zero, 0f, new Vector3(-1f, 1f, 1f), b => b.Offset = new Vector2(1f, 0f));
        Assert.True(box.OverlapPoint(new Vector2(-1f, 0f)));
        Assert.False(box.OverlapPoint(new Vector2(1f, 0f)));
    }

    [Fact]
    public void A_quarter_turned_box_has_bounds_with_width_and_height_swapped()
    {
        var box = Make<BoxCollider2D>(Vector2.Zero, 90f, Vector3.One, b => b.Size = new Vector2(2f, 1f));
        Assert.Equal(1f, box.Bounds.Size.X, 5);
        Assert.Equal(2f, box.Bounds.Size.Y, 5);
    }

    [Theory]
    [InlineData(0f, 1.45f, true)]
    [InlineData(1.45f, 0f, true)]
    [InlineData(1.55f, 0f, false)]
    public void A_circle_under_a_non_uniform_scale_takes_the_larger_axis(float x, float y, bool inside)
    {
        // The default radius 0.5 times the larger scale 3 gives 1.5 in both directions: the shape
        // stays a circle and does not become an ellipse.
        var circle = Make<CircleCollider2D>(Vector2.Zero, 0f, new Vector3(1f, 3f, 0f));
        Assert.Equal(inside, circle.OverlapPoint(new Vector2(x, y)));
    }

    /// <summary>
    /// A 2 by 2 square without its upper right quarter. The point (1.5, 1.5) lies in that notch,
    /// where a convex hull or bounding box would report a hit.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)];

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, true)]
    [InlineData(0.5f, 1.5f, true)]
    [InlineData(1.5f, 1.5f, false)]
    [InlineData(2.5f, 0.5f, false)]
    public void A_concave_polygon_leaves_its_notch_empty(float x, float y, bool inside)
    {
        var polygon = Make<PolygonCollider2D>(Vector2.Zero, 0f, Vector3.One, p => p.Points = LShape);
        Assert.Equal(inside, polygon.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(-0.5f, 1f, true)]
    [InlineData(-1.5f, 1f, true)]
    [InlineData(-0.5f, 3f, true)]
    [InlineData(-1.5f, 3f, false)]
    [InlineData(0.5f, 1f, false)]
    public void A_rotated_and_scaled_polygon_maps_its_points_through_the_object_matrix(float x, float y, bool inside)
    {
        // Scaled by (2, 1) then turned 90 degrees: local (x, y) lands at world (-y, 2x); the notch (1.5, 1.5) at (-1.5, 3).
        var polygon = Make<PolygonCollider2D>(Vector2.Zero, 90f, new Vector3(2f, 1f, 1f), p => p.Points = LShape);
        Assert.Equal(inside, polygon.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Polygon_paths_can_be_set_and_read_back_and_each_path_collides()
    {
        var polygon = Make<PolygonCollider2D>(Vector2.Zero, 0f, Vector3.One, p =>
        {
            p.SetPath(0, [new(0f, 0f), new(1f, 0f), new(0f, 1f)]);
            p.SetPath(1, [new(5f, 5f), new(6f, 5f), new(6f, 6f)]);
        });

        Assert.Equal(2, polygon.PathCount);
        Assert.Equal([new(5f, 5f), new(6f, 5f), new(6f, 6f)], polygon.GetPath(1));
        Assert.True(polygon.OverlapPoint(new Vector2(0.2f, 0.2f)));
        Assert.True(polygon.OverlapPoint(new Vector2(5.9f, 5.2f)));
        // The point (3, 3) lies between the two triangles; joining the paths into one outline
        // could cover it.
        Assert.False(polygon.OverlapPoint(new Vector2(3f, 3f)));
    }

    [Fact]
    public void A_polygon_copied_from_a_template_keeps_its_outline_and_collides()
    {
        PolygonCollider2D? copy = null;
        TestScenes.Game(a: s =>
        {
            var template = s.Create("Template");
            template.AddComponent<PolygonCollider2D>().Points = LShape;
            // The copy is made while the scene is still being built, right after the template gets
            // its outline.
            copy = s.Host.Instantiate(template).GetComponent<PolygonCollider2D>();
        });

        // The empty notch shows that the L itself was copied and not just its extent.
        Assert.False(copy!.OverlapPoint(new Vector2(1.5f, 1.5f)));
        Assert.True(copy.OverlapPoint(new Vector2(1.5f, 0.5f)));
    }

    // A collider asked once (so it holds its world shape) and then changed must answer from its new shape.
    public static TheoryData<string> Changes => ["moved", "turned", "parent scaled", "offset", "size", "radius", "outline"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_collider_asked_before_a_change_answers_from_its_new_shape(string change)
    {
        // Each collider gets a parent of scale one, so that the parent case has something to
        // change.
        Collider2D collider = change switch
        {
            "radius" => Make<CircleCollider2D>(Vector2.Zero, 0f, Vector3.One, parentScale: Vector3.One),
            "outline" => Make<PolygonCollider2D>(Vector2.Zero, 0f, Vector3.One, parentScale: Vector3.One),
            _ => Make<BoxCollider2D>(Vector2.Zero, 0f, Vector3.One, b => b.Size = new Vector2(4f, 1f), parentScale: Vector3.One),
        };
        // The first point is inside the old shape, the second outside it but inside the new one.
        // For a box reaching 2 across, 4.5 is out; moved or offset by 4 it spans 2 to 6, and
        // widened it reaches 5.
        var (before, after) = change switch
        {
            "turned" => (new Vector2(1.8f, 0f), new Vector2(0f, 1.8f)),
            "radius" or "outline" => (new Vector2(0.2f, 0.2f), new Vector2(2.5f, 0.2f)),
            _ => (new Vector2(1.8f, 0f), new Vector2(4.5f, 0f)),
        };
        // These two questions make the collider work out its shape before the change, so the test
        // would lose its point without them.
        Assert.True(collider.OverlapPoint(before));
        Assert.False(collider.OverlapPoint(after));

        switch (change)
        {
            case "moved": collider.Transform.LocalPosition = new Vector3(4f, 0f, 0f); break;
            case "turned": collider.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f); break;
            case "parent scaled": collider.Transform.Parent!.LocalScale = new Vector3(2.5f, 1f, 1f); break;
            case "offset": collider.Offset = new Vector2(4f, 0f); break;
            case "size": ((BoxCollider2D)collider).Size = new Vector2(10f, 1f); break;
            case "radius": ((CircleCollider2D)collider).Radius = 3f; break;
            case "outline": ((PolygonCollider2D)collider).Points = [new(-3f, -1f), new(3f, -1f), new(3f, 1f), new(-3f, 1f)]; break;
        }

        Assert.True(collider.OverlapPoint(after));
        // Moving, turning and offsetting take the shape off the old point; the other changes
        // enlarge it around the same centre, so the old point must still hit.
        Assert.Equal(change is "turned" or "moved" or "offset", !collider.OverlapPoint(before));
    }
}
