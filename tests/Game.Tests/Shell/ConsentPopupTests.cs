/*
 * Exercises the consent question on the title scene by tapping its buttons and reading the panel,
 * the time scale and the stored values showConsent and setConsent. The key-value store is handed
 * in by the test, so it can be filled beforehand or reused for a second start that plays the part
 * of the next launch. An open question holds the time scale at 0, and the answers Yes, No and
 * Decline close the panel while the privacy link does not.
 */
using Engine.Storage;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class ConsentPopupTests
{
    private static TestGame OpenTitle(MemoryKeyValueStore store)
    {
        var game = TestGame.StartAt(SceneNames.Title, store: store);
        game.Headless.Frames(1);
        return game;
    }

    [Fact]
    public void First_launch_shows_the_question_and_stops_scaled_time_until_an_answer()
    {
        var game = OpenTitle(new MemoryKeyValueStore());

        Assert.True(game.Headless.Get("ConsentDialog").ActiveSelf);
        Assert.Equal(0f, game.Headless.Host.Time.TimeScale);
        // Simulated seconds go by although scaled time stands still, and the No button still has
        // to react after them.
        game.Headless.Seconds(3);
        game.Headless.Tap(game.Headless.Get("ConsentNo"));

        Assert.False(game.Headless.Get("ConsentDialog").ActiveSelf);
        Assert.Equal(1f, game.Headless.Host.Time.TimeScale);
        // showConsent 1 marks the question as answered; setConsent holds the answer, 0 for No and
        // 1 for Yes.
        Assert.Equal((1, 0), (game.Store.GetInt("showConsent"), game.Store.GetInt("setConsent")));
    }

    [Fact]
    public void Yes_stores_the_answer_and_leaves_the_level_progress_alone()
    {
        var store = new MemoryKeyValueStore();
        // Progress is filled with a value other than 0, so a reset while the answer is being
        // stored would be noticed.
        store.SetInt(MyConstants.LevelsUnlockedPlastic, 6);
        store.SetInt(MyConstants.LevelCompletedPref, 6);
        var game = OpenTitle(store);

        game.Headless.Tap(game.Headless.Get("ConsentYes"));

        Assert.Equal((1, 1), (store.GetInt("showConsent"), store.GetInt("setConsent")));
        Assert.Equal(6, store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(6, store.GetInt(MyConstants.LevelCompletedPref));
    }

    [Fact]
    public void Decline_closes_the_panel_and_asks_again_at_the_next_start()
    {
        var store = new MemoryKeyValueStore();
        var game = OpenTitle(store);
        game.Headless.Tap(game.Headless.Get("ConsentDecline"));
        Assert.False(game.Headless.Get("ConsentDialog").ActiveSelf);
        Assert.Equal(1f, game.Headless.Host.Time.TimeScale);

        // A second start on the same store asks again, so Decline must leave nothing behind that
        // counts as an answer.
        var again = OpenTitle(store);
        Assert.True(again.Headless.Get("ConsentDialog").ActiveSelf);
    }

    [Fact]
    public void Opening_the_privacy_page_answers_the_question_but_keeps_the_panel_and_the_pause()
    {
        var store = new MemoryKeyValueStore();
        var game = OpenTitle(store);
        game.Headless.Tap(game.Headless.Get("ConsentPrivacy"));

        Assert.Equal([ShellAddresses.PrivacyPolicy], game.WebPages.Opened);
        Assert.True(game.Headless.Get("ConsentDialog").ActiveSelf);
        Assert.Equal(0f, game.Headless.Host.Time.TimeScale);
        // The panel of the running game stays open, but a new start on the same store no longer
        // asks. The answer stored this way reads as 0, the same as No.
        Assert.False(OpenTitle(store).Headless.Get("ConsentDialog").ActiveSelf);
        Assert.Equal(0, store.GetInt("setConsent"));
    }
}
