/*
 * Tests the popup that ends a level: the progress it stores, its adverts and opening animation,
 * and the closing sequence behind its done button. OpenLevel fills the store, starts a test level
 * in place of the Cheek scene and sets the current level. AnimatePopUp then records progress and
 * opens the popup, and pressing done leads to the LoadingNext scene. Closing must happen once
 * however often done is pressed, so those tests count scene loads and events.
 */
using Engine.Storage;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Shell;

public class FinishPopUpTests
{
    private static (TestGame Game, FinishPopUp Popup) OpenLevel(int level, int completed, int unlocked)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(MyConstants.LevelCompletedPref, completed);
        store.SetInt(MyConstants.LevelsUnlockedPlastic, unlocked);
        var game = TestGame.StartAt(SceneNames.Cheek, r => TestLevelScene.InPlaceOf(r), store);
        // The level number is static and is set after the scene has started, so the popup has to
        // read it when it opens, not when it is created.
        SelectionManager.currentLevel = level;

        // The scene's fade takes touches during its 2 s reveal.
        game.Headless.Seconds(2.1);
        return (game, FinishPopUp.Live!);
    }

    /// <summary>
    /// Completed becomes the higher of the stored value and the level. Unlocked rises by one when
    /// the level is the next one after it, and stops at 11: level 3 with 2 unlocked gives 3, level
    /// 5 with 2 unlocked stays at 2, and level 12 with 11 unlocked stays at 11.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, 3, 3)]
    [InlineData(3, 5, 5, 5, 5)]
    [InlineData(12, 0, 11, 12, 11)]
    [InlineData(5, 0, 2, 5, 2)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1, 0, 0, 1, 1)]
    [InlineData(11, 10, 10, 11, 11)]
    public void Completing_a_level_records_progress_that_never_goes_down(int level, int completed, int unlocked, int expectedCompleted, int expectedUnlocked)
    {
        var (game, popup) = OpenLevel(level, completed, unlocked);

        popup.AnimatePopUp();

        Assert.Equal(expectedCompleted, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(expectedUnlocked, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Contains(new AnalyticsEvent("LevelProgression", "Completed", "Level" + level), game.Analytics.Events);
    }

    [Fact]
    public void The_popup_opens_with_ads_and_grows_its_done_button_from_one_and_a_half_seconds()
    {
        var (game, popup) = OpenLevel(3, 2, 2);
        var done = popup.next!.Transform;

        popup.AnimatePopUp();
        Assert.True(popup.popUp!.ActiveSelf);
        // AnimatePopUp makes these three calls at once, as the last ones in the list. The
        // interstitial follows later and is looked for after 1.45 s.
        Assert.Equal(["hideBigBanner", "showBigBanner", "hideBanner"], game.AdCalls.Skip(game.AdCalls.Count - 3));
        game.Headless.Seconds(1.45);
        Assert.Equal(0f, done.LocalScale.X);
        Assert.Contains("ShowInterestitial", game.AdCalls);
        // At 1.75 s the button, which starts to grow at 1.5 s, has reached full size.
        game.Headless.Seconds(0.3);
        Assert.Equal(1f, done.LocalScale.X, 3);
        Assert.Equal(0.75f, popup.Overlay!.Color.A, 3);
    }

    /// <summary>
    /// Done pressed a second time in the same frame, a few frames later, or half a second later (a binding calls it
    /// whatever covers the button then): one closing sequence, one scene load, one "Next" event, one jingle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(30)]
    public void Pressing_done_twice_closes_once(int framesBetween)
    {
        var (game, popup) = OpenLevel(4, 3, 3);
        popup.AnimatePopUp();
        // Lets the done button finish growing, so the presses come once the popup is fully open.
        game.Headless.Seconds(1.8);
        var loadsBefore = game.Headless.Host.Scenes.LoadCount;
        var callsBefore = game.AdCalls.Count;
        // Calling the click event directly goes past the touch handling, so a cover over the
        // button cannot hide a second press. The popup itself has to ignore it.
        var click = popup.next!.GetComponent<Engine.UI.Button>()!.OnClick;

        click.Invoke();
        game.Headless.Frames(framesBetween);
        click.Invoke();
        game.Headless.UntilScene(SceneNames.LoadingNext, 1.2);
        // Gives a second load or a second event two more frames to show up before the counts are
        // read. Assert.Single fails on none as well as on two.
        game.Headless.Frames(2);

        Assert.Equal(loadsBefore + 1, game.Headless.Host.Scenes.LoadCount);
        Assert.Single(game.Analytics.Events, e => e == new AnalyticsEvent("LevelProgression", "Next", "Level4"));
        Assert.Single(game.Headless.Audio.Played, r => r.ClipName == "jingle");
        Assert.Single(game.AdCalls.Skip(callsBefore), c => c == "ShowBanner");
    }

    [Fact]
    public void Done_tapped_twice_by_the_player_goes_on_once()
    {
        var (game, popup) = OpenLevel(4, 3, 3);
        popup.AnimatePopUp();
        game.Headless.Seconds(1.8);
        var loadsBefore = game.Headless.Host.Scenes.LoadCount;

        // These presses take the touch route, unlike the direct calls in the test above, so
        // whatever covers the button after the first tap plays its part too.
        game.Headless.Tap(popup.next!);
        game.Headless.Tap(popup.next!);
        game.Headless.UntilScene(SceneNames.LoadingNext, 1.2);
        game.Headless.Frames(2);

        Assert.Equal(loadsBefore + 1, game.Headless.Host.Scenes.LoadCount);
        Assert.Single(game.Analytics.Events, e => e == new AnalyticsEvent("LevelProgression", "Next", "Level4"));
    }
}
