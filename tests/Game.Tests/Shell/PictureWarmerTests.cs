/*
 * Checks that pictures are drawn ahead of need, as specks too faint to see, before the screen that
 * uses them opens. The tests read the draw list, not the scene tree, because a picture counts only
 * if it is really painted. Specks gathers those entries with their warmer, since more than one
 * warmer may be painting at a time. One test covers the title and the release of its specks, the
 * other the start-up sequence.
 */
using Engine.UI;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class PictureWarmerTests
{
    /// <summary>The specks painted now, with the warmer each belongs to.</summary>
    private static List<(string Picture, float Alpha, PictureWarmer Warmer)> Specks(TestGame game) =>
        game.Headless.DrawList.Items
            .Where(i => i.Source?.Name == "Speck" && i.Source.GetComponent<Image>()?.Sprite is not null)
            .Select(i => (i.Source!.GetComponent<Image>()!.Sprite!.ResourcePath, i.Alpha, i.Source.Transform.Parent!.GetComponent<PictureWarmer>()!))
            .ToList();

    [Fact]
    public void Title_paints_the_hubs_pictures_and_its_own_hidden_ones_too_faint_to_see_then_lets_them_go()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Frames(2);

        var title = game.Headless.Get("Canvas/PictureWarmer").GetComponent<PictureWarmer>();
        var specks = Specks(game).Where(s => s.Warmer == title).ToList();
        var pictures = specks.Select(s => s.Picture).ToList();
        // A picture listed twice would be painted twice for nothing, so the list must hold no
        // duplicates.
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        Assert.All(HubScene.Pictures(), p => Assert.Contains(p, pictures));
        Assert.Contains("Shell/Popups/panel-rate", pictures);
        Assert.Contains("Shell/Popups/panel-exit", pictures);
        // Below half a step of an 8-bit channel the speck rounds to nothing on screen, yet its
        // alpha need not be zero and it is still in the draw list.
        Assert.All(specks, s => Assert.True(s.Alpha * 255f < 0.5f));

        // Only the title's own warmer has to be finished by now, so specks of another one are
        // ignored.
        game.Headless.Seconds(12.1);
        Assert.DoesNotContain(Specks(game), s => s.Warmer == title);
    }

    [Fact]
    public void Start_up_paints_every_test_ad_picture_before_the_first_ad_shows()
    {
        var game = TestGame.StartAt(SceneNames.StudioSplash);
        // The pictures must be up within two frames of PreSplash opening. Here any warmer may
        // supply them, so the result is not filtered.
        game.Headless.UntilScene(SceneNames.PreSplash, 8);
        game.Headless.Frames(2);

        var pictures = Specks(game).Select(s => s.Picture).ToList();
        Assert.Contains("Framework/test-ad-card", pictures);
        Assert.Contains("Framework/test-ad-mrec", pictures);
        Assert.Contains("Shell/Ads/mrec-backdrop", pictures);
        Assert.Contains("Shell/Ads/mrec-backdrop-top", pictures);
    }
}
