/*
 * Checks the two settings panels that ShellExtrasScene builds: a column whose buttons slide out
 * one after another, and a fan whose buttons slide out together. Start puts one panel into an
 * otherwise bare scene, and the tests then tap its buttons and step simulated time. Positions are
 * sampled just before and just after a slide should end, so the waits within a test add up and
 * their order matters. The expected values also record where the panels differ, such as what the
 * music switch does to music that is already playing.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Shell;

public class SettingsPanelTests
{
    /// <summary>
    /// Both builders get this point, and the buttons lie on it while a panel is closed, so open
    /// positions are written as offsets from it.
    /// </summary>
    private static readonly Vector2 Spot = SceneKit.Screen(1500f, 400f);

    /// <summary>
    /// Registers its own builder under the Cheek scene's name and starts the game there. The panel
    /// variable is filled only when that builder runs, so the non-null return relies on the scene
    /// having been built by the end of the one frame stepped here.
    /// </summary>
    private static (TestGame Game, T Panel) Start<T>(Func<SceneKit, RectTransform, T> build)
        where T : Behaviour
    {
        T? panel = null;
        var game = TestGame.StartAt(SceneNames.Cheek, r => r.With(SceneNames.Cheek, context =>
        {
            var kit = new SceneKit(context);
            kit.Camera(ShellLook.Teal);
            panel = build(kit, kit.Canvas("Canvas"));
        }));
        game.Headless.Frames(1);
        return (game, panel!);
    }

    private static Vector3 At(TestGame game, string name) => game.Headless.Get(name).Transform.LocalPosition;

    /// <summary>
    /// A panel counts as unlocked when its main button is interactable again, which the panels
    /// switch off while their buttons slide.
    /// </summary>
    private static bool Unlocked(TestGame game) => game.Headless.Get("SettingsButton").GetComponent<Button>()!.Interactable;

    /// <summary>
    /// The samples fall at 0.19, 0.22 and 0.43 s after the tap. At 0.19 s music has not left its
    /// start, at 0.22 s home has arrived 107 below but the button is still locked, and at 0.43 s
    /// music has arrived 212 below and the lock is gone.
    /// </summary>
    [Fact]
    public void Column_opens_home_first_then_music_and_unlocks_after_0_4_s()
    {
        var (game, panel) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsColumn(kit, canvas, Spot, SceneNames.Title));
        var s = new Vector3(Spot, 0f);

        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.19);
        Assert.Equal(s, At(game, "SettingsMusic"));
        game.Headless.Seconds(0.03);
        Assert.Equal(s with { Y = s.Y - 107f }, At(game, "SettingsHome"));
        Assert.False(Unlocked(game));
        game.Headless.Seconds(0.21);

        Assert.Equal(s with { Y = s.Y - 212f }, At(game, "SettingsMusic"));
        Assert.True(Unlocked(game));
        Assert.False(panel.settingClick);
        // A finished slide must leave no tween component behind on the button.
        Assert.Empty(game.Headless.Get("SettingsMusic").GetComponents<Engine.Tweening.TweenPosition>());
    }

    /// <summary>
    /// The two times bracket the end of closing at 0.6 s. Home is back at both, while music is
    /// still away at 0.55 s and back at 0.65 s, so the one flag serves for both the lock and
    /// music's position.
    /// </summary>
    [Theory]
    [InlineData(0.55, false)]
    [InlineData(0.65, true)]
    public void Column_closes_home_after_0_2_s_music_after_0_4_s_and_unlocks_after_0_6_s(double seconds, bool unlocked)
    {
        var (game, _) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsColumn(kit, canvas, Spot, SceneNames.Title));
        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        // Opening takes 0.4 s, so 0.5 s makes sure the second tap meets an unlocked button and
        // starts the closing.
        game.Headless.Seconds(0.5);

        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(seconds);

        Assert.Equal(unlocked, Unlocked(game));
        Assert.Equal(new Vector3(Spot, 0f), At(game, "SettingsHome"));
        Assert.Equal(unlocked, At(game, "SettingsMusic") == new Vector3(Spot, 0f));
    }

    [Fact]
    public void A_press_during_a_slide_is_refused()
    {
        var (game, panel) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsColumn(kit, canvas, Spot, SceneNames.Title));
        game.Headless.Tap(game.Headless.Get("SettingsButton"));

        // This tap lands while the column is still opening. Had it been accepted, the column would
        // be closing half a second later instead of resting with music fully out at 212 below.
        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.5);

        Assert.False(panel.settingClick);
        Assert.Equal(Spot.Y - 212f, At(game, "SettingsMusic").Y);
    }

    /// <summary>
    /// The column's switch only writes 0 to the store and swaps the sprite; the loop already
    /// playing goes on. The fan's switch, tested further down, stops it.
    /// </summary>
    [Fact]
    public void Column_music_switch_stores_the_choice_and_leaves_the_music_as_it_is()
    {
        var (game, _) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsColumn(kit, canvas, Spot, SceneNames.Title));
        SoundController.Live!.PlayBgMusic();
        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.5);

        game.Headless.Tap(game.Headless.Get("SettingsMusic"));

        Assert.Equal(0, game.Store.GetInt(MyConstants.KEY_SOUND));
        Assert.True(game.Headless.Audio.IsLooping("music_menu"));
        Assert.Equal("Shell/Buttons/music-off", game.Headless.Get("SettingsMusic").GetComponent<Image>()!.Sprite!.ResourcePath);
    }

    [Fact]
    public void Column_home_plays_the_tap_and_loads_its_scene()
    {
        var (game, _) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsColumn(kit, canvas, Spot, SceneNames.Title));
        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.5);

        game.Headless.Tap(game.Headless.Get("SettingsHome"));

        Assert.True(game.Headless.Audio.WasPlayed("click"));
        Assert.Equal(SceneNames.Title, game.Headless.SceneName);
    }

    /// <summary>
    /// All three slides end within 0.21 s, so unlike the column there is no moment when one button
    /// has arrived and another has not set off.
    /// </summary>
    [Fact]
    public void Fan_opens_every_button_at_once_to_its_offset_and_closes_home_to_x_minus_6()
    {
        var (game, _) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsFan(kit, canvas, Spot, SceneNames.Title));
        var s = new Vector3(Spot, 0f);

        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.21);
        Assert.Equal(s + new Vector3(0f, -125f, 0f), At(game, "SettingsHome"));
        Assert.Equal(s + new Vector3(-90f, -88f, 0f), At(game, "SettingsMusic"));
        Assert.Equal(s + new Vector3(-123f, 0f, 0f), At(game, "SettingsRate"));
        Assert.True(Unlocked(game));
        Assert.True(game.Headless.Audio.WasPlayed("click"));

        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.21);
        // Home closes to a fixed local X of -6, not to the panel's own X, while its Y does return
        // to the start. Rate goes all the way back, so the two need separate expected values.
        Assert.Equal(new Vector3(-6f, s.Y, 0f), At(game, "SettingsHome"));
        Assert.Equal(s, At(game, "SettingsRate"));
    }

    [Fact]
    public void Fan_asks_for_the_top_banner_and_its_backdrop_when_it_starts()
    {
        var (game, _) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsFan(kit, canvas, Spot, SceneNames.Title));

        // Only the last two calls are compared, since starting the game may have made ad calls of
        // its own before the panel appeared. Their order counts: the big banner is hidden before
        // the top one is shown.
        Assert.Equal(["hideBigBanner", "ShowBanner"], game.AdCalls.TakeLast(2));
        Assert.True(AdsBackground.Live!.SmartBannerBG!.ActiveSelf);
    }

    /// <summary>
    /// Here the switch acts on the sound at once as well as on the store: the first tap silences
    /// the music and writes 0, the second brings it back and writes 1.
    /// </summary>
    [Fact]
    public void Fan_music_switch_stops_and_starts_the_music()
    {
        var (game, _) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsFan(kit, canvas, Spot, SceneNames.Title));
        SoundController.Live!.PlayBgMusic();
        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.3);

        game.Headless.Tap(game.Headless.Get("SettingsMusic"));
        Assert.False(game.Headless.Audio.IsSounding("music_menu"));
        Assert.Equal(0, game.Store.GetInt(MyConstants.KEY_SOUND));

        game.Headless.Tap(game.Headless.Get("SettingsMusic"));
        Assert.True(game.Headless.Audio.IsSounding("music_menu"));
        Assert.Equal(1, game.Store.GetInt(MyConstants.KEY_SOUND));
    }

    [Fact]
    public void Fan_home_logs_level_0_before_any_level_was_chosen_and_rate_opens_the_store_page()
    {
        var (game, _) = Start((kit, canvas) => ShellExtrasScene.BuildSettingsFan(kit, canvas, Spot, SceneNames.Title));
        game.Headless.Tap(game.Headless.Get("SettingsButton"));
        game.Headless.Seconds(0.3);

        // Rate has to be tapped first, because home loads the title scene and the panel goes with
        // the old one.
        game.Headless.Tap(game.Headless.Get("SettingsRate"));
        game.Headless.Tap(game.Headless.Get("SettingsHome"));

        Assert.Equal([ShellAddresses.StoreAppPagePrefix + ShellAddresses.PackageIdentifier], game.WebPages.Opened);
        // No level has been chosen in this run, so the event carries Level0.
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "MainMenuClicked", "Level0"), game.Analytics.Events);
        Assert.Equal(SceneNames.Title, game.Headless.SceneName);
    }
}
