/*
 * Builds the registry that turns a scene name into the code that makes the scene. Create walks
 * SceneNames.BuildOrder and pairs each name with its entry in the builder table, so the name list
 * decides the order and the table only supplies the builders. Bootstrap and ReturnToHub are handed
 * to the registry as callbacks: one makes the objects that outlive a scene, the other handles a
 * scene without a builder.
 */
using Engine.Core;
using Engine.Scenes;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.TraySurgeries.Scenes;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.FaceSurgery.NoseLip.MiniGames.Scenes;
using Game.FaceSurgery.NoseLip.Scenes;
using Game.Monetization.Scenes;
using Game.Shell.Scenes;
using Game.WoundTreatment.Scenes;

namespace Game;

/// <summary>
/// The game's one scene list. Scenes whose builders do not exist yet are registered by name; loading one logs that
/// and returns to the level hub, so the main road runs end to end while levels are being built.
/// </summary>
public static class SceneList
{
    /// <summary>
    /// Keys are matched by exact, case-sensitive text. The order of rows has no effect, and a
    /// repeated key would silently replace the earlier row. A row whose name is absent from
    /// SceneNames.BuildOrder is never registered, so a new scene needs both.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneContext>> Builders = new(StringComparer.Ordinal)
    {
        [SceneNames.StudioSplash] = StudioSplashScene.Build,
        [SceneNames.PreSplash] = PreSplashScene.Build,
        [SceneNames.Title] = TitleScene.Build,
        [SceneNames.SelectionScreen] = HubScene.BuildSelectionScreen,
        [SceneNames.SelectionSceneEr] = HubScene.BuildSelectionSceneEr,
        [SceneNames.LoadingNext] = LoadingNextScene.Build,
        [SceneNames.Cheek] = CheekScene.Build,
        [SceneNames.Splash] = AlternateStartScene.Build,
        [SceneNames.AmbulanceMap] = AmbulanceMapScene.Build,
        [SceneNames.Finger] = FingerScene.Build,
        [SceneNames.ClinicGamePlayFirst] = Game.Clinic.Scenes.IntroScene.Build,
        [SceneNames.ClinicGamePlay1] = Game.Clinic.Scenes.CheckUpScene.Build,
        [SceneNames.ClinicNoseTreatment] = Game.Clinic.Scenes.NoseTreatmentScene.Build,
        [SceneNames.ClinicLipsTreatment] = Game.Clinic.Scenes.LipsTreatmentScene.Build,
        [SceneNames.ClinicFinalScreen] = Game.Clinic.Scenes.FinalScreenScene.Build,
        [SceneNames.ClinicCheekTreatment] = Game.Clinic.Scenes.CheekTreatmentScene.Build,
        [SceneNames.ClinicEyeTreatment] = Game.Clinic.Scenes.EyeTreatmentScene.Build,
        [SceneNames.ClinicMainMenu] = Game.Clinic.Scenes.ClinicMenuScene.Build,
        [SceneNames.ClinicLevelSelection] = Game.Clinic.Scenes.LevelSelectionScene.Build,
        [SceneNames.ClinicClassicSelection] = Game.Clinic.Scenes.ClassicSelectionScene.Build,
        [SceneNames.Throat] = ThroatScene.Build,
        [SceneNames.Stomach] = StomachScene.Build,
        [SceneNames.BloodCount] = BloodCountScene.Build,
        [SceneNames.BloodCount3] = BloodCountScene.Build,
        [SceneNames.BloodCount4] = BloodCountScene.Build,
        [SceneNames.Eye] = EyeScene.Build,
        [SceneNames.Eye3] = EyeScene.Build,
        [SceneNames.Asthma] = AsthmaScene.Build,
        [SceneNames.Nose] = NoseScene.Build,
        [SceneNames.AdsSample] = AdTestScenes.BuildSample,
        [SceneNames.AdsMainMenu] = AdTestScenes.BuildMainMenu,
        [SceneNames.MiniGame1] = MiniGame1Scene.Build,
        [SceneNames.MiniGame2] = MiniGame2Scene.Build,
        [SceneNames.Lips] = LipScene.Build,
        [SceneNames.Ribcage] = RibcageScene.Build,
        [SceneNames.Knee] = KneeScene.Build,
        [SceneNames.WoundTreatment] = WoundScene.Build,
        [SceneNames.Fireman] = Game.EmergencyRoom.Fireman.Scenes.FiremanScene.Build,
    };

    /// <summary>The scene list with every builder the game has.</summary>
    public static SceneRegistry Create()
    {
        // A name without a row gets a null builder instead of an exception, so it still keeps its
        // place in the order. The query is lazy: entries are created only when the sequence is
        // enumerated.
        var entries = SceneNames.BuildOrder.Select(name => new SceneEntry(name, Builders.GetValueOrDefault(name)));
        return new SceneRegistry(entries, Bootstrap) { MissingBuilder = ReturnToHub, BootstrapScene = SceneNames.PreSplash };
    }

    /// <summary>What the start-up scene creates that every later scene expects (objects kept across loads).</summary>
    public static void Bootstrap(GameHost host) => PersistentObjects.Create(host);

    /// <summary>
    /// Receives the name of the scene that could not be built and sends the player to the selection
    /// screen in its place.
    /// </summary>
    private static void ReturnToHub(GameHost host, string sceneName)
    {
        // The hub is itself the fallback target. Without this check, a hub lacking a builder would
        // ask for itself again and again.
        if (sceneName == SceneNames.SelectionScreen)
        {
            return;
        }

        host.Log.Warning($"Scene '{sceneName}' is not built yet; returning to {SceneNames.SelectionScreen}.");
        // Loaded by name like any other scene, so the hub must stay in the build order.
        host.Scenes.LoadScene(SceneNames.SelectionScreen);
    }
}
