/*
 * Checks the spatial queries of the 2D physics world: rays, points, circles and the triggers
 * overlapping one collider. Several tests query a shared row of shapes, built anew on each call,
 * and the others build a scene for the one shape or state they need. Apart from the last test no
 * frame is run by the tests, so queries must answer from the colliders as they stand.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Testing;
using Engine.Tests.Support;

namespace Engine.Tests.Physics2D;

public class QueryTests
{
    /// <summary>
    /// Along y = 0 the shapes span x = 1.5 to 2.5 (Near), 3.5 to 4.5 (Ball) and 5.5 to 6.5 (Far).
    /// Off lies above that line, and Hidden shares Near's place but is inactive, so a query that
    /// returned it would spoil the expected lists.
    /// </summary>
    private static HeadlessGame Row()
    {
        return TestScenes.Game(a: s =>
        {
            s.Box("Near", new Vector2(2f, 0f), Vector2.One);
            s.Box("Far", new Vector2(6f, 0f), Vector2.One, trigger: true);
            var obj = s.Create("Ball");
            obj.Transform.LocalPosition = new Vector3(4f, 0f, 0f);
            obj.AddComponent<CircleCollider2D>().Radius = 0.5f;
            s.Box("Off", new Vector2(4f, 3f), Vector2.One);
            s.Box("Hidden", new Vector2(2f, 0f), Vector2.One).GameObject.SetActive(false);
        });
    }

    [Fact]
    public void RaycastAll_returns_hits_nearest_first_with_points_and_distances()
    {
        var hits = Row().Host.Physics.RaycastAll(new Vector2(-10f, 0f), new Vector2(1f, 0f), 50f);

        Assert.Equal(["Near", "Ball", "Far"], hits.Select(h => h.Collider!.Name));
        // From x = -10 to the near edges at 1.5, 3.5 and 5.5.
        Assert.Equal([11.5f, 13.5f, 15.5f], hits.Select(h => h.Distance));
        Assert.Equal(new Vector2(1.5f, 0f), hits[0].Point);
        Assert.Equal(new Vector2(-1f, 0f), hits[0].Normal);
        Assert.Equal(-1f, hits[1].Normal.X, 5);
    }

    /// <summary>
    /// The direction has length 3, yet the limit is in world units: Near's edge is 11.5 away, and a
    /// limit of exactly 11.5 still includes it. An infinite limit must work too.
    /// </summary>
    [Theory]
    [InlineData(11.4f, 0)]
    [InlineData(11.5f, 1)]
    [InlineData(14f, 2)]
    [InlineData(float.PositiveInfinity, 3)]
    public void RaycastAll_stops_at_its_distance(float distance, int count)
    {
        var hits = Row().Host.Physics.RaycastAll(new Vector2(-10f, 0f), new Vector2(3f, 0f), distance);
        Assert.Equal(count, hits.Length);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_hits_it_at_distance_zero()
    {
        // The origin is inside Ball, so Ball comes before Near, which lies further along the ray.
        var hit = Row().Host.Physics.Raycast(new Vector2(4.1f, 0f), new Vector2(-1f, 0f), 50f);
        Assert.Equal("Ball", hit.Collider!.Name);
        Assert.Equal(0f, hit.Distance);
    }

    [Fact]
    public void A_ray_with_no_direction_finds_the_colliders_holding_its_origin()
    {
        var physics = Row().Host.Physics;
        Assert.Equal(["Ball"], physics.RaycastAll(new Vector2(4f, 0.2f), Vector2.Zero, 50f).Select(h => h.Collider!.Name));
        Assert.Empty(physics.RaycastAll(new Vector2(3f, 0f), Vector2.Zero, 50f));
    }

    [Fact]
    public void Raycast_that_meets_nothing_returns_no_collider()
    {
        var hit = Row().Host.Physics.Raycast(new Vector2(-10f, 0f), new Vector2(-1f, 0f));
        Assert.False(hit.Hit);
        Assert.Null(hit.Collider);
    }

    [Fact]
    public void OverlapPointAll_returns_enabled_colliders_on_active_objects_in_scene_order_triggers_included()
    {
        var game = TestScenes.Game(a: s =>
        {
            s.Box("Back", Vector2.Zero, new Vector2(4f, 4f));
            s.Box("Front", Vector2.Zero, Vector2.One, trigger: true);
            s.Box("Disabled", Vector2.Zero, Vector2.One).Enabled = false;
            s.Box("Elsewhere", new Vector2(9f, 9f), Vector2.One);
        });
        var physics = game.Host.Physics;

        Assert.Equal(["Back", "Front"], physics.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
        // Back reaches 2 units from the origin and Front half a unit, so this point is in Back
        // alone.
        Assert.Equal("Back", physics.OverlapPoint(new Vector2(1.5f, 1.5f))!.Name);
        Assert.Null(physics.OverlapPoint(new Vector2(5f, 5f)));
    }

    [Fact]
    public void OverlapCircleAll_finds_every_collider_the_circle_reaches()
    {
        var physics = Row().Host.Physics;
        // The circle spans x = 2.4 to 3.6 and passes Near's edge at 2.5 and Ball's at 3.5 by 0.1.
        Assert.Equal(["Near", "Ball"], physics.OverlapCircleAll(new Vector2(3f, 0f), 0.6f).Select(c => c.Name));
        // Ball's top at y = 0.5 and Off's bottom at 2.5 are each 1 unit away, within the radius of
        // 1.05.
        Assert.Equal(["Ball", "Off"], physics.OverlapCircleAll(new Vector2(4f, 1.5f), 1.05f).Select(c => c.Name));
    }

    [Fact]
    public void A_body_that_is_not_simulated_takes_its_colliders_out_of_queries()
    {
        var game = TestScenes.Game(a: s => s.Box("Ghost", Vector2.Zero, Vector2.One).Body(RigidbodyType2D.Dynamic).Simulated = false);
        Assert.Empty(game.Host.Physics.OverlapPointAll(Vector2.Zero));
    }

    /// <summary>
    /// At x = 1.5 the top is y = 1, so the ray from y = 5 travels 4; at x = 0.5 it is y = 2, giving
    /// 3. A convex hull would put a sloping edge at y = 1.5 over the notch and give 3.5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 4f)]
    [InlineData(0.5f, 3f)]
    public void A_ray_down_onto_a_concave_polygon_falls_into_its_notch(float x, float expectedDistance)
    {
        var game = TestScenes.Game(a: s => s.Create("L").AddComponent<PolygonCollider2D>().Points =
            [new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)]);
        var hit = game.Host.Physics.Raycast(new Vector2(x, 5f), new Vector2(0f, -1f), 50f);

        Assert.Equal(expectedDistance, hit.Distance, 4);
        Assert.Equal(1f, hit.Normal.Y, 4);
    }

    [Fact]
    public void A_ray_meets_a_turned_box_on_its_corner_side()
    {
        var game = TestScenes.Game(a: s => s.Box("Diamond", Vector2.Zero, Vector2.One).Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f));
        var hit = game.Host.Physics.Raycast(new Vector2(-5f, 0f), new Vector2(1f, 0f));

        Assert.Equal(5f - (MathF.Sqrt(2f) / 2f), hit.Distance, 4);
        Assert.Equal(-MathF.Sqrt(0.5f), hit.Normal.X, 4);
        // The ray meets the corner itself, where either adjoining side is a valid answer, so the
        // sign of Y is left open.
        Assert.Equal(MathF.Sqrt(0.5f), MathF.Abs(hit.Normal.Y), 4);
    }

    [Fact]
    public void OverlapTriggersOf_finds_the_trigger_pairs_as_they_stand_now_ahead_of_the_step_that_touches_them()
    {
        var game = TestScenes.Game(a: s =>
        {
            s.Box("Tool", new Vector2(-9f, 0f), Vector2.One);
            s.Box("Place", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
            s.Box("Solid", new Vector2(0.5f, 0f), Vector2.One);
            s.Box("Off", new Vector2(0f, 0.5f), Vector2.One, trigger: true).Enabled = false;
            s.Box("Far", new Vector2(9f, 9f), Vector2.One, trigger: true);
        });
        var physics = game.Host.Physics;
        var tool = game.Get("Tool").GetComponent<BoxCollider2D>()!;
        var place = game.Get("Place").GetComponent<BoxCollider2D>()!;
        Assert.Empty(physics.OverlapTriggersOf(tool));

        tool.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);

        // A trigger overlapping the tool is found at once (a solid one, with neither a trigger, is not), and the
        // contact comes only at the next fixed step.
        Assert.Equal(["Place"], physics.OverlapTriggersOf(tool).Select(c => c.Name));
        Assert.False(tool.IsTouching(place));
        game.Seconds(0.04);
        Assert.True(tool.IsTouching(place));
        // Asked from the trigger's side, solids count as well, since one trigger in the pair is
        // enough.
        Assert.Equal(["Tool", "Solid"], physics.OverlapTriggersOf(place).Select(c => c.Name));

        tool.Enabled = false;
        Assert.Empty(physics.OverlapTriggersOf(tool));
    }
}
