/*
 * Plays the maze mini game headlessly and checks its countdown, its win and loss paths, the pill's
 * movement, the camera and the wall feedback. Most tests take a running game from Start, then
 * either write the pill's position directly or steer it with the joystick through MiniGamePlay.
 * Results are read back from the label, the popups, the store and the LevelProgression events,
 * whose full order shows that nothing extra was logged. Some tests call the manager's GameOver or
 * Complete themselves to reach an ending at once.
 */
using System.Numerics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

public class MiniGame2Tests
{
    /// <summary>
    /// Hands over the scene after 2.1 s have run, so a test that needs the very first label has to
    /// start the scene itself.
    /// </summary>
    private static TestGame Start()
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame2, 4);
        game.Headless.Seconds(2.1);
        return game;
    }

    private static Tablet Pill(TestGame game) => game.Headless.FindComponent<Tablet>()!;

    /// <summary>
    /// Writes the position straight into the transform, so the pill skips the maze and its walls.
    /// The two frames let the scene react to the new place before anything is asserted.
    /// </summary>
    private static void PlacePill(TestGame game, float x, float y)
    {
        Pill(game).Transform.Position = new Vector3(x, y, 0f);
        game.Headless.Frames(2);
    }

    private static string Label(TestGame game) => game.Headless.Get("TimeLeft").GetComponent<Text>()!.Value;

    private static List<string> Progression(TestGame game) =>
        game.Analytics.Events.Where(e => e.Name == "LevelProgression").Select(e => e.Parameter!).ToList();

    [Fact]
    public void The_label_counts_from_3_00_to_0_01_and_the_fail_popup_opens_a_second_after_it()
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame2, 4);
        var run = game.Headless;
        var shown = new List<string> { Label(game) };
        var lastChange = run.ElapsedSeconds;

        // Stepping one frame at a time catches each label value as it appears. The 185 s limit
        // covers 180 s of counting and the last second with some slack, and ends the loop if the
        // popup never opens.
        while (!run.Get("FailPopUp").ActiveSelf && run.ElapsedSeconds < 185)
        {
            run.Frames(1);
            if (Label(game) != shown[^1])
            {
                shown.Add(Label(game));
                lastChange = run.ElapsedSeconds;
            }
        }

        // The range runs from 180 down to 1: 180 gives 3:00, 61 gives 1:01 and 1 gives 0:01. A
        // label of 0:00 would make the lists differ.
        Assert.Equal(Enumerable.Range(1, 180).Reverse().Select(t => $"{t / 60}:{t % 60:00}"), shown);
        Assert.InRange(run.ElapsedSeconds - lastChange, 0.99, 1.02);
        Assert.Equal(["Started", "Failed"], Progression(game));
    }

    [Fact]
    public void A_win_with_time_left_keeps_the_countdown_going_to_0_01_then_nothing_more_happens_and_done_goes_on()
    {
        var game = Start();
        var run = game.Headless;
        // Cutting the time left to 5 lets the 7 s below outlast the countdown, so a failure after
        // the win would have had time to show.
        run.FindComponent<MiniGame2Manager>()!.timeLeft = 5;

        PlacePill(game, -4.75f, 26.8f);
        run.Seconds(7);

        Assert.Equal("0:01", Label(game));
        // The label still holds its last value but is fully transparent, and its badge is switched
        // off, so the player does not see the count go on.
        Assert.Equal(0f, run.Get("TimeLeft").GetComponent<Engine.UI.Text>()!.Color.A);
        Assert.False(run.Get("TimerBadge").GetComponent<Engine.UI.Image>()!.Enabled);
        Assert.True(run.Get("DonePopUp").ActiveSelf);
        Assert.False(run.Get("FailPopUp").ActiveSelf);
        Assert.Equal(["Started", "Completed"], Progression(game));
        run.Tap(run.Get("Done"));
        run.UntilScene(SceneNames.LoadingNext, 1.3);
    }

    [Fact]
    public void Passing_the_finish_height_again_wins_only_once()
    {
        var game = Start();

        PlacePill(game, -4.75f, 26.8f);
        // Dropping back to 24 between two placements at 26.8 makes the pill cross the height
        // twice. A second win would add another Completed to the list.
        PlacePill(game, -4.75f, 24f);
        PlacePill(game, -4.75f, 26.8f);

        Assert.Equal(["Started", "Completed"], Progression(game));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LIP_SURGERY));
    }

    [Fact]
    public void The_finish_height_itself_does_not_win()
    {
        var game = Start();
        var body = Pill(game).GetComponent<Rigidbody2D>()!;

        // Placed exactly on the limit, the pill must not count as finished, so the comparison is
        // strict. The zero velocity shows that it rests there and is not drifting across.
        PlacePill(game, -4.75f, Tablet.FinishHeight);

        Assert.False(Pill(game).calledOnce);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void After_a_loss_the_pill_reaching_the_top_stores_nothing_opens_nothing_and_done_goes_to_the_hub()
    {
        var game = Start();
        var run = game.Headless;
        run.FindComponent<MiniGame2Manager>()!.GameOver();
        // Starting at 25.5 leaves a short way up, which the pill covers under the Up key, so the
        // line is crossed by real movement.
        PlacePill(game, -4.75f, 25.5f);

        run.Input.KeyDown(Key.Up);
        run.Until(() => Pill(game).Transform.Position.Y > Tablet.FinishHeight + 0.1f, 2);
        run.Input.KeyUp(Key.Up);
        run.Frames(2);

        // The pill still notes its crossing after the loss; what must be missing is the stored
        // result, the win popup and a Completed event.
        Assert.True(Pill(game).calledOnce);
        Assert.Equal(0, game.Store.GetInt(MyConstants.LIP_SURGERY));
        Assert.False(run.Get("DonePopUp").ActiveSelf);
        run.Seconds(0.8);
        run.Tap(run.Get("Home"));
        run.UntilScene(SceneNames.SelectionScreen, 1.3);
        Assert.Equal(["Started", "Failed", "Next"], Progression(game));
    }

    [Fact]
    public void The_pill_moves_at_its_speed_times_each_axis_and_stops_the_step_the_stick_is_let_go()
    {
        var game = Start();
        var run = game.Headless;
        var body = Pill(game).GetComponent<Rigidbody2D>()!;
        var centre = run.ScreenPointOf(run.Get("Joystick"));

        run.PointerDown(centre);
        run.PointerMove(centre + new Vector2(300f, 300f));
        run.Seconds(0.1);

        // The stick's push counts as a direction of length one at most, so an equal push on both
        // axes gives each about 0.707 of Speed, not the full Speed.
        var diagonal = Pill(game).Speed * MathF.Sqrt(0.5f);
        Assert.Equal(diagonal, body.Velocity.X, 0.01f);
        Assert.Equal(diagonal, body.Velocity.Y, 0.01f);

        run.PointerUp();
        // The short wait lets the release reach the body before the resting place is read. The
        // half second after it would reveal any remaining drift.
        run.Seconds(0.04);
        var stoppedAt = Pill(game).Transform.Position;
        run.Seconds(0.5);

        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(stoppedAt, Pill(game).Transform.Position);
    }

    /// <summary>
    /// Both ends are excluded: 0 and 20 leave the camera alone, while 0.5 and 19.5 move it.
    /// </summary>
    [Theory]
    [InlineData(-1f, false)]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    [InlineData(19.5f, true)]
    [InlineData(20f, false)]
    [InlineData(24f, false)]
    public void The_camera_follows_only_while_the_pill_is_strictly_between_0_and_20_and_only_up_and_down(float pillY, bool follows)
    {
        var game = Start();
        var camera = game.Headless.Get("Main Camera").Transform;
        // The camera starts off centre at x 3, so following shows in two ways: x goes to 0 and y
        // goes to the pill's height. When it does not follow, the whole position must stay as set
        // here.
        camera.Position = new Vector3(3f, 10f, -10f);
        var pill = Pill(game);
        // With the body out of the simulation, physics cannot move the pill from the height under
        // test.
        pill.GetComponent<Rigidbody2D>()!.Simulated = false;
        pill.Transform.Position = new Vector3(4.75f, pillY, 0f);

        game.Headless.Seconds(1);

        if (follows)
        {
            Assert.Equal(0f, camera.Position.X);
            Assert.Equal(pillY, camera.Position.Y, 0.05f);
        }
        else
        {
            Assert.Equal(new Vector3(3f, 10f, -10f), camera.Position);
        }

        Assert.Equal(-10f, camera.Position.Z);
    }

    [Fact]
    public void The_pill_turns_red_while_it_touches_a_pipe_and_white_again_when_it_leaves()
    {
        var game = Start();
        var run = game.Headless;
        var picture = Pill(game).GetComponent<SpriteRenderer>()!;

        Assert.False(run.Get("WallWarning").ActiveSelf);
        // The test ignores the position it is given and watches the tint instead. Steer itself
        // fails the test if the colour has not changed within 4 s.
        MiniGamePlay.Steer(run, new Vector2(-1f, 0f), _ => picture.Color == Tablet.PipeTint, 4);
        Assert.True(Pill(game).Transform.Position.X > -6f, "the wall stopped the pill");
        // The card is checked a frame after the tint, which gives it time to react to the touch.
        run.Frames(1);
        Assert.True(run.Get("WallWarning").ActiveSelf);
        MiniGamePlay.Steer(run, new Vector2(1f, 0f), _ => picture.Color == Tablet.NormalTint, 2);

        Assert.Equal(Tablet.NormalTint, picture.Color);
        // The card outlives the touch by LingerSeconds, so the wait goes 0.1 s past that before
        // expecting it gone.
        run.Seconds(WallWarning.LingerSeconds + 0.1);
        Assert.False(run.Get("WallWarning").ActiveSelf);
    }

    [Fact]
    public void The_wall_card_stays_out_of_sight_behind_the_win_popup_though_the_pill_still_touches_a_wall()
    {
        var game = Start();
        var run = game.Headless;
        var picture = Pill(game).GetComponent<SpriteRenderer>()!;
        MiniGamePlay.Steer(run, new Vector2(-1f, 0f), _ => picture.Color == Tablet.PipeTint, 4);

        // Steer has let go of the stick with the pill still against the wall, so the win comes
        // during a touch. The red tint asserted below proves that the touch lasted.
        run.FindComponent<MiniGame2Manager>()!.Complete();
        run.Frames(2);

        Assert.Equal(Tablet.PipeTint, picture.Color);
        Assert.True(run.Get("DonePopUp").ActiveSelf);
        Assert.False(run.Get("WallWarning").ActiveSelf);
    }

    [Fact]
    public void A_pipe_made_a_trigger_tints_and_logs_on_entering_and_leaving_and_lets_the_pill_through()
    {
        var game = Start();
        var run = game.Headless;
        var floorPipe = run.Get("Pipe5").GetComponent<BoxCollider2D>()!;
        // The pipes are solid in the scene; switching this one to a trigger exercises the enter
        // and exit handling, which a pill stopped by a solid pipe would not show.
        floorPipe.IsTrigger = true;
        var picture = Pill(game).GetComponent<SpriteRenderer>()!;
        PlacePill(game, 0f, 0f);

        MiniGamePlay.Steer(run, new Vector2(0f, 1f), _ => picture.Color == Tablet.PipeTint, 2);
        Assert.Contains("Collided with Pipe", run.Log.Lines);
        // Getting above y 3 shows that the pill went through the pipe, and so has left it by the
        // time the white tint and the exit line are checked.
        MiniGamePlay.Steer(run, new Vector2(0f, 1f), p => p.Y > 3f, 3);

        Assert.Equal(Tablet.NormalTint, picture.Color);
        Assert.Contains("exit", run.Log.Lines);
    }
}
