using Game.Tests.Support;
using Game.WoundTreatment;

namespace Game.Tests.WoundTreatment;

public class WoundTreatmentPlaythroughTests
{
    [Fact]
    public void newMainPlaythrough_explore()
    {
        var game = WoundPlay.OpenFromHub(14);
        var run = game.Headless;
        for (var level = 0; level < 3; level++)
        {
            Assert.Equal(level, game.Store.GetInt("LevelPref"));
            WoundPlay.PlayLevel(run);
            if (level < 2)
            {
                Assert.True(run.Until(() => run.FindComponent<Pellwick.ToolsManager>() is { rounds.Count: > 0, currentRound: 0 } m && m.rounds.Count > 0 && GameManager.currentLevel == level + 1, 5));
            }
        }

        Assert.True(run.Until(() => run.Find("Popupfinal") is { ActiveSelf: true }, 5));
        System.Console.WriteLine(string.Join("\n", game.LogLines.Where(l => l.Contains("WoundTreatment") || l.Contains("Resource")).Distinct()));
    }
}
