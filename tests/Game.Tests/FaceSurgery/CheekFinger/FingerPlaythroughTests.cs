/*
 * Plays the finger level from the hub to its finish popup and then checks what the end leaves
 * behind: the view, the stored progress and the way on to the next patient.
 */
using Game.Shell;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class FingerPlaythroughTests
{
    [Fact]
    public void FingerPlaythrough_from_the_scissors_through_the_joint_panel_to_the_finish_popup_stores_progress_logs_events_and_goes_on()
    {
        var game = FingerPlay.OpenFromHub();
        var run = game.Headless;

        FingerPlay.PlayToThePopup(run);

        Assert.Empty(FacePlay.ShownRings(run));
        Assert.True(run.Get("FingerView").ActiveSelf);
        Assert.False(run.Get("FingerTray").ActiveSelf);
        // The new finger had put up hand-2, so hand-1 shows that the end changed the picture
        // again.
        Assert.Equal("Finger/hand-1", run.Get("Hand").GetComponent<Engine.UI.Image>()!.Sprite!.ResourcePath);
        Assert.Equal(1, game.Store.GetInt(MyConstants.PLASTIC_1));
        Assert.Equal(FingerPlay.Level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FingerPlay.Level, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        FacePlay.DoneLeadsToTheNextPatient(game, "Level7");
    }
}
