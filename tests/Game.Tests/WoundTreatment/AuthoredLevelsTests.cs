using Game.Tests.Support;
using Game.WoundTreatment;

namespace Game.Tests.WoundTreatment;

public class AuthoredLevelsTests
{
    /// <summary>
    /// Every level of the authored data is played round by round with the pointer to its end, each move checked
    /// against the hints on screen, so the data is playable on the scene's tools and wounds, not only valid.
    /// </summary>
    [Fact]
    public void Every_authored_level_is_played_round_by_round_to_its_end_following_the_hints()
    {
        var count = LevelDataFile.Load(TestGame.StartAt(SceneNames.SelectionScreen).Headless.Host).levels.Count;

        for (var level = 0; level < count; level++)
        {
            var game = WoundRun.Start(store: s => s.SetInt("LevelPref", level));
            var run = game.Headless;
            run.Hints.Enabled = true;
            Assert.Equal(level, GameManager.currentLevel);

            var played = WoundPlay.PlayLevel(run);

            Assert.True(played.LevelEnded, $"Level {level + 1} did not end.");
            WoundPlay.UntilNextLevel(run, played);
            Assert.Equal((level + 1) % count, GameManager.currentLevel);
        }
    }

    [Fact]
    public void After_the_last_authored_level_the_part_starts_again_at_its_first()
    {
        var count = LevelDataFile.Load(TestGame.StartAt(SceneNames.SelectionScreen).Headless.Host).levels.Count;
        var game = WoundRun.Start(store: s => s.SetInt("LevelPref", count - 1));
        var run = game.Headless;

        var played = WoundPlay.PlayLevel(run);
        WoundPlay.UntilNextLevel(run, played);

        Assert.Equal((0, 0), (GameManager.currentLevel, game.Store.GetInt("LevelPref")));
    }
}
