/*
 * Plays level 12 from its hub button to the end: AsthmaPlay makes the moves and checks each stage,
 * then ErLevelEnd checks the win and the way out.
 */
using Game.Shell;
using Game.Tests.EmergencyRoom.Kit.EyeSurgery;

namespace Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;

public class AsthmaPlaythroughTests
{
    [Fact]
    public void AsthmaPlaythrough_from_the_hub_button_to_the_between_level_step()
    {
        var game = ThroatPlay.OpenFromHub(12);
        var run = game.Headless;
        Assert.Equal(SceneNames.Asthma, run.SceneName);
        Assert.True(run.Get("ZoomView").ActiveSelf);

        AsthmaPlay.PlayToTheEnd(run);
        ErLevelEnd.AssertWonAndLeft(game, 12, FinishPopUp.LastSequentialLevel);
    }
}
