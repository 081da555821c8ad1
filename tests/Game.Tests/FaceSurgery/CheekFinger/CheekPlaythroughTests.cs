/*
 * Plays the cheek level from the hub to its popup, checks the three progress values stored by
 * then, and leaves through the popup's Next button, where the logged progression events are
 * compared in order.
 */
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class CheekPlaythroughTests
{
    [Fact]
    public void CheekPlaythrough_from_the_spray_to_the_finish_popup_stores_progress_logs_events_and_goes_on()
    {
        var game = FacePlay.OpenLevelFromHub(1, SceneNames.Cheek);
        var run = game.Headless;

        CheekPlay.PlayToThePopup(run);

        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_1));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        FacePlay.DoneLeadsToTheNextPatient(game, "Level1");
    }
}
