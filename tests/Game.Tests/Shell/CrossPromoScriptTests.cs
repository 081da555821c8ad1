/*
 * Covers the promoted-app icon on the title scene: which app is shown, what a tap opens and when
 * the icon pulses. The turn is kept in the store under IconIndexKey, and enabling the component
 * shows the app at that turn and stores the following one, so loading the scene again moves the
 * rotation on. The tests therefore either start fresh, write a turn and reload through StartTitle,
 * or toggle the component themselves.
 */
using System.Numerics;
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Shell;

public class CrossPromoScriptTests
{
    /// <summary>
    /// The first title load has already used a turn and stored the next one, so a turn given by the
    /// test is written afterwards and the scene is loaded a second time to pick it up.
    /// </summary>
    private static TestGame StartTitle(int? storedTurn = null)
    {
        var game = TestGame.StartAt(SceneNames.Title);
        if (storedTurn is { } turn)
        {
            game.Store.SetInt(CrossPromoScript.IconIndexKey, turn);
            game.Headless.Host.Scenes.LoadScene(SceneNames.Title);
        }

        game.Headless.Frames(1);
        return game;
    }

    private static string Shown(TestGame game) => game.Headless.Get("CrossPromo").GetComponent<Image>()!.Sprite!.ResourcePath;

    [Fact]
    public void Each_enable_shows_the_next_app_in_turn_across_scene_loads()
    {
        var game = StartTitle();
        var shown = new List<string> { Shown(game) };
        for (var i = 0; i < 3; i++)
        {
            // The scene is rebuilt, so the turn can carry over through the store but not through
            // the old component.
            game.Headless.Host.Scenes.LoadScene(SceneNames.Title);
            game.Headless.Frames(2);
            shown.Add(Shown(game));
        }

        Assert.Equal(["Shell/Promo/icon-ambulance", "Shell/Promo/icon-dentist", "Shell/Promo/icon-vet", "Shell/Promo/icon-ambulance"], shown);
    }

    /// <summary>
    /// The list has three apps. Turn 3 wraps to 0 and stores 1; 7 wraps to 1 and stores 2; -1 wraps
    /// to the last index, 2, and stores 0. In C# the remainder of -1 by 3 is -1, so a plain
    /// remainder does not cover the last case.
    /// </summary>
    [Theory]
    [InlineData(3, "Shell/Promo/icon-ambulance", 1)]
    [InlineData(7, "Shell/Promo/icon-dentist", 2)]
    [InlineData(-1, "Shell/Promo/icon-vet", 0)]
    public void A_stored_turn_outside_the_list_is_wrapped_into_it(int stored, string icon, int next)
    {
        var game = StartTitle(stored);

        Assert.Equal(icon, Shown(game));
        Assert.Equal(next, game.Store.GetInt(CrossPromoScript.IconIndexKey));
    }

    [Fact]
    public void A_tap_logs_and_opens_the_shown_apps_page()
    {
        var game = StartTitle(1);
        // The title's reveal takes touches for its first 2 s, and an earlier tap would not reach
        // the icon.
        game.Headless.Seconds(2.1);

        game.Headless.Tap(game.Headless.Get("CrossPromo"));

        Assert.Equal([ShellAddresses.PromotedApps[1].Page], game.WebPages.Opened);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "ButtonClick", "CrossPromo"), game.Analytics.Events);
    }

    [Fact]
    public void An_empty_list_keeps_the_image_opens_nothing_and_keeps_the_turn_at_0()
    {
        var game = StartTitle();
        var icon = game.Headless.Host.CreateGameObject("Bare");
        icon.AddComponent<Image>().LoadSprite("Shell/Promo/icon-vet");
        // The component joins an inactive object, so isNativeIconAd is set and the stored turn is
        // put back to 0 before the first enable. The title's own icon has moved that turn already.
        icon.SetActive(false);
        var promo = icon.AddComponent<CrossPromoScript>();
        promo.isNativeIconAd = true;
        game.Store.SetInt(CrossPromoScript.IconIndexKey, 0);

        icon.SetActive(true);
        promo.GoToLink();

        Assert.Equal("Shell/Promo/icon-vet", icon.GetComponent<Image>()!.Sprite!.ResourcePath);
        Assert.Empty(game.WebPages.Opened);
        Assert.Equal(0, game.Store.GetInt(CrossPromoScript.IconIndexKey));
    }

    [Fact]
    public void Without_native_icons_the_turn_is_left_alone_and_the_first_link_opens()
    {
        var game = StartTitle();
        var promo = game.Headless.FindComponent<CrossPromoScript>()!;
        promo.isNativeIconAd = false;
        // Read after the title's own enable has advanced the turn, so the comparison covers just
        // the toggle below.
        var turn = game.Store.GetInt(CrossPromoScript.IconIndexKey);

        promo.Enabled = false;
        promo.Enabled = true;
        // Sets the index that GoToLink opens, since the title's enable may have left another one
        // there.
        promo.currentAd = 0;
        promo.GoToLink();

        Assert.Equal(turn, game.Store.GetInt(CrossPromoScript.IconIndexKey));
        Assert.Equal([ShellAddresses.PromotedApps[0].Page], game.WebPages.Opened);
    }

    /// <summary>
    /// The two times lie on either side of the 6 s mark. The limit of 1.001 instead of 1 keeps
    /// float rounding from counting as a pulse.
    /// </summary>
    [Theory]
    [InlineData(5.9, false)]
    [InlineData(6.1, true)]
    public void The_first_pulse_comes_after_6_s(double seconds, bool pulsing)
    {
        var game = StartTitle();
        var icon = game.Headless.Get("CrossPromo");

        game.Headless.Seconds(seconds);

        Assert.Equal(pulsing, icon.Transform.LocalScale.X > 1.001f);
    }

    [Fact]
    public void A_pulse_plays_in_full_at_time_scale_0()
    {
        var game = StartTitle();
        var promo = game.Headless.FindComponent<CrossPromoScript>()!;
        game.Headless.Host.Time.TimeScale = 0f;

        promo.AnimateIcon();
        // Close to the top of the pulse, where the scale exceeds 1.12. By 0.64 s in all, the icon
        // must be back at exactly 1, which shows that the tween runs on unscaled time.
        game.Headless.Seconds(0.14);
        Assert.True(promo.Transform.LocalScale.X > 1.12f);
        game.Headless.Seconds(0.5);

        Assert.Equal(Vector3.One, promo.Transform.LocalScale);
    }

    [Fact]
    public void Disabling_stops_the_pulses_and_enabling_waits_6_s_and_advances_the_turn()
    {
        var game = StartTitle();
        var icon = game.Headless.Get("CrossPromo");
        // Half of the first wait has gone when the icon is switched off. A wait that kept running
        // through the 5 s pause would be over by the time it is enabled; a fresh one leaves the
        // scale at 1 after 5.9 s and pulses before 6.1 s.
        game.Headless.Seconds(3);

        icon.SetActive(false);
        game.Headless.Seconds(5);
        icon.SetActive(true);
        Assert.Equal("Shell/Promo/icon-dentist", Shown(game));
        game.Headless.Seconds(5.9);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
        game.Headless.Seconds(0.2);
        Assert.True(icon.Transform.LocalScale.X > 1.001f);
    }
}
