/*
 * Plays both eye levels from their hub button through every tool to the finish popup, then checks
 * the win and the level unlocked after it.
 */
using Game.Shell;

namespace Game.Tests.EmergencyRoom.Kit.EyeSurgery;

public class EyePlaythroughTests
{
    [Theory]
    [InlineData(10, SceneNames.Eye, 10)]
    [InlineData(11, SceneNames.Eye3, 11)]
    public void EyePlaythrough_from_the_hub_button_to_the_between_level_step(int level, string scene, int unlockedAfter)
    {
        var game = ThroatPlay.OpenFromHub(level);
        var run = game.Headless;
        Assert.Equal(scene, run.SceneName);

        EyePlay.PlayToTheEnd(run);
        ErLevelEnd.AssertWonAndLeft(game, level, unlockedAfter);
    }
}
