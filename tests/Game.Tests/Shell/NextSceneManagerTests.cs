/*
 * Checks the loading scene between two levels, which picks the next level, updates the shared
 * numbers and loads its scene about two seconds later. The current level is static, so it is set
 * in beforeStart: the scene advances it while StartAt runs, and a value set afterwards would come
 * too late. One test covers ordinary steps and the clinic levels, the other the end of the list.
 */
using Game.Clinic;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Shell;

public class NextSceneManagerTests
{
    /// <summary>
    /// Below 24 the clinic numbers keep the 1 they were given. From there the patient is next - 23,
    /// so stepping from 26 enters 27 with patient 4. Starting at 0 leads to level 1.
    /// </summary>
    [Theory]
    [InlineData(7, 8, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(23, 24, 1)]
    [InlineData(24, 25, 2)]
    [InlineData(26, 27, 4)]
    public void The_step_advances_the_level_and_loads_its_scene_two_seconds_later(int level, int next, int clinicPatient)
    {
        var nextScene = SceneNames.Levels[next - 1];
        var game = TestGame.StartAt(SceneNames.LoadingNext, r => TestLevelScene.InPlaceOf(r, nextScene), beforeStart: () =>
        {
            SelectionManager.currentLevel = level;
            (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel) = (1, 1, 1);
        });

        Assert.Equal(next, SelectionManager.currentLevel);
        Assert.Equal(next, game.Store.GetInt(MyConstants.LevelNO));
        // From level 24 on the clinic's numbers follow the level being entered (level 24 + k - 1 is patient k).
        Assert.Equal((clinicPatient, clinicPatient, clinicPatient), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        // Nothing is stored under LevelNo until the wait is over, whereas LevelNO was written on
        // entry. Reading 0 here and the new level after the load separates the two.
        game.Headless.Seconds(1.9);
        Assert.Equal(0, game.Store.GetInt(MyConstants.LevelNo));
        game.Headless.UntilScene(nextScene, 0.2);
        Assert.Equal(next, game.Store.GetInt(MyConstants.LevelNo));
        Assert.Contains(new AnalyticsEvent("LevelClicked", "Levelno", next), game.Analytics.Events);
    }

    [Fact]
    public void After_the_last_level_the_step_returns_to_the_hub_and_changes_nothing()
    {
        // Level 27 is the last, so there is no scene to advance to.
        var game = TestGame.StartAt(SceneNames.LoadingNext, beforeStart: () => SelectionManager.currentLevel = 27);

        Assert.Equal(27, SelectionManager.currentLevel);
        // Checking for the key itself shows that nothing was written, which a comparison with a
        // default value could not.
        Assert.False(game.Store.HasKey(MyConstants.LevelNO));
        game.Headless.UntilScene(SceneNames.SelectionScreen, 2.2);
        Assert.Contains(new AnalyticsEvent("ButtonClicked", "Home", "LevelSelection"), game.Analytics.Events);
    }
}
