/*
 * Plays the whole eye treatment from the hub, through the intro and check-up, to the thank-you and
 * the next patient. PlayEyes walks the room's steps in order and mostly checks that the next tray
 * has become free before using it, so a broken step fails close to its cause. Arc and Cut are the
 * two gestures it repeats. A second test stops after three lash cuts to watch what the fourth one
 * sets.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Shell;
using Velmora;

namespace Game.Tests.Clinic;

public class EyeTreatmentPlaythroughTests
{
    [Fact]
    public void EyeTreatmentScenePlaythrough_from_hub_level_26_to_the_next_patient()
    {
        var game = ClinicPlay.OpenFromHub(26);
        var run = game.Headless;
        ClinicPlay.PlayIntroAndCheckUp(run, SceneNames.ClinicEyeTreatment);
        PlayEyes(run);

        ClinicPlay.ThanksThenNext(run, SceneNames.ClinicGamePlayFirst);
        Assert.Equal(26, game.Store.GetInt(MyConstants.LevelCompletedPref));
        // Level 26 is played with patient 3, so going on to the next level must select patient 4.
        Assert.Equal(4, StaticVariables.CharacterSelect);
    }

    [Fact]
    public void The_fourth_lash_cut_arms_the_lid_drag_after_another_treatment_was_played_first()
    {
        var game = ClinicPlay.OpenFromHub(26);
        var run = game.Headless;
        (StaticVariables.ScissorCutCount, StaticVariables.DragBack, StaticVariables.EyeBlinkStop) = (4, true, true);
        // The values just set stand for what an earlier treatment left behind. Entering the clinic
        // has to clear them, or DragBack would still be true after the third cut.
        ClinicPlay.PlayIntroAndCheckUp(run, SceneNames.ClinicEyeTreatment);
        PlayEyes(run, stopAfterThirdCut: true);
        Assert.False(StaticVariables.DragBack);
        Cut(run, 4);
        Assert.True(StaticVariables.DragBack);
    }

    /// <summary>
    /// Expects the eye room just opened with no step done. The waits cover each step's follow-up,
    /// so they cannot be shortened freely. With stopAfterThirdCut it returns with the fourth lash
    /// uncut, leaving that cut to the caller.
    /// </summary>
    internal static void PlayEyes(HeadlessGame run, bool stopAfterThirdCut = false)
    {
        ClinicPlay.Carry(run, "ClothTray", "ClothColl");
        run.Seconds(0.3);
        Assert.True(run.Get("Chadar").GetComponent<Image>()!.Enabled);
        ClinicPlay.Carry(run, "TissueBoxTrayEyes", "TissueClean");
        run.Seconds(4);
        Assert.True(StaticVariables.EyeBlinkStop);
        Assert.Equal(Fx.Free, run.Get("InjectionTrayEyes").Tag);

        ClinicPlay.Inject(run, "InjectionTrayEyes", "EyeInjColl");
        run.Seconds(1.2);
        Assert.Equal(Fx.Free, run.Get("TopLight").Tag);

        ClinicPlay.Carry(run, "TopLight", "LightColl");
        run.Seconds(2);
        Assert.True(run.Get("EyesTools1").ActiveSelf);
        Assert.False(run.Get("FirstScreen").ActiveSelf);

        ClinicPlay.Carry(run, "Marker", "MarkerMark");
        run.Frames(2);
        Arc(run, "Marker");
        run.Seconds(1.3);
        Assert.Equal(Fx.Free, run.Get("CottonTrayEyes").Tag);

        ClinicPlay.Rub(run, "CottonTrayEyes", "CottonInjury", 16);
        run.Seconds(2.5);
        Assert.Equal(Fx.Free, run.Get("LazerTrayEyes").Tag);

        ClinicPlay.Carry(run, "LazerTrayEyes", "LazerEyesInjury");
        run.Frames(2);
        Arc(run, "LazerEyes");
        run.Seconds(1.3);
        Assert.True(StaticVariables.DragForward);
        // The lid is dragged up by 60 in ten moves, which DragForward must allow first; after the
        // fourth cut DragBack allows the same drag downwards.
        ClinicPlay.DragBy(run, run.Get("DragInjury"), new Vector2(0f, 60f), 10);
        run.Seconds(1.5);
        Assert.True(run.Get("EyesTools2").ActiveSelf);

        for (var i = 1; i <= 3; i++)
        {
            Cut(run, i);
        }

        if (stopAfterThirdCut)
        {
            return;
        }

        Cut(run, 4);
        Assert.True(StaticVariables.DragBack);
        ClinicPlay.DragBy(run, run.Get("DragInjury"), new Vector2(0f, -60f), 10);
        run.Seconds(0.6);
        Assert.Equal(Fx.Free, run.Get("GelTray").Tag);

        ClinicPlay.Carry(run, "GelTray", "Cream");
        run.Seconds(2.2);
        Assert.True(StaticVariables.GelSpreadVariable);
        // The cream takes the tap only as a step of its own: GelSpreadVariable must be set before
        // it, and the eyebrow tray is free after it.
        run.Tap(run.Get("Cream"));
        run.Seconds(4);
        Assert.Equal(Fx.Free, run.Get("EyeBrowTray").Tag);
        ClinicPlay.Carry(run, "EyeBrowTray", "EyeBrow");
        run.Seconds(0.5);
        Assert.True(run.Get("FinalScreenButton").GetComponent<Image>()!.Enabled);
        run.Tap(run.Get("FinalScreenButton"));
    }

    /// <summary>
    /// Presses the picture, goes 20 to the right and then left in 60 moves of 4, ending 240 left of
    /// the start. The many small moves matter because the arc turns a step per move, whatever the
    /// distance.
    /// </summary>
    private static void Arc(HeadlessGame run, string picture)
    {
        var from = run.ScreenPointOf(run.Get(picture));
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(20f, 0f));
        for (var i = 1; i <= 60; i++)
        {
            run.PointerMove(from - new Vector2(4f * i, 0f));
        }

        run.PointerUp();
    }

    /// <summary>
    /// Carries the scissors to one lash, so lash 3 means the object Lashes3, and waits 2.4 s before
    /// the caller cuts again or reads a flag.
    /// </summary>
    private static void Cut(HeadlessGame run, int lash)
    {
        ClinicPlay.Carry(run, "ScissorTray", "Lashes" + lash);
        run.Seconds(2.4);
    }
}
