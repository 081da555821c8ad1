/*
 * Checks how a body moves without contacts: gravity, velocities, forces, constraints, body types
 * and requested moves. A helper builds a scene with one unit box at the origin and hands back the
 * game and the body; a test then advances time and compares the body with values worked out by
 * hand. The fixed step is 0.02 s, so a frame of 0.02 s runs one step and a second runs fifty.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Testing;
using Engine.Tests.Support;

namespace Engine.Tests.Physics2D;

public class RigidbodyTests
{
    private static (HeadlessGame Game, Rigidbody2D Body) Single(RigidbodyType2D type, Vector2 velocity = default, float gravityScale = 1f)
    {
        Rigidbody2D? body = null;
        // The scene callback has run by the time Game returns, so the captured body can be handed
        // back as non-null.
        var game = TestScenes.Game(a: s => body = s.Box("Body", Vector2.Zero, Vector2.One).Body(type, velocity, gravityScale));
        return (game, body!);
    }

    /// <summary>
    /// Each row adds up to one second, split into fifty, sixty or one frame, and must give the same
    /// fifty steps. The single long frame has to run the whole backlog.
    /// </summary>
    [Theory]
    [InlineData(0.02, 50)]
    [InlineData(1.0 / 60.0, 60)]
    [InlineData(1.0, 1)]
    public void A_dynamic_body_falls_under_the_world_gravity_one_step_at_a_time(double frame, int frames)
    {
        var (game, body) = Single(RigidbodyType2D.Dynamic);
        for (var i = 0; i < frames; i++)
        {
            game.Frame(frame);
        }

        // Fifty steps of 0.02 s: the velocity gains 9.81 × 0.02 per step before each move.
        Assert.Equal(-9.81f, body.Velocity.Y, 3);
        // The moves add up to 1 + 2 + ... + 50 = 1275 times 0.003924, about -5.003, where the
        // continuous formula would give -4.905.
        Assert.Equal(-9.81f * 0.02f * 0.02f * (50 * 51 / 2), body.Position.Y, 3);
    }

    [Fact]
    public void A_gravity_scale_set_at_run_time_starts_the_fall_on_the_next_step()
    {
        var (game, body) = Single(RigidbodyType2D.Dynamic, gravityScale: 0f);
        game.Seconds(1);
        Assert.Equal(0f, body.Position.Y);

        body.GravityScale = 1f;
        game.Frame(0.02);
        Assert.Equal(-9.81f * 0.02f, body.Velocity.Y, 5);
    }

    [Fact]
    public void A_world_with_another_gravity_pulls_that_way()
    {
        var (game, body) = Single(RigidbodyType2D.Dynamic);
        game.Host.Physics.Gravity = new Vector2(1f, 0f);
        game.Frame(0.02);
        Assert.Equal(0.02f, body.Velocity.X, 5);
        // The new vector replaces the default gravity instead of adding to it, so Y stays exactly
        // zero.
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Fact]
    public void A_kinematic_body_moves_by_its_velocity_and_ignores_gravity()
    {
        var (game, body) = Single(RigidbodyType2D.Kinematic, new Vector2(0f, 2f));
        game.Seconds(1);
        Assert.Equal(2f, body.Position.Y, 4);
        Assert.Equal(new Vector2(0f, 2f), body.Velocity);
    }

    [Fact]
    public void A_static_body_never_moves()
    {
        var (game, body) = Single(RigidbodyType2D.Static, new Vector2(3f, 3f));
        game.Seconds(1);
        Assert.Equal(Vector2.Zero, body.Position);
    }

    [Fact]
    public void A_body_that_is_not_simulated_stays_put()
    {
        var (game, body) = Single(RigidbodyType2D.Dynamic);
        body.Simulated = false;
        game.Seconds(1);
        Assert.Equal(Vector2.Zero, body.Position);
    }

    [Fact]
    public void Frozen_axes_keep_their_position_and_velocity()
    {
        var (game, body) = Single(RigidbodyType2D.Dynamic, new Vector2(1f, 0f));
        body.Constraints = RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation;
        body.AngularVelocity = 90f;
        game.Seconds(1);

        Assert.Equal(1f, body.Position.X, 4);
        // Exact zeros: neither gravity nor the angular velocity set above may leave a trace on a
        // frozen axis.
        Assert.Equal(0f, body.Position.Y);
        Assert.Equal(0f, body.Rotation);
        Assert.True(body.FreezeRotation);
    }

    [Fact]
    public void Angular_velocity_turns_a_free_body()
    {
        var (game, body) = Single(RigidbodyType2D.Kinematic);
        body.AngularVelocity = 90f;
        game.Seconds(1);
        Assert.Equal(90f, body.Rotation, 2);
    }

    [Fact]
    public void MovePosition_puts_the_body_there_on_the_next_step_and_not_before()
    {
        var (game, body) = Single(RigidbodyType2D.Kinematic, new Vector2(1f, 0f));
        game.Frame(0.02);
        body.MovePosition(new Vector2(5f, 5f));
        Assert.Equal(0.02f, body.Position.X, 5);

        game.Frame(0.02);
        // The request wins over the body's own velocity for that step; otherwise X would be 5.02
        // already. The velocity survives and moves the body again in the step after.
        Assert.Equal(new Vector2(5f, 5f), body.Position);
        game.Frame(0.02);
        Assert.Equal(5.02f, body.Position.X, 4);
    }

    [Fact]
    public void Forces_act_over_one_step_and_impulses_at_once_divided_by_mass()
    {
        var (game, body) = Single(RigidbodyType2D.Dynamic, gravityScale: 0f);
        body.Mass = 2f;
        body.AddForce(new Vector2(4f, 0f), ForceMode2D.Impulse);
        // 4 / 2 = 2, with no step run yet.
        Assert.Equal(2f, body.Velocity.X);

        body.AddForce(new Vector2(100f, 0f));
        game.Frame(0.02);
        // 100 / 2 × 0.02 adds 1. The force is used up by that step, so the next frame must leave
        // the velocity at 3.
        Assert.Equal(3f, body.Velocity.X, 4);
        game.Frame(0.02);
        Assert.Equal(3f, body.Velocity.X, 4);
    }

    [Fact]
    public void IsKinematic_switches_between_kinematic_and_dynamic()
    {
        var (_, body) = Single(RigidbodyType2D.Dynamic);
        body.IsKinematic = true;
        Assert.Equal(RigidbodyType2D.Kinematic, body.BodyType);
        body.IsKinematic = false;
        Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
    }

    [Fact]
    public void A_body_under_a_moved_parent_moves_in_world_space()
    {
        Rigidbody2D? body = null;
        var game = TestScenes.Game(a: s =>
        {
            var parent = s.Create("Parent");
            parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
            parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            var child = s.Create("Child", parent.Transform);
            body = child.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            body.Velocity = new Vector2(1f, 0f);
        });
        game.Seconds(1);

        // The body starts at world (10, 0). Were its velocity taken in the parent's turned axes,
        // it would end at (10, 1) instead.
        Assert.Equal(11f, body!.Position.X, 3);
        Assert.Equal(0f, body.Position.Y, 3);
    }
}
