/*
 * Plays the stomach surgery from the hub button to the level's end, for levels 9 and 22 with their
 * expected unlocks.
 */
namespace Game.Tests.EmergencyRoom.Kit.StomachSurgery;

public class StomachPlaythroughTests
{
    [Theory]
    [InlineData(9, 9)]
    [InlineData(22, 11)]
    public void StomachPlaythrough_from_the_hub_button_to_the_between_level_step(int level, int unlockedAfter)
    {
        var game = ErLevelPlay.OpenFromHub(level, SceneNames.Stomach);

        StomachPlay.PlayToTheEnd(game.Headless);

        ErLevelEnd.AssertWonAndLeft(game, level, unlockedAfter);
    }
}
