/*
 * Plays levels 8 and 21 from the hub through ThroatPlay, then has ErLevelEnd check the win and the
 * expected unlock value.
 */
namespace Game.Tests.EmergencyRoom.Kit;

public class ThroatPlaythroughTests
{
    [Theory]
    [InlineData(8, 8)]
    [InlineData(21, 11)]
    public void ThroatPlaythrough_from_the_hub_button_to_the_between_level_step(int level, int unlockedAfter)
    {
        var game = ThroatPlay.OpenFromHub(level);
        var run = game.Headless;

        ThroatPlay.PlayToTheEnd(run);
        ErLevelEnd.AssertWonAndLeft(game, level, unlockedAfter);
    }
}
