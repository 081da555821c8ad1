/*
 * Checks an alternative start menu: its play button, its pulse and its two web links. OpenMenu
 * registers that menu under the Splash scene name and waits 2.1 s, so times in the tests count
 * from there and not from the scene's start. Delays are pinned by looking shortly before and
 * shortly after they end.
 */
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class MainmenuManagerTests
{
    private static TestGame OpenMenu()
    {
        var game = TestGame.StartAt(SceneNames.Splash, r => r.With(SceneNames.Splash, AlternateStartScene.BuildMainmenu));
        game.Headless.Seconds(2.1);
        return game;
    }

    [Fact]
    public void Play_fades_the_screen_and_opens_the_hub_two_and_a_half_seconds_later()
    {
        var game = OpenMenu();

        game.Headless.Tap(game.Headless.Get("PlayButton"));
        game.Headless.Seconds(2.4);
        Assert.Equal(SceneNames.Splash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.SelectionScreen, 0.2);
        Assert.True(game.Headless.Audio.WasPlayed("click"));
    }

    [Fact]
    public void The_play_button_pulses_from_four_seconds_until_pressed_and_rests_at_scale_one()
    {
        var game = OpenMenu();
        var play = game.Headless.Get("PlayButton").Transform;

        // With the 2.1 s from OpenMenu this is 3.9 s, just before the pulse begins; the next step
        // reaches 4.1 s, when the scale has passed 1.1.
        game.Headless.Seconds(1.8);
        Assert.Equal(1f, play.LocalScale.X, 3);
        game.Headless.Seconds(0.2);
        Assert.True(play.LocalScale.X > 1.1f);

        // Called directly, not tapped. The 0.5 s that follow let the scale settle while staying
        // short of the 2.5 s after which the scene changes.
        game.Headless.FindComponent<MainmenuManager>()!.PlayButtonMethod();
        game.Headless.Seconds(0.5);
        Assert.Equal(1f, play.LocalScale.X, 2);
    }

    /// <summary>
    /// Attribute arguments must be compile-time constants, so these addresses have to remain const.
    /// </summary>
    [Theory]
    [InlineData("RateButton", ShellAddresses.StoreAppPagePrefix + ShellAddresses.PackageIdentifier)]
    [InlineData("MoreButton", ShellAddresses.MakerPage)]
    public void Rate_and_more_games_open_their_page_a_second_after_the_press(string button, string page)
    {
        var game = OpenMenu();

        game.Headless.Tap(game.Headless.Get(button));
        game.Headless.Seconds(0.9);
        Assert.Empty(game.WebPages.Opened);
        game.Headless.Seconds(0.2);
        Assert.Equal([page], game.WebPages.Opened);
    }
}
