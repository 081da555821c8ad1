/*
 * Drives a headless game from a hub button to the final popup and checks what play leaves behind
 * in stored progress, ad calls, looping music and analytics. Each test opens its level with
 * WoundPlay.OpenFromHub, lets WoundPlay.PlayUntilFinalPopup do the playing, then taps popup
 * buttons and waits for the scene they lead to. The store is read again after leaving, because the
 * exit taken decides which progress values remain.
 */
using Game.Shell;
using Game.Tests.Support;
using Game.WoundTreatment;
using Platform.Analytics;

namespace Game.Tests.WoundTreatment;

/// <summary>
/// The wound-treatment levels played from their hub buttons as a child would: each of hub levels 14, 15 and 16
/// plays the part's first three levels (the third paints the cream mask) and leaves through a different button of
/// the final popup.
/// </summary>
public class WoundTreatmentPlaythroughTests
{
    /// <summary>
    /// Only these names count in the event checks, so other analytics recorded during play cannot
    /// fail them.
    /// </summary>
    private static readonly string[] GameEvents = ["LevelProgression", "LevelDesignEvents", "LevelClicked", "ButtonClicked", "MainMenuEvents"];

    [Fact]
    public void newMainPlaythrough_level14_plays_three_levels_and_goes_on_to_the_next_hub_level()
    {
        var game = WoundPlay.OpenFromHub(14);
        var run = game.Headless;
        // Both counts are taken after opening, so the checks below see only what play itself adds.
        var eventsAtStart = GameEventsOf(game).Count;
        var callsAtStart = game.AdCalls.Count;

        WoundPlay.PlayUntilFinalPopup(run, 3);

        Assert.Equal(0, game.Store.GetInt("round"));
        Assert.Equal(2, game.Store.GetInt("LevelPref"));
        Assert.Equal(eventsAtStart, GameEventsOf(game).Count);
        var calls = game.AdCalls.Skip(callsAtStart).ToList();
        Assert.Contains("ShowBanner", calls);
        Assert.Contains("ShowInterestitial", calls);
        // The two checks above accept any order; this one requires the big banner to be the last
        // ad call.
        Assert.Equal("showBigBanner", calls[^1]);
        Assert.True(run.Audio.IsLooping("music_level"));

        run.Tap(run.Get("NextLevel"));
        run.UntilScene(SceneNames.LoadingNext, 2);
        // Going on records 14 as unlocked and completed, and puts LevelPref back from 2 to 0.
        Assert.Equal((14, 14, 0, 0), (game.Store.GetInt(MyConstants.LevelsUnlockedPlastic), game.Store.GetInt(MyConstants.LevelCompletedPref), game.Store.GetInt("LevelPref"), game.Store.GetInt("round")));
        Assert.False(run.Audio.IsLooping("music_level"));
        Assert.True(run.Audio.IsLooping("music_menu"));
        run.UntilScene(SceneNames.WoundTreatment, 4);
        Assert.Equal(15, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Equal("LevelClicked(Levelno=15)", GameEventsOf(game)[^1].ToString());
    }

    [Fact]
    public void newMainPlaythrough_level15_plays_three_levels_and_leaves_to_the_hub()
    {
        var game = WoundPlay.OpenFromHub(15);
        var run = game.Headless;
        // The pattern also fails on null, so the wait continues while the patient is missing or
        // inactive.
        Assert.True(run.Until(() => run.Find("patient2") is { ActiveSelf: true }, 1));

        WoundPlay.PlayUntilFinalPopup(run, 3);
        run.Tap(run.Get("Home"));
        // Yes is tapped only once the question has scaled past 1.1.
        Assert.True(run.Until(() => run.Get("LeaveQuestion").Transform.LocalScale.X > 1.1f, 1));
        run.Tap(run.Get("Yes"));
        run.UntilScene(SceneNames.SelectionScreen, 2);

        // Unlocked stands at 14, not 15: leaving through Home does not count the level just
        // played.
        Assert.Equal((0, 0, 14), (game.Store.GetInt("LevelPref"), game.Store.GetInt("round"), game.Store.GetInt(MyConstants.LevelsUnlockedPlastic)));
        Assert.False(run.Audio.IsLooping("music_level"));
        Assert.True(run.Audio.IsLooping("music_menu"));
    }

    [Fact]
    public void newMainPlaythrough_level16_plays_on_after_the_popup_then_goes_to_the_next_hub_level()
    {
        var game = WoundPlay.OpenFromHub(16);
        var run = game.Headless;
        Assert.True(run.Until(() => run.Find("patient3") is { ActiveSelf: true }, 1));

        WoundPlay.PlayUntilFinalPopup(run, 3);
        // Must be read before the tap, since UntilNextLevel is given the popup level's tools to
        // tell when play has moved on.
        var popupLevel = WoundPlay.Tools(run);
        run.Tap(run.Get("PlayMore"));
        WoundPlay.UntilNextLevel(run, popupLevel);
        Assert.Equal(3, GameManager.currentLevel);
        Assert.Equal((3, 1), (game.Store.GetInt("LevelPref"), game.Store.GetInt("round")));
        // After PlayMore the popup returns after two levels, not three.
        WoundPlay.PlayUntilFinalPopup(run, 2);
        run.Tap(run.Get("NextLevel"));
        run.UntilScene(SceneNames.LoadingNext, 2);

        // Fifteen levels unlocked in order is the part's cap; the completed level still opens the hub's next button.
        Assert.Equal((15, 16, 0), (game.Store.GetInt(MyConstants.LevelsUnlockedPlastic), game.Store.GetInt(MyConstants.LevelCompletedPref), game.Store.GetInt("LevelPref")));
        Assert.Contains("All Levels completed and unlocked", game.LogLines);
        run.UntilScene(SceneNames.BloodCount, 6);
        Assert.Equal(17, game.Store.GetInt(MyConstants.LevelNO));
    }

    /// <summary>
    /// Builds a new list on each call, so call it again to see later events.
    /// </summary>
    private static List<AnalyticsEvent> GameEventsOf(TestGame game) => [.. game.Analytics.Events.Where(e => GameEvents.Contains(e.Name))];
}
