/*
 * Keeps scene names in one place and derives two lists from them: the level sequence, which may
 * repeat a scene, and the build order, which holds each scene once. BuildOrder reads Levels while
 * the class initialises, and static initialisers run in textual order, so Levels must stay
 * declared above it. The first 8 build entries are fixed, the 27 levels reduce to 19 distinct
 * scenes at indexes 8 to 26, and 11 more follow.
 */
namespace Game;

/// <summary>The names of the game's scenes, as the scene list, the hub and the levels use them.</summary>
public static class SceneNames
{
    public const string StudioSplash = "StudioSplash";
    public const string PreSplash = "PreSplash";
    public const string AmbulanceMap = "AmbulanceMap";
    public const string Title = "Title";
    /// <summary>
    /// Also the scene that SceneList falls back to when a builder is missing.
    /// </summary>
    public const string SelectionScreen = "SelectionScreen";
    public const string LoadingNext = "LoadingNext";
    public const string SelectionSceneEr = "SelectionScene_ER";
    public const string Splash = "Splash";
    public const string Cheek = "Cheek";
    /// <summary>
    /// Played as levels 2 and 6, yet registered once, at build index 9, because only the first
    /// occurrence counts.
    /// </summary>
    public const string MiniGame1 = "MiniGame-1";
    public const string Nose = "Nose";
    public const string MiniGame2 = "MiniGame-2";
    public const string Lips = "Lips";
    public const string Finger = "Finger";
    public const string Throat = "Throat";
    public const string Stomach = "Stomach";
    public const string Eye = "Eye";
    /// <summary>
    /// The value contains a space, and lookups need it exactly; SceneList gives this scene the same
    /// builder as Eye.
    /// </summary>
    public const string Eye3 = "Eye 3";
    public const string Asthma = "Asthma";
    public const string Ribcage = "Ribcage";
    /// <summary>
    /// The value differs from the constant's name. Levels 14, 15 and 16 all open this one scene.
    /// </summary>
    public const string WoundTreatment = "newMain";
    public const string BloodCount = "BloodCount";
    public const string BloodCount3 = "BloodCount 3";
    public const string BloodCount4 = "BloodCount 4";
    public const string Knee = "Knee";
    public const string Fireman = "Fireman";
    /// <summary>
    /// Levels 24 to 27 all open this scene.
    /// </summary>
    public const string ClinicGamePlayFirst = "GamePlayFirst";
    /// <summary>
    /// Listed by hand after the levels in the build order. Adding it to Levels as well would
    /// register it twice, since duplicates are removed only within Levels.
    /// </summary>
    public const string ClinicMainMenu = "MainMenu";
    public const string ClinicLevelSelection = "LevelSelection";
    public const string ClinicGamePlay1 = "GamePlay1";
    public const string ClinicNoseTreatment = "NoseTreatmentScene";
    public const string ClinicLipsTreatment = "LipsScene";
    public const string ClinicEyeTreatment = "EyeTreatmentScene";
    public const string ClinicCheekTreatment = "CheekTreatmentScene";
    public const string ClinicFinalScreen = "FinalScreen";
    public const string ClinicClassicSelection = "ClinicClassicRooms";
    public const string AdsSample = "SampleSceneForAds";
    public const string AdsMainMenu = "YD_MainMenu";

    /// <summary>The hub's level list: level n plays entry n - 1.</summary>
    public static readonly IReadOnlyList<string> Levels =
    [
        Cheek, MiniGame1, Nose, MiniGame2, Lips, MiniGame1, Finger, Throat, Stomach, Eye, Eye3, Asthma, Ribcage,
        WoundTreatment, WoundTreatment, WoundTreatment, BloodCount, BloodCount3, BloodCount4, Knee, Throat, Stomach,
        Fireman, ClinicGamePlayFirst, ClinicGamePlayFirst, ClinicGamePlayFirst, ClinicGamePlayFirst,
    ];

    /// <summary>Every scene in build-index order: the fixed start-up and hub scenes, then each level scene once.</summary>
    public static IReadOnlyList<string> BuildOrder { get; } =
    [
        StudioSplash, PreSplash, AmbulanceMap, Title, SelectionScreen, LoadingNext, SelectionSceneEr, Splash,
        .. Levels.Distinct(),
        ClinicMainMenu, ClinicLevelSelection, ClinicGamePlay1, ClinicNoseTreatment, ClinicLipsTreatment,
        ClinicEyeTreatment, ClinicCheekTreatment, ClinicFinalScreen, ClinicClassicSelection, AdsSample, AdsMainMenu,
    ];
}
