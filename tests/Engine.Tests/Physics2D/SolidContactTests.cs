/*
 * Checks what happens when solid colliders meet: where bodies come to rest, what they pass
 * through, and which callbacks the objects hear. Each test builds its scene in a callback that
 * stores bodies or logs in captured locals, runs frames, then compares positions or log entries.
 * Resting positions follow from edges: a floor 1 unit high centred at zero has its top at y = 0.5,
 * so a unit box on it rests at y = 1.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Tests.Support;

namespace Engine.Tests.Physics2D;

public class SolidContactTests
{
    [Fact]
    public void A_falling_body_comes_to_rest_on_a_solid_floor_with_one_begin_and_an_end_when_lifted()
    {
        ContactLog? item = null;
        ContactLog? floor = null;
        Rigidbody2D? body = null;
        var game = TestScenes.Game(a: s =>
        {
            floor = s.Box("Floor", Vector2.Zero, new Vector2(10f, 1f)).Log();
            var box = s.Box("Item", new Vector2(0f, 5f), Vector2.One);
            body = box.Body(RigidbodyType2D.Dynamic);
            item = box.Log();
        });
        game.Seconds(3);

        Assert.Equal(1f, body!.Position.Y, 3);
        Assert.Equal(0f, body.Velocity.Y, 3);
        // One enter for the whole rest: the contact must not flicker while gravity keeps pressing
        // the box down.
        Assert.Equal(1, item!.Count("CollisionEnter:Floor"));
        Assert.Equal(1, floor!.Count("CollisionEnter:Item"));
        Assert.Equal(0, item.Count("CollisionExit:Floor"));
        // The fall passes 4 units on step 45, at 0.90 s: 45 × 46 / 2 × 0.003924 = 4.06, while step
        // 44 reaches 3.88.
        Assert.InRange(item.Times[0], 0.86, 0.94);

        body.Position = new Vector2(0f, 5f);
        game.Frame(0.02);
        Assert.Equal(1, item.Count("CollisionExit:Floor"));
        Assert.Equal(1, floor.Count("CollisionExit:Item"));
    }

    [Fact]
    public void The_collision_tells_each_party_the_other_collider_the_normal_towards_itself_and_the_impact_velocity()
    {
        ContactLog? item = null;
        ContactLog? floor = null;
        var game = TestScenes.Game(a: s =>
        {
            floor = s.Box("Floor", Vector2.Zero, new Vector2(10f, 1f)).Log();
            // The box's bottom is 0.05 above the floor, and one step at 4 units/s covers 0.08, so
            // contact starts in the single frame run here.
            var box = s.Box("Item", new Vector2(0f, 1.05f), Vector2.One);
            box.Body(RigidbodyType2D.Dynamic, new Vector2(0f, -4f), gravityScale: 0f);
            item = box.Log();
        });
        game.Frame(0.02);

        var onItem = Assert.Single(item!.Collisions);
        Assert.Equal("Floor", onItem.GameObject.Name);
        // OtherCollider is the listener's own collider, while GameObject belongs to the one it
        // met.
        Assert.Equal("Item", onItem.OtherCollider.Name);
        Assert.Equal(1, onItem.ContactCount);
        Assert.Equal(1f, onItem.GetContact(0).Normal.Y, 5);
        Assert.Equal(0.5f, onItem.GetContact(0).Point.Y, 3);
        // The sign depends on the listener: the floor's velocity minus the item's is 0 - (-4) = 4
        // here, and the floor is told -4.
        Assert.Equal(4f, onItem.RelativeVelocity.Y, 4);
        Assert.Equal(onItem.GameObject.GetComponent<Rigidbody2D>(), onItem.Rigidbody);

        var onFloor = Assert.Single(floor!.Collisions);
        Assert.Equal("Item", onFloor.GameObject.Name);
        Assert.Equal(-1f, onFloor.GetContact(0).Normal.Y, 5);
        Assert.Equal(-4f, onFloor.RelativeVelocity.Y, 4);
    }

    /// <summary>
    /// The walls leave a pipe from y = -1 to 1, closed at x = 5. Steering at (6, 3) brings the pill
    /// of radius 0.4 to the top wall after about 0.2 s and to the end after about 0.77 s, so the
    /// rest of the three seconds presses it into the corner.
    /// </summary>
    [Fact]
    public void A_steered_pill_slides_along_pipe_walls_and_stops_in_the_corner_without_passing_through()
    {
        Rigidbody2D? pill = null;
        ContactLog? log = null;
        var game = TestScenes.Game(a: s =>
        {
            var wallTop = s.Box("Top", new Vector2(0f, 1.25f), new Vector2(20f, 0.5f));
            wallTop.GameObject.Tag = "Untagged";
            s.Box("Bottom", new Vector2(0f, -1.25f), new Vector2(20f, 0.5f));
            s.Box("End", new Vector2(5.25f, 0f), new Vector2(0.5f, 3f));
            var obj = s.Create("Pill");
            obj.AddComponent<CircleCollider2D>().Radius = 0.4f;
            pill = obj.AddComponent<Rigidbody2D>();
            pill.GravityScale = 0f;
            obj.AddComponent<SteadySteering>().Velocity = new Vector2(6f, 3f);
            log = obj.AddComponent<ContactLog>();
        });
        game.Seconds(3);

        Assert.Equal(5f - 0.4f, pill!.Position.X, 2);
        Assert.Equal(1f - 0.4f, pill.Position.Y, 2);
        Assert.Equal(1, log!.Count("CollisionEnter:Top"));
        Assert.Equal(1, log.Count("CollisionEnter:End"));
        Assert.Equal(0, log.Count("CollisionEnter:Bottom"));
        // Sliding along Top while being steered into it afresh on each step must count as one
        // unbroken contact.
        Assert.Equal(0, log.Count("CollisionExit:Top"));
    }

    [Fact]
    public void Zero_velocity_set_in_a_fixed_step_stops_the_body_in_that_step()
    {
        Rigidbody2D? pill = null;
        SteadySteering? steering = null;
        var game = TestScenes.Game(a: s =>
        {
            var obj = s.Create("Pill");
            obj.AddComponent<CircleCollider2D>();
            pill = obj.AddComponent<Rigidbody2D>();
            pill.GravityScale = 0f;
            steering = obj.AddComponent<SteadySteering>();
            steering.Velocity = new Vector2(1f, 0f);
        });
        game.Frame(0.01);
        Assert.Equal(0f, pill!.Position.X);

        // The first frame was half a step and ran none. With its 0.01 s left over this makes 0.11
        // s, enough for five steps of 0.02 units.
        game.Frame(0.1);
        Assert.Equal(0.1f, pill.Position.X, 4);

        steering!.Velocity = Vector2.Zero;
        game.Frame(0.1);
        // Another five steps ran. Had the move come before FixedUpdate, the first of them would
        // still have used the old velocity and added 0.02.
        Assert.Equal(0.1f, pill.Position.X, 4);
    }

    [Fact]
    public void A_kinematic_body_is_not_stopped_by_a_solid_wall()
    {
        Rigidbody2D? body = null;
        var game = TestScenes.Game(a: s =>
        {
            s.Box("Wall", new Vector2(2f, 0f), new Vector2(0.5f, 5f));
            body = s.Box("Mover", Vector2.Zero, Vector2.One).Body(RigidbodyType2D.Kinematic, new Vector2(2f, 0f));
        });
        game.Seconds(2);

        // 2 units/s for 2 s, straight through the wall that spans x = 1.75 to 2.25.
        Assert.Equal(4f, body!.Position.X, 3);
    }

    [Fact]
    public void A_solid_with_a_trigger_partner_passes_through_it_and_both_hear_trigger_callbacks()
    {
        ContactLog? pill = null;
        var game = TestScenes.Game(a: s =>
        {
            s.Box("Gate", new Vector2(1f, 0f), new Vector2(0.5f, 5f), trigger: true);
            var box = s.Box("Pill", Vector2.Zero, new Vector2(0.5f, 0.5f));
            box.Body(RigidbodyType2D.Dynamic, new Vector2(2f, 0f), gravityScale: 0f);
            pill = box.Log();
        });
        game.Seconds(2);

        // The overlap lasts while the pill's centre is between x = 0.5 and 1.5. It ends at 4, well
        // past the gate, so the trigger took none of its speed.
        Assert.Equal(1, pill!.Count("TriggerEnter:Gate"));
        Assert.Equal(1, pill.Count("TriggerExit:Gate"));
        Assert.DoesNotContain(pill.Entries, e => e.StartsWith("Collision", StringComparison.Ordinal));
        Assert.Equal(4f, pill.GetComponent<Rigidbody2D>()!.Position.X, 2);
    }

    [Fact]
    public void Deactivating_a_resting_body_ends_its_contact_for_the_floor()
    {
        ContactLog? floor = null;
        Rigidbody2D? body = null;
        var game = TestScenes.Game(a: s =>
        {
            floor = s.Box("Floor", Vector2.Zero, new Vector2(10f, 1f)).Log();
            body = s.Box("Item", new Vector2(0f, 1f), Vector2.One).Body(RigidbodyType2D.Dynamic);
        });
        game.Seconds(0.5);
        body!.GameObject.SetActive(false);
        game.Frame(0.02);

        Assert.Equal(1, floor!.Count("CollisionEnter:Item"));
        Assert.Equal(1, floor.Count("CollisionExit:Item"));
        Assert.Equal("CollisionExit:Item", floor.Entries[^1]);
    }

    [Fact]
    public void Two_dynamic_bodies_dropped_on_a_floor_come_to_rest_stacked()
    {
        Rigidbody2D? lower = null;
        Rigidbody2D? upper = null;
        var game = TestScenes.Game(a: s =>
        {
            s.Box("Floor", Vector2.Zero, new Vector2(10f, 1f));
            lower = s.Box("Lower", new Vector2(0f, 2f), Vector2.One).Body(RigidbodyType2D.Dynamic);
            // Shifted by 0.2, so the boxes still share 0.8 of their width and the upper one lands
            // on the lower, not the floor.
            upper = s.Box("Upper", new Vector2(0.2f, 4f), Vector2.One).Body(RigidbodyType2D.Dynamic);
        });
        game.Seconds(3);

        Assert.Equal(1f, lower!.Position.Y, 2);
        Assert.Equal(2f, upper!.Position.Y, 2);
    }

    [Fact]
    public void A_rising_kinematic_platform_carries_a_dynamic_body_resting_on_it()
    {
        Rigidbody2D? item = null;
        var game = TestScenes.Game(a: s =>
        {
            s.Box("Platform", Vector2.Zero, new Vector2(4f, 1f)).Body(RigidbodyType2D.Kinematic, new Vector2(0f, 1f));
            item = s.Box("Item", new Vector2(0f, 1f), Vector2.One).Body(RigidbodyType2D.Dynamic);
        });
        game.Seconds(2);

        // The platform's top goes from 0.5 to 2.5 in two seconds, and the item's centre stays half
        // a unit above it.
        Assert.Equal(3f, item!.Position.Y, 2);
    }

    [Fact]
    public void A_body_with_its_solid_collider_on_a_child_lands_and_the_body_object_hears_the_contact()
    {
        Rigidbody2D? body = null;
        ContactLog? bodyLog = null;
        var game = TestScenes.Game(a: s =>
        {
            s.Box("Floor", Vector2.Zero, new Vector2(10f, 1f));
            var item = s.Create("Item");
            item.Transform.LocalPosition = new Vector3(0f, 4f, 0f);
            body = item.AddComponent<Rigidbody2D>();
            bodyLog = item.AddComponent<ContactLog>();
            s.Box("Foot", new Vector2(0f, -0.5f), new Vector2(0.5f, 0.5f), parent: item.Transform);
        });
        game.Seconds(2);

        // Foot's bottom is 0.5 + 0.25 = 0.75 below the body, and the floor's top is at 0.5, hence
        // 1.25.
        Assert.Equal(1.25f, body!.Position.Y, 2);
        Assert.Equal(1, bodyLog!.Count("CollisionEnter:Floor"));
        // The log sits on the body's object, but the collider named is the child that touched.
        Assert.Equal("Foot", bodyLog.Collisions[0].OtherCollider.Name);
    }
}
