/*
 * Plays step lists on a DoTweenSequence and checks scale, anchored position and the completion
 * event at chosen times. Step builds linear steps, and Start puts them on a component whose object
 * is still inactive, then activates it so that a WhenEnabled sequence begins at once. Steps run in
 * list order, a step's delay comes before its own move, and the completion listeners run after the
 * last step.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class DoTweenSequenceTests
{
    private static (TestGame Game, DoTweenSequence Player) Start(DoTweenSequence.CallType callType, params DoTweenSequence.SequenceAppending[] steps)
    {
        var game = TestGame.StartAt(SceneNames.Title);
        // The object needs a RectTransform under the canvas, because DoAnchorPos steps move an
        // anchored position and the tests cast the transform to read it.
        var obj = game.Headless.Host.CreateGameObject<RectTransform>("Stepper", game.Headless.Get("Canvas").Transform);
        obj.SetActive(false);
        var player = obj.AddComponent<DoTweenSequence>();
        player.callType = callType;
        player.sequenceAppendings.AddRange(steps);
        obj.SetActive(true);
        return (game, player);
    }

    private static DoTweenSequence.SequenceAppending Step(DoTweenSequence.SequenceAppending.AnimationType type, Vector3 to, float seconds, float delay = 0f) =>
        new() { animationType = type, To = to, duration = seconds, delay = delay, easeType = Ease.Linear };

    [Fact]
    public void Steps_play_one_after_another_and_the_listeners_run_at_the_end()
    {
        // The delay lasts until 0.3 s, the scale step until 0.5 s and the anchor step until 0.7 s.
        // The checks at 0.25, 0.55 and 0.75 s fall in the delay, early in the second step and
        // after the end.
        var (game, player) = Start(DoTweenSequence.CallType.WhenEnabled,
            Step(DoTweenSequence.SequenceAppending.AnimationType.DoScale, new Vector3(2f), 0.2f, delay: 0.3f),
            Step(DoTweenSequence.SequenceAppending.AnimationType.DoAnchorPos, new Vector3(100f, 50f, 0f), 0.2f));
        var done = 0;
        player.OnCompleteCallbacks.AddListener(() => done++);
        var rect = (RectTransform)player.Transform;

        game.Headless.Seconds(0.25);
        Assert.Equal(Vector3.One, rect.LocalScale);
        game.Headless.Seconds(0.3);
        Assert.Equal(new Vector3(2f), rect.LocalScale);
        Assert.NotEqual(new Vector2(100f, 50f), rect.AnchoredPosition);
        game.Headless.Seconds(0.2);

        Assert.Equal(new Vector2(100f, 50f), rect.AnchoredPosition);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Manual_plays_only_when_asked()
    {
        var (game, player) = Start(DoTweenSequence.CallType.Manual, Step(DoTweenSequence.SequenceAppending.AnimationType.DoScale, new Vector3(3f), 0.1f));
        // Three times the step's length, so an automatic play would have changed the scale by now.
        game.Headless.Seconds(0.3);
        Assert.Equal(Vector3.One, player.Transform.LocalScale);
    }

    [Fact]
    public void Re_enabling_while_playing_starts_a_second_sequence_without_stopping_the_first()
    {
        var (game, player) = Start(DoTweenSequence.CallType.WhenEnabled, Step(DoTweenSequence.SequenceAppending.AnimationType.DoAnchorPos, new Vector3(100f, 0f, 0f), 1f));
        var done = 0;
        player.OnCompleteCallbacks.AddListener(() => done++);
        game.Headless.Seconds(0.5);

        // The first sequence has 0.5 s left here and the second needs 1 s, so they end 0.5 s and 1
        // s after the toggle, both within the 1.2 s wait. If disabling stopped the first, the
        // listener would run once and not twice.
        player.GameObject.SetActive(false);
        player.GameObject.SetActive(true);
        game.Headless.Seconds(1.2);

        Assert.Equal(2, done);
        Assert.Equal(100f, ((RectTransform)player.Transform).AnchoredPosition.X, 3);
    }

    [Fact]
    public void An_empty_step_list_plays_nothing()
    {
        // With no steps given, params passes an empty array. Enabling must cope with that and
        // leave scale and position as they were.
        var (game, player) = Start(DoTweenSequence.CallType.WhenEnabled);
        game.Headless.Seconds(0.5);

        Assert.Equal(Vector3.One, player.Transform.LocalScale);
        Assert.Equal(Vector2.Zero, ((RectTransform)player.Transform).AnchoredPosition);
    }
}
