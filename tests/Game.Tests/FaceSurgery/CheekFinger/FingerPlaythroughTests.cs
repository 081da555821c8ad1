using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class FingerPlaythroughTests
{
    [Fact]
    public void FingerPlaythrough_from_the_scissors_through_the_joint_panel_to_the_finish_popup_stores_progress_logs_events_and_goes_on()
    {
        var game = FingerPlay.OpenFromHub();
        var run = game.Headless;

        FacePlay.Use(run, "Scissors", "BandageCutSite", 5);
        Assert.Equal(0f, run.Get("FullBandage").GetComponent<Engine.UI.Image>()!.FillAmount);
        FacePlay.Use(run, "Scissors", "BandageCutSite", 6.5);
        Assert.Equal(0f, run.Get("CutBandage").GetComponent<Engine.UI.Image>()!.FillAmount);
        var first = FingerPlay.CarryHalf(run, 2);
        Assert.True(run.Get(first == "BandageLeft" ? "CollectedLeft" : "CollectedRight").ActiveSelf);
        FingerPlay.CarryHalf(run, 3);
        Assert.True(run.Get("CollectedLeft").ActiveSelf && run.Get("CollectedRight").ActiveSelf);
        FacePlay.Use(run, "FingerSpray", "SprayTarget", 5.8);
        FacePlay.Use(run, "NewFinger", "FingerTarget", 3);
        Assert.Equal("Finger/hand-2", run.Get("Hand").GetComponent<Engine.UI.Image>()!.Sprite!.ResourcePath);
        FacePlay.Use(run, "Camera", "CameraTarget", 3);
        Assert.True(run.Get("FingerJointPanel").ActiveSelf);
        Assert.False(run.Get("FingerView").ActiveSelf);

        foreach (var joint in InnerJointManager.JointNames)
        {
            FingerPlay.Treat(run, joint, joint == "LeftBack" ? 1.7 : 1.1);
            FingerPlay.Beam(run, joint, joint == "LeftBack" ? 7.3 : 4.9);
        }

        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.Empty(FacePlay.ShownRings(run));
        Assert.True(run.Get("FingerView").ActiveSelf);
        Assert.False(run.Get("FingerTray").ActiveSelf);
        Assert.Equal("Finger/hand-1", run.Get("Hand").GetComponent<Engine.UI.Image>()!.Sprite!.ResourcePath);
        Assert.Equal(1, game.Store.GetInt(MyConstants.PLASTIC_1));
        Assert.Equal(FingerPlay.Level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FingerPlay.Level, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        FacePlay.DoneLeadsToTheNextPatient(game, "Level7");
    }
}
