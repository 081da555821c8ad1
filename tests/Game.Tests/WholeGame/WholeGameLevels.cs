/*
 * Holds the table that drives the whole-game tests: each row pairs a hub level with the steps that
 * win it, its exit, its analytics stages and the stored progress expected afterwards. WholeGameRun
 * walks the rows in order, runs each row's steps on the current headless game, taps the exit's
 * button and compares the store with the row. The helpers wrap a playthrough in a delegate, so
 * building the table plays nothing. Rows must stay in level order without gaps, because callers
 * look up level n at index n - 1 and the scene name is found by the same number.
 */
using Engine.Testing;
using Game.Shell;
using Game.Tests.Clinic;
using Game.Tests.EmergencyRoom.Fireman;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Tests.EmergencyRoom.Kit;
using Game.Tests.EmergencyRoom.Kit.BloodCount;
using Game.Tests.EmergencyRoom.Kit.StomachSurgery;
using Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;
using Game.Tests.EmergencyRoom.Kit.EyeSurgery;
using Game.Tests.EmergencyRoom.TraySurgeries;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.FaceSurgery.NoseLip;
using Game.Tests.FaceSurgery.NoseLip.MiniGames;
using Game.Tests.WoundTreatment;

namespace Game.Tests.WholeGame;

/// <summary>
/// The whole game's table, in hub order: each level with its own playthrough's steps and the progress it leaves.
/// A level joins the game with one row.
/// </summary>
public static class WholeGameLevels
{
    /// <summary>The seconds the shell's fade takes to reveal a level before its first tool can be taken.</summary>
    private const double RevealSeconds = 2.1;

    /// <summary>Every hub level, level n at index n - 1.</summary>
    public static IReadOnlyList<WholeGameLevel> All { get; } =
    [
        new(1, Revealed(CheekPlay.PlayToThePopup), LevelExit.FinishPopup, Stages.Face, 1, 1, MyConstants.MINI_GAME_1),
        new(2, run => MiniGamePlay.WinCatch(run, 60), LevelExit.MiniGamePopup, Stages.MiniGame, 1, 1, MyConstants.NOSE_SURGERY),
        new(3, Revealed(NosePlay.PlayToThePopup), LevelExit.FinishPopup, Stages.Face, 3, 1, MyConstants.MINI_GAME_2),
        new(4, Revealed(MiniGamePlay.WinMaze), LevelExit.MiniGamePopup, Stages.MiniGame, 3, 1, MyConstants.LIP_SURGERY),
        new(5, Revealed(LipPlay.PlayToThePopup), LevelExit.FinishPopup, Stages.Face, 5, 1, MyConstants.MINI_GAME_3),
        new(6, run => MiniGamePlay.WinCatch(run, 90), LevelExit.MiniGamePopup, Stages.MiniGame, 5, 1, MyConstants.FINGER_SURGERY),
        new(7, Revealed(FingerPlay.PlayToThePopup), LevelExit.FinishPopup, Stages.Face, 7, 1, MyConstants.PLASTIC_1),
        new(8, Revealed(ThroatPlay.PlayToTheEnd), LevelExit.FinishPopup, Stages.EmergencyRoom, 8, 1),
        new(9, Revealed(StomachPlay.PlayToTheEnd), LevelExit.FinishPopup, Stages.EmergencyRoom, 9, 1),
        new(10, Revealed(EyePlay.PlayToTheEnd), LevelExit.FinishPopup, Stages.EmergencyRoom, 10, 1),
        new(11, Revealed(EyePlay.PlayToTheEnd), LevelExit.FinishPopup, Stages.EmergencyRoom, 11, 1),
        new(12, Revealed(AsthmaPlay.PlayToTheEnd), LevelExit.FinishPopup, Stages.EmergencyRoom, 12, 1),
        new(13, Revealed(RibcagePlay.PlayToTheEnd), LevelExit.ToEmergencyRoom, Stages.Tray, 13, 1),
        new(14, run => WoundPlay.PlayUntilFinalPopup(run, 3), LevelExit.WoundPopup, Stages.Wound, 14, 2),
        new(15, run => WoundPlay.PlayUntilFinalPopup(run, 3), LevelExit.WoundPopup, Stages.Wound, 15, 3),
        new(16, run => WoundPlay.PlayUntilFinalPopup(run, 3), LevelExit.WoundPopup, Stages.Wound, 16, 4),
        new(17, Revealed(BloodCount(SceneNames.BloodCount)), LevelExit.FinishPopup, Stages.EmergencyRoom, 17, 4),
        new(18, Revealed(BloodCount(SceneNames.BloodCount3)), LevelExit.FinishPopup, Stages.EmergencyRoom, 18, 4),
        new(19, Revealed(BloodCount(SceneNames.BloodCount4)), LevelExit.FinishPopup, Stages.EmergencyRoom, 19, 4),
        new(20, Revealed(KneePlay.PlayToTheEnd), LevelExit.ToEmergencyRoom, Stages.Tray, 20, 4),
        new(21, Revealed(ThroatPlay.PlayToTheEnd), LevelExit.FinishPopup, Stages.EmergencyRoom, 21, 4),
        new(22, Revealed(StomachPlay.PlayToTheEnd), LevelExit.FinishPopup, Stages.EmergencyRoom, 22, 4),
        new(23, Revealed(FiremanPlay.PlayToTheEnd), LevelExit.ToEmergencyRoom, Stages.Tray, 23, 4),
        new(24, Clinic(SceneNames.ClinicNoseTreatment, NoseTreatmentPlaythroughTests.PlayNose), LevelExit.FinishPopup, Stages.Clinic, 24, 4),
        new(25, Clinic(SceneNames.ClinicLipsTreatment, LipsScenePlaythroughTests.PlayLips), LevelExit.FinishPopup, Stages.Clinic, 25, 4),
        new(26, Clinic(SceneNames.ClinicEyeTreatment, run => EyeTreatmentPlaythroughTests.PlayEyes(run)), LevelExit.FinishPopup, Stages.Clinic, 26, 4),
        new(27, Clinic(SceneNames.ClinicCheekTreatment, run => CheekTreatmentPlaythroughTests.PlayCheek(run)), LevelExit.FinishPopup, Stages.Clinic, 27, 4),
    ];

    /// <summary>A level's steps, taken once the shell's fade has revealed it.</summary>
    private static Action<HeadlessGame> Revealed(Action<HeadlessGame> play) => run =>
    {
        // The wait is in game time and comes before the first pointer step, since a tool cannot be
        // taken while the fade covers it. Rows that skip this helper, such as the catch games and
        // the wound levels, hand the run to their playthrough at once.
        run.Seconds(RevealSeconds);
        // The playthrough must stop with the level's end on screen and its exit button untouched,
        // because the caller taps that button itself after closing any ad.
        play(run);
    };

    /// <summary>A blood-count surgery, in the look of its scene.</summary>
    private static Action<HeadlessGame> BloodCount(string scene) => run => BloodCountPlay.PlayToTheEnd(run, BloodCountScene.LookOf(scene));

    /// <summary>A clinic patient: the intro and check-up, the treatment's steps, and the thanks with their popup.</summary>
    private static Action<HeadlessGame> Clinic(string treatment, Action<HeadlessGame> treat) => run =>
    {
        // The treatment's scene name goes to the check-up because the patient's visit begins
        // before the treatment: level 24 passes ClinicNoseTreatment here and only then runs the
        // nose steps.
        ClinicPlay.PlayIntroAndCheckUp(run, treatment);
        // Holds just the steps of this patient's treatment; what comes before and after is shared
        // by the four clinic rows.
        treat(run);
        // Without this wait the run would return before the thanks, and the caller's tap on the
        // finish popup's "Next" could come too early.
        ClinicPlay.UntilThanks(run);
    };
}
