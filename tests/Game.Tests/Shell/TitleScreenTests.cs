/*
 * Checks the title screen's timed opening, its play and link buttons, and that it can do without
 * sound. Most tests go through OpenTitle, which waits until the opening is past its timed steps;
 * the timing test starts the scene itself because it samples those steps. Results are read from
 * the analytics events, the opened web pages and the scene reached.
 */
using Engine.Animation;
using Engine.Tweening;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Shell;

public class TitleScreenTests
{
    private static TestGame OpenTitle()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        // By 2.1 s the characters are awake (1.5 s) and the play button has begun to pulse (1.7
        // s).
        game.Headless.Seconds(2.1);
        return game;
    }

    [Fact]
    public void A_second_play_press_does_nothing()
    {
        var game = OpenTitle();
        var play = game.Headless.Get("PlayButton");

        game.Headless.Tap(play);
        game.Headless.Seconds(1);
        // Calls the handler directly instead of tapping, so the second press reaches it even if
        // the button no longer takes taps. Each event must still be logged only once.
        game.Headless.FindComponent<_SplashManagerScript>()!.PlayClicked(play);
        game.Headless.UntilScene(SceneNames.SelectionScreen, 4);

        Assert.Single(game.Analytics.Events, e => e == new AnalyticsEvent("MainMenuEvents", "ButtonClick", "Play"));
        Assert.Single(game.Analytics.Events, e => e == new AnalyticsEvent("LevelDesignEvents", "MainMenu", "MainMenuEnd"));
    }

    /// <summary>
    /// The event is logged with the tap, but the page waits: none is open after 0.25 s and exactly
    /// one after 0.35 s, which brackets the 0.3 s delay.
    /// </summary>
    [Theory]
    [InlineData("RateButton", "RateUs", ShellAddresses.StoreAppPagePrefix + ShellAddresses.PackageIdentifier)]
    [InlineData("MoreButton", "MoreApps", ShellAddresses.MakerPage)]
    [InlineData("PrivacyButton", "PrivacyPolicy", ShellAddresses.PrivacyPolicy)]
    public void A_link_button_logs_at_once_and_opens_its_page_after_three_tenths_of_a_second(string button, string value, string page)
    {
        var game = OpenTitle();

        game.Headless.Tap(game.Headless.Get(button));
        Assert.Contains(new AnalyticsEvent("MainMenuEvents", "ButtonClick", value), game.Analytics.Events);
        game.Headless.Seconds(0.25);
        Assert.Empty(game.WebPages.Opened);
        game.Headless.Seconds(0.1);
        Assert.Equal([page], game.WebPages.Opened);
    }

    /// <summary>
    /// The samples fall at 1.45, 1.55, 1.65, 1.75, 2.2 and 3.8 s. The pulse tween is there at 1.75
    /// s, gone at 2.2 s with the scale back at exactly 1, and there again at 3.8 s, so the pulse
    /// repeats.
    /// </summary>
    [Fact]
    public void Characters_wake_at_one_and_a_half_seconds_and_play_pulses_from_one_point_seven()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var doctor = game.Headless.Get("Doctor").GetComponent<Animator>()!;
        var play = game.Headless.Get("PlayButton");

        game.Headless.Seconds(1.45);
        Assert.False(doctor.Enabled);
        game.Headless.Seconds(0.1);
        Assert.True(doctor.Enabled);
        game.Headless.Seconds(0.1);
        Assert.Null(play.GetComponent<TweenScale>());
        game.Headless.Seconds(0.1);
        Assert.NotNull(play.GetComponent<TweenScale>());
        game.Headless.Seconds(0.45);
        Assert.Null(play.GetComponent<TweenScale>());
        Assert.Equal(1f, play.Transform.LocalScale.X);
        Assert.Equal(1f, play.Transform.LocalScale.Y);
        game.Headless.Seconds(1.6);
        Assert.NotNull(play.GetComponent<TweenScale>());
    }

    [Fact]
    public void Without_a_sound_controller_the_title_still_reaches_the_hub()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        // With the controller's object gone, the title and its play button have to cope without
        // one. Reaching the hub within the limit is the whole check.
        game.Headless.Host.Destroy(SoundController.Live!.GameObject);
        game.Headless.Seconds(2.1);

        game.Headless.Tap(game.Headless.Get("PlayButton"));
        game.Headless.UntilScene(SceneNames.SelectionScreen, 5);
    }
}
