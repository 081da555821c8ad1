using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Clinic;

/// <summary>
/// However the clinic's first level is reached, its intro carries the top banner, and every ad the networks list as
/// shown is one the player sees.
/// </summary>
public class IntroBannerTests
{
    public const int FirstClinicLevel = 24;

    public static TheoryData<string> WaysIn => ["hub button", "between-level step"];

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void The_intro_shows_the_top_banner_and_no_hidden_medium_rectangle(string wayIn)
    {
        var game = Enter(wayIn);
        var run = game.Headless;
        run.UntilScene(SceneNames.ClinicGamePlayFirst, 6);
        run.Seconds(3);

        Assert.Equal(["Banner at Top"], game.Admob.Banners.Concat(game.Max.Banners).Select(b => $"{b.Format} at {b.Position}"));
        Assert.True(run.Get("TestBanner").ActiveInHierarchy, "the top banner is listed but not drawn");
        Assert.False(run.Get("TestMediumRectangle").ActiveInHierarchy, "a medium rectangle is drawn over the intro");
    }

    /// <summary>The game from its title screen (which starts the ad framework) into the first clinic level.</summary>
    private static TestGame Enter(string wayIn)
    {
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelCompletedPref, FirstClinicLevel - 1);
        var game = TestGame.StartAt(SceneNames.Title, store: store);
        var run = game.Headless;
        run.Seconds(2.1);
        if (wayIn == "hub button")
        {
            run.Tap(run.Get("PlayButton"));
            run.UntilScene(SceneNames.SelectionScreen, 5);
            run.Seconds(2.6);
            run.Tap(run.Get($"Level{FirstClinicLevel}"));
        }
        else
        {
            SelectionManager.currentLevel = FirstClinicLevel - 1;
            run.Host.Scenes.LoadScene(SceneNames.LoadingNext);
        }

        return game;
    }
}
