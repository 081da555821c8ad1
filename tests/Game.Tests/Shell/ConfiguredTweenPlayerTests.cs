/*
 * Drives tween-playing components on a headless title scene and checks the transform, the event
 * count or the log after a stretch of simulated time. The tests get their object from Start, which
 * configures the component while the object is inactive and then activates it, so an automatic
 * play sees the finished settings. The object begins at local (1, 2, 0), and the reverse and
 * restart tests expect to come back to that value. Waits run a little past the configured duration
 * where a test needs the finished state, and stop short of it where it needs the state in between.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class ConfiguredTweenPlayerTests
{
    /// <summary>
    /// The type parameter lets one setup serve both PlayITween classes, since the settings live on
    /// the shared ConfiguredTweenPlayer base. The caller gets the game back as well, because time
    /// has to be advanced on the same game that owns the object.
    /// </summary>
    private static (TestGame Game, T Player) Start<T>(Action<T> configure, bool activate = true)
        where T : ConfiguredTweenPlayer, new()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var obj = game.Headless.Host.CreateGameObject("Tweened");
        obj.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        // Must come before AddComponent: on an active object the component could wake with its
        // default call type before configure has run.
        obj.SetActive(false);
        var player = obj.AddComponent<T>();
        configure(player);
        obj.SetActive(activate);
        return (game, player);
    }

    [Fact]
    public void Both_players_move_to_the_value_on_the_same_mechanism()
    {
        // No duration is given, so the component's default applies, and the 1.1 s wait relies on
        // that default being over by then. The exact comparison holds because a finished tween
        // lands on its target value.
        var (clinic, a) = Start<Velmora.PlayITween>(p => (p.callType, p.tweenValue, p.easeType) = (ConfiguredTweenPlayer.CallType.WhenCreated, new Vector3(5f, 2f, 0f), Ease.Linear));
        clinic.Headless.Seconds(1.1);
        Assert.Equal(new Vector3(5f, 2f, 0f), a.Transform.LocalPosition);

        var (er, b) = Start<Tessaly.Tessaly.PlayITween>(p => (p.callType, p.tweenValue, p.easeType) = (ConfiguredTweenPlayer.CallType.WhenCreated, new Vector3(5f, 2f, 0f), Ease.Linear));
        er.Headless.Seconds(1.1);
        Assert.Equal(new Vector3(5f, 2f, 0f), b.Transform.LocalPosition);
    }

    /// <summary>
    /// The object is activated twice, once in Start and once by the off and on below. WhenCreated
    /// reacts to the first activation alone (1), WhenEnabled to both (2), and Manual to neither
    /// (0).
    /// </summary>
    [Theory]
    [InlineData(ConfiguredTweenPlayer.CallType.WhenCreated, 1)]
    [InlineData(ConfiguredTweenPlayer.CallType.WhenEnabled, 2)]
    [InlineData(ConfiguredTweenPlayer.CallType.Manual, 0)]
    public void Call_type_decides_the_automatic_plays(ConfiguredTweenPlayer.CallType callType, int plays)
    {
        var (game, player) = Start<Velmora.PlayITween>(p => (p.callType, p.tweenType, p.tweenValue, p.duration) = (callType, ConfiguredTweenPlayer.TweenType.ScaleTo, new Vector3(2f), 0.1f));
        var count = 0;
        // The listener is added after Start has already activated the object. It still catches the
        // first play, because the event is raised in simulated time and none has passed yet.
        player.eventCallbacks.AddListener(() => count++);
        game.Headless.Seconds(0.3);
        player.GameObject.SetActive(false);
        player.GameObject.SetActive(true);
        game.Headless.Seconds(0.3);

        Assert.Equal(plays, count);
    }

    [Fact]
    public void Call_delay_waits_before_the_automatic_play()
    {
        // The delay of 0.5 s and the move of 0.2 s end at 0.7 s. The check at 0.45 s falls inside
        // the delay and finds the start value, and the one at 0.75 s finds the target.
        var (game, player) = Start<Velmora.PlayITween>(p => (p.callType, p.useCallDelay, p.callDelayTime, p.tweenValue, p.duration, p.easeType) =
            (ConfiguredTweenPlayer.CallType.WhenCreated, true, 0.5f, new Vector3(5f, 2f, 0f), 0.2f, Ease.Linear));

        game.Headless.Seconds(0.45);
        Assert.Equal(new Vector3(1f, 2f, 0f), player.Transform.LocalPosition);
        game.Headless.Seconds(0.3);
        Assert.Equal(new Vector3(5f, 2f, 0f), player.Transform.LocalPosition);
    }

    [Fact]
    public void Re_enabling_mid_move_with_play_from_initial_values_restarts_from_the_creation_values()
    {
        var (game, player) = Start<Velmora.PlayITween>(p => (p.callType, p.playFromInitialValues, p.tweenValue, p.duration, p.easeType) =
            (ConfiguredTweenPlayer.CallType.WhenEnabled, true, new Vector3(11f, 2f, 0f), 1f, Ease.Linear));
        // The linear move covers 10 units in 1 s, so X is near 6 here, far enough from 1 for the
        // later jump back to be noticeable.
        game.Headless.Seconds(0.5);
        Assert.True(player.Transform.LocalPosition.X > 4f);

        // No time passes between the toggle and the next assertion, so the return to (1, 2, 0) has
        // to happen while the object is being enabled, not in a later frame. The second run then
        // needs its full second again.
        player.GameObject.SetActive(false);
        player.GameObject.SetActive(true);

        Assert.Equal(new Vector3(1f, 2f, 0f), player.Transform.LocalPosition);
        game.Headless.Seconds(1.1);
        Assert.Equal(11f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Speed_duration_moves_at_that_speed_but_a_shake_still_takes_it_as_seconds()
    {
        // The distance is 4 units, from X 1 to 5. At 2 units per second the move takes 2 s, and
        // after 1.05 s X is about 1 + 2.1 = 3.1, inside the range below.
        var (game, mover) = Start<Velmora.PlayITween>(p => (p.callType, p.durationType, p.duration, p.tweenValue, p.easeType) =
            (ConfiguredTweenPlayer.CallType.WhenCreated, ConfiguredTweenPlayer.DurationType.speed, 2f, new Vector3(5f, 2f, 0f), Ease.Linear));
        game.Headless.Seconds(1.05);
        Assert.InRange(mover.Transform.LocalPosition.X, 2.9f, 3.2f);

        // A shake has no distance to divide by a speed, so 0.5 counts as seconds even with
        // DurationType.speed, and the completion event has to arrive before 0.6 s.
        var (shakeGame, shaker) = Start<Velmora.PlayITween>(p => (p.callType, p.tweenType, p.durationType, p.duration, p.tweenValue) =
            (ConfiguredTweenPlayer.CallType.WhenCreated, ConfiguredTweenPlayer.TweenType.ShakePosition, ConfiguredTweenPlayer.DurationType.speed, 0.5f, new Vector3(1f)));
        var done = false;
        shaker.eventCallbacks.AddListener(() => done = true);
        shakeGame.Headless.Seconds(0.6);
        Assert.True(done);
    }

    [Fact]
    public void A_shake_without_listeners_still_calls_the_callback_operation_harmlessly()
    {
        var (game, player) = Start<Velmora.PlayITween>(p => (p.callType, p.tweenType, p.duration, p.tweenValue) =
            (ConfiguredTweenPlayer.CallType.WhenCreated, ConfiguredTweenPlayer.TweenType.ShakeScale, 0.2f, new Vector3(0.3f)));

        // Twice the shake's length, so its end and the callback call that follows are both over. A
        // tween left on the object, or a log line about an unknown operation, would show that the
        // end was not handled.
        game.Headless.Seconds(0.4);

        Assert.Equal(0, NamedTween.Count(player.GameObject));
        Assert.DoesNotContain(game.Headless.Log.Lines, l => l.Contains("no such operation", StringComparison.Ordinal));
    }

    [Fact]
    public void Reverse_plays_back_to_the_creation_value_and_a_reverse_shake_ignores_the_delay()
    {
        var (game, player) = Start<Velmora.PlayITween>(p => (p.callType, p.tweenValue, p.duration, p.easeType) =
            (ConfiguredTweenPlayer.CallType.WhenCreated, new Vector3(5f, 2f, 0f), 0.2f, Ease.Linear));
        // Lets the 0.2 s forward move finish first, so the reverse starts from the target and not
        // from a point on the way.
        game.Headless.Seconds(0.3);

        player.PlayTweenReverse();
        game.Headless.Seconds(0.3);
        Assert.Equal(new Vector3(1f, 2f, 0f), player.Transform.LocalPosition);
        Assert.Equal(new Vector3(1f, 2f, 0f), player.reverseTweenValue);

        // The same player is switched to a shake with a 5 s delay. If the reverse shake kept that
        // delay, the object would still rest at (1, 2, 0) after 0.05 s, so any offset shows that
        // the delay was skipped.
        player.tweenType = ConfiguredTweenPlayer.TweenType.ShakePosition;
        player.delay = 5f;
        player.PlayTweenReverse();
        game.Headless.Seconds(0.05);
        Assert.NotEqual(new Vector3(1f, 2f, 0f), player.Transform.LocalPosition);
    }

    [Fact]
    public void World_values_are_used_when_not_local()
    {
        // Manual, because the parent is attached after Start and the move must not begin before
        // that.
        var (game, player) = Start<Velmora.PlayITween>(p => (p.callType, p.isLocal, p.tweenValue, p.duration, p.easeType) =
            (ConfiguredTweenPlayer.CallType.Manual, false, new Vector3(5f, 2f, 0f), 0.2f, Ease.Linear));
        var parent = game.Headless.Host.CreateGameObject("Parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        // Keeping the world position turns the local position into (-9, 2, 0). A target of (5, 2,
        // 0) wrongly read as local would end at world (15, 2, 0), so the parent's offset of 10
        // tells the two readings apart.
        player.Transform.SetParent(parent.Transform, worldPositionStays: true);

        player.PlayTween();
        game.Headless.Seconds(0.3);
        Assert.Equal(new Vector3(5f, 2f, 0f), player.Transform.Position);
        player.PlayTweenReverse();
        game.Headless.Seconds(0.3);

        Assert.Equal(player.initialPositionWorld, player.Transform.Position);
    }
}
