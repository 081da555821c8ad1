using Engine.Testing;

namespace Game.Tests.FaceSurgery.CheekFinger;

/// <summary>The cheek level played by pointer alone, as its own playthrough and the whole game's run both play it.</summary>
public static class CheekPlay
{
    /// <summary>
    /// From the revealed level to its finish popup: the skin taken from the leg, the face cleaned, cut, grafted,
    /// numbed and sewn, each stage checked as it shows.
    /// </summary>
    public static void PlayToThePopup(HeadlessGame run)
    {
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
    }
}
