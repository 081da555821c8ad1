/*
 * Walks the route a player takes from the title through the hub and a level to the next one,
 * checking stored keys, analytics and ad calls on the way. Level scenes are replaced by small test
 * scenes, while the shell scenes between them are the real ones. Each step depends on the state
 * left by the one before, so the order of taps and waits can't be changed freely. The last test
 * enters the hub directly and checks how clinic numbers are set.
 */
using Game.Clinic;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Shell;

public class MainRoadTests
{
    [Fact]
    public void Title_to_hub_to_level_to_popup_to_next_level_runs_with_its_keys_events_and_ads()
    {
        var game = TestGame.StartAt(SceneNames.Title, r => TestLevelScene.InPlaceOf(r));
        var run = game.Headless;
        run.Seconds(2.1);

        // The scene's fade takes touches until its reveal ends at 2 s.
        run.Tap(run.Get("PlayButton"));
        // At 4.4 s the title is still up and the hub follows within 0.3 s, so a change to this
        // delay in either direction fails.
        run.Seconds(4.4);
        Assert.Equal(SceneNames.Title, run.SceneName);
        run.UntilScene(SceneNames.SelectionScreen, 0.3);

        run.Seconds(2.6);
        Assert.True(run.Get("Hint").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(MyConstants.FirstTimeHint));
        run.Tap(run.Get("Level1"));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelNO));
        run.Seconds(4.0);
        Assert.Equal(SceneNames.SelectionScreen, run.SceneName);
        run.UntilScene(SceneNames.Cheek, 0.2);

        run.Seconds(2.1);
        run.Tap(run.Get("Heal"));
        // Winning raises both progress keys at once; the hub opens buttons from the larger of
        // them.
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        run.Seconds(1.8);
        run.Tap(run.Get("Next"));
        run.Seconds(0.9);
        Assert.Equal(SceneNames.Cheek, run.SceneName);
        run.UntilScene(SceneNames.LoadingNext, 0.2);
        // The loading scene advances the level on entry, so static and LevelNO already read 2
        // here.
        Assert.Equal(2, SelectionManager.currentLevel);
        Assert.Equal(2, game.Store.GetInt(MyConstants.LevelNO));

        run.Seconds(1.9);
        Assert.Equal(SceneNames.LoadingNext, run.SceneName);
        run.Seconds(0.2);
        // LevelNo is a different key from LevelNO, told apart only by the case of its last letter.
        // It is written when the step's two-second wait ends, not on entry.
        Assert.Equal(2, game.Store.GetInt(MyConstants.LevelNo));

        // Order counts, and Take(9) leaves out whatever is logged later. The second LevelClicked
        // comes from the loading step, without any press in the hub.
        Assert.Equal(
            [
                new AnalyticsEvent("LevelDesignEvents", "MainMenu", "MainMenuStart"),
                new AnalyticsEvent("MainMenuEvents", "ButtonClick", "Play"),
                new AnalyticsEvent("LevelDesignEvents", "MainMenu", "MainMenuEnd"),
                new AnalyticsEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionStart"),
                new AnalyticsEvent("LevelClicked", "Levelno", 1),
                new AnalyticsEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionEnd"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level1"),
                new AnalyticsEvent("LevelProgression", "Next", "Level1"),
                new AnalyticsEvent("LevelClicked", "Levelno", 2),
            ],
            game.Analytics.Events.Take(9));
    }

    [Fact]
    public void Ad_requests_follow_the_fixed_pairs_along_the_road()
    {
        var game = TestGame.StartAt(SceneNames.Title, r => TestLevelScene.InPlaceOf(r));
        var run = game.Headless;
        run.Seconds(2.1);
        // These four calls belong to the title. The later checks skip what was already verified: 4
        // here, then 4 + 7 = 11 after the hub.
        Assert.Equal(["initYieldra", "hideBigBanner", "ShowBanner", "hideBigBanner"], game.AdCalls);

        run.Tap(run.Get("PlayButton"));
        run.UntilScene(SceneNames.SelectionScreen, 5);
        run.Frames(1);
        Assert.Equal(["hideBigBanner", "hideBigBanner", "showBigBanner", "hideBigBanner", "hideBigBanner", "hideBigBanner", "ShowBanner"], game.AdCalls.Skip(4));

        run.Seconds(2.6);
        run.Tap(run.Get("Level1"));
        run.UntilScene(SceneNames.Cheek, 5);
        Assert.Equal(["ShowInterestitial", "hideBanner", "hideBigBanner", "showBigBanner"], game.AdCalls.Skip(11));
        // AdRequests runs parallel to AdCalls, so index 11 is the interstitial that heads the list
        // just checked.
        Assert.Equal(Game.Monetization.Yieldra.Placeholders.GamePlay, game.AdRequests[11].Placement);
    }

    [Fact]
    public void Clinic_levels_from_the_hub_set_patient_treatment_and_level_together()
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen);
        var hub = game.Headless.FindComponent<SelectionManager>()!;

        // Level 25 is the second clinic level, counting from 24. PlasticLevel(2) must set all
        // three clinic numbers to 2 and leave the hub's own level at 25.
        hub.SetCurrentLevel(25);
        hub.PlasticLevel(2);

        Assert.Equal((2, 2, 2), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        Assert.Equal(25, SelectionManager.currentLevel);
    }
}
