/*
 * Plays the whole cheek treatment with the pointer, from the hub's level 27 to the return to the
 * hub. ClinicPlay covers the intro, the check-up and the thank-you, while PlayCheek does the
 * treatment itself and checks after its main steps that the next tool is free. A second test
 * replays it with values left over from another treatment. The last class guards the child order
 * of the scene's canvas that the panels depend on.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Shell;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Clinic;

public class CheekTreatmentPlaythroughTests
{
    [Fact]
    public void CheekTreatmentScenePlaythrough_from_hub_level_27_to_the_hub_after_the_thanks()
    {
        var game = ClinicPlay.OpenFromHub(27);
        var run = game.Headless;
        // Level 27 is the fourth clinic level, so patient, treatment and clinic level must all be
        // 4 before the intro begins.
        Assert.Equal((4, 4, 4), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        ClinicPlay.PlayIntroAndCheckUp(run, SceneNames.ClinicCheekTreatment);
        PlayCheek(run);

        // The fourth patient is the last: the loading step promises no next one.
        ClinicPlay.ThanksThenNext(run, SceneNames.SelectionScreen, Game.Shell.Scenes.LoadingNextScene.AllCuredLine);
        Assert.Equal(27, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Contains(new AnalyticsEvent("LevelProgression", "Completed", "Level27"), game.Analytics.Events);
        Assert.Contains(new AnalyticsEvent("ButtonClicked", "Home", "LevelSelection"), game.Analytics.Events);
    }

    [Fact]
    public void The_fourth_cheek_cut_opens_the_bleach_panel_after_another_treatment_was_played_first()
    {
        var game = ClinicPlay.OpenFromHub(27);
        var run = game.Headless;

        // What the eyes leave behind when the next clinic level starts without a reset: four cuts counted.
        (StaticVariables.ScissorCutCount, StaticVariables.StitchDone, StaticVariables.CottonAlpha) = (4, true, 0.9f);
        ClinicPlay.PlayIntroAndCheckUp(run, SceneNames.ClinicCheekTreatment);
        // Had the four old cuts stayed counted, this room's fourth cut would not be number four.
        // Stopping after three shows that the bleach panel is still closed, and the next cut must
        // open it.
        PlayCheek(run, stopAfterThirdCut: true);
        Assert.False(run.Get("Tools3").ActiveSelf);
        Cut(run, 4);
        Assert.True(run.Get("Tools3").ActiveSelf);
        Assert.False(run.Get("Tools2").ActiveSelf);
        Assert.Equal(Fx.Free, run.Get("BleechTrayCheek").Tag);
    }

    /// <summary>
    /// Expects the cheek scene to be loaded with its first panel open. The steps must keep this
    /// order, since each frees the tray the next one uses. A full run ends by tapping the final
    /// button; with stopAfterThirdCut it returns while the second panel is open and the fourth
    /// stitch is uncut.
    /// </summary>
    internal static void PlayCheek(HeadlessGame run, bool stopAfterThirdCut = false)
    {
        ClinicPlay.Rub(run, "CottonTrayCheek", "CottonCheekInj", 16);
        Assert.True(StaticVariables.CottonAlpha > 0.8f);
        run.Seconds(2.3);
        Assert.Equal(Fx.Free, run.Get("InjectionTrayCheek").Tag);

        ClinicPlay.Inject(run, "InjectionTrayCheek", "CheekInjColl");
        run.Seconds(1.2);
        Assert.Equal(Fx.Free, run.Get("GelTrayCheek").Tag);

        ClinicPlay.Carry(run, "GelTrayCheek", "GelCream");
        run.Seconds(2.2);
        Assert.True(StaticVariables.GelSpreadVariableCheek);
        // The gel has to be spread before this tap, which swaps the first tools panel for the
        // second.
        run.Tap(run.Get("GelCream"));
        run.Seconds(3);
        Assert.True(run.Get("Tools2").ActiveSelf);
        Assert.False(run.Get("Tools1").ActiveSelf);

        // The stitches are numbered from 1, as are the scene objects. The bandage tray is checked
        // only after the fourth, with an extra second of waiting.
        for (var i = 1; i <= 4; i++)
        {
            ClinicPlay.Carry(run, "NeedleTrayCheek", "Stitch" + i);
            run.Seconds(1.3);
        }

        run.Seconds(1);
        Assert.Equal(Fx.Free, run.Get("BandageTrayCheek").Tag);
        ClinicPlay.Carry(run, "BandageTrayCheek", "BandageCheekColl");
        run.Seconds(2.6);
        // Nineteen is the exact count that flattens the bandage; at 18 the scissors are still
        // locked.
        for (var press = 1; press <= 19; press++)
        {
            run.Tap(run.Get("Bandage"));
        }

        Assert.Equal(Fx.Free, run.Get("ScissorTrayCheek").Tag);
        for (var i = 1; i <= 3; i++)
        {
            Cut(run, i);
        }

        if (stopAfterThirdCut)
        {
            return;
        }

        Cut(run, 4);
        Assert.True(run.Get("Tools3").ActiveSelf);
        Assert.Equal(Fx.Free, run.Get("BleechTrayCheek").Tag);

        // The three counts hang together: 27 touches finish the paste, 8 sprays leave 0.8 of
        // water, and 16 wipes of 0.05 dry it.
        ClinicPlay.Rub(run, "BleechTrayCheek", "LiquidPaste", 27);
        run.Seconds(1.5);
        Assert.Equal(Fx.Free, run.Get("SprayTrayCheek").Tag);
        ClinicPlay.Rub(run, "SprayTrayCheek", "WaterDrops", 8, stroke: 320f);
        run.Seconds(1.5);
        Assert.Equal(Fx.Free, run.Get("TissueBoxTrayCheek").Tag);
        ClinicPlay.Rub(run, "TissueBoxTrayCheek", "WaterDrops", 16);
        run.Seconds(1.5);
        Assert.True(run.Get("FinalScreenButton").GetComponent<Image>()!.Enabled);
        run.Tap(run.Get("FinalScreenButton"));
    }

    /// <summary>
    /// The wait lets the effects of the cut finish, because callers check the panels or start the
    /// next cut straight afterwards.
    /// </summary>
    private static void Cut(HeadlessGame run, int stitch)
    {
        ClinicPlay.Carry(run, "ScissorTrayCheek", "Stitch" + stitch);
        run.Seconds(2.4);
    }
}

public class CheekSceneOrderTests
{
    /// <summary>
    /// NeedlePanelIndex is a plain child position. Adding a canvas child before the needle panel,
    /// or moving a stitch behind it, shifts that position and would make the index point at another
    /// object.
    /// </summary>
    [Fact]
    public void The_needle_panel_is_the_canvas_child_the_gel_opens_and_the_stitches_come_before_it()
    {
        var game = Support.TestGame.StartAt(SceneNames.ClinicCheekTreatment, beforeStart: () => StaticVariables.CharacterSelect = 4);
        var run = game.Headless;
        run.Frames(1);
        var canvas = Game.Clinic.ClinicObjects.SceneRoot(run.Host, "Canvas")!.Transform;
        Assert.Equal("Tools2", canvas.GetChild(Game.Clinic.Scenes.CheekTreatmentScene.NeedlePanelIndex).GameObject.Name);
        Assert.Equal("Tools3", canvas.GetChild(Game.Clinic.Scenes.CheekTreatmentScene.NeedlePanelIndex + 1).GameObject.Name);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(run.Get("Stitch" + i).Transform.GetSiblingIndex() < Game.Clinic.Scenes.CheekTreatmentScene.NeedlePanelIndex));
    }
}
