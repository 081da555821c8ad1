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

        FacePlay.Use(run, "Spray", "SprayTarget", 7.6);
        Assert.True(run.Get("LegArea").ActiveSelf);
        FacePlay.Use(run, "Marker", "LegMarkTarget", 8);
        FacePlay.Use(run, "Knife", "LegMarkTarget", 8);
        Assert.True(run.Get("RemovableSkinLeg").ActiveSelf);
        FacePlay.Carry(run, "Tweezers", "LegCutSite", "SkinTrayDropZone", 3);
        Assert.True(run.Get("SkinTrayPiece").ActiveSelf);
        FacePlay.Use(run, "Plaster", "LegBandageSite", 2.6);
        Assert.True(run.Get("FaceArea").ActiveSelf);

        FacePlay.Use(run, "Iodine", "IodineTarget", 5.3);
        FacePlay.Use(run, "CottonPad", "IodineStain", 4.8);
        FacePlay.Use(run, "Marker", "MarkTarget", 8);
        FacePlay.Use(run, "Knife", "MarkTarget", 8);
        FacePlay.Carry(run, "Tweezers", "CutSite", "WasteTrayDropZone", 3);
        FacePlay.LayNewSkin(run);
        Assert.True(run.Get("StitchMarks").ActiveSelf);
        FacePlay.Use(run, "Syringe", "InjectionSite", 0.7);
        FacePlay.TapWhereTheHandPoints(run, "TapHint");
        run.Seconds(7.5);
        FacePlay.Use(run, "Needle", "SewSite", 11.6);

        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_1));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        FacePlay.DoneLeadsToTheNextPatient(game, "Level1");
    }
}
