/*
 * Plays levels 17 to 19 from the hub to the end; each scene's look decides whether PlayToTheEnd
 * includes the tweezer and the drops, and ErLevelEnd then checks the win.
 */
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;

namespace Game.Tests.EmergencyRoom.Kit.BloodCount;

public class BloodCountPlaythroughTests
{
    [Theory]
    [InlineData(17, SceneNames.BloodCount)]
    [InlineData(18, SceneNames.BloodCount3)]
    [InlineData(19, SceneNames.BloodCount4)]
    public void BloodCountPlaythrough_from_the_hub_button_to_the_between_level_step(int level, string scene)
    {
        var game = ErLevelPlay.OpenFromHub(level, scene);

        BloodCountPlay.PlayToTheEnd(game.Headless, BloodCountScene.LookOf(scene));

        ErLevelEnd.AssertWonAndLeft(game, level, FinishPopUp.LastSequentialLevel);
    }
}
