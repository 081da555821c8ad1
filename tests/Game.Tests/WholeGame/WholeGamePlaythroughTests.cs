using Engine.Storage;
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.WholeGame;

/// <summary>
/// A fresh install played as a child meets it: from the studio splash through every hub level in order, each by its
/// own playthrough's pointer steps, with the game closed halfway and opened again on the same store, where the hub
/// goes on from the level after; a launch after the last level that starts where that one left off; and one at the
/// alternate start, whose ambulance map opens a level and leaves the hub's progress as it was.
/// </summary>
public class WholeGamePlaythroughTests(ITestOutputHelper? output = null)
{
    /// <summary>The tray level played again after the last, whose Done opens the emergency-room view.</summary>
    private const int TrayLevel = 13;

    /// <summary>The level after which the child closes the game and comes back to it later.</summary>
    private const int QuitAfter = 12;

    /// <summary>The level after which the child goes home to the title and plays on from there.</summary>
    private const int HomeAfter = 20;

    /// <summary>The wound level left by the pause popup's Home after the last level, and the theme it plays.</summary>
    private const int WoundLevel = 14;

    private const string WoundTheme = "music_level";

    /// <summary>The ambulance map's stops, and the one driven to at the alternate start.</summary>
    private const int MapStops = 8;

    private const int MapLevel = 3;

    [Fact]
    public void WholeGamePlaythrough_a_fresh_install_plays_every_level_in_hub_order_and_later_launches_go_on_from_there()
    {
        var whole = new WholeGameRun(new MemoryKeyValueStore());

        whole.LaunchToTheTitle();
        Assert.True(whole.Run.Get("ConsentDialog").ActiveSelf);
        Assert.Equal(0f, whole.Run.Host.Time.TimeScale);
        whole.Run.Tap(whole.Run.Get("ConsentYes"));
        Assert.Equal((1, 1), (whole.Store.GetInt("showConsent"), whole.Store.GetInt("setConsent")));
        whole.PlayFromTheTitle();
        whole.PlayEveryLevel(WholeGameLevels.All, quitAfter: QuitAfter, homeAfter: HomeAfter);
        whole.Run.Seconds(2.6);
        Assert.All(whole.OpenButtons(), Assert.True);
        Assert.True(whole.Run.Audio.IsLooping(WholeGameRun.HubMusic));
        whole.SwitchTheMusicInTheHub();
        Assert.Equal((0, 1), (whole.Store.GetInt(MyConstants.KEY_SOUND), whole.Store.GetInt(MyConstants.SFX_KEY_SOUND)));
        whole.Finish("first two launches");

        whole.LaunchAgainIntoTheHub();
        Assert.All(whole.OpenButtons(), Assert.True);
        Assert.Equal("Level27", whole.Run.FindComponent<SelectionManager>()!.hintTransform?.GameObject.Name);
        Assert.Empty(whole.Run.Audio.LoopingClips);
        Assert.Equal((0, 1), (whole.Store.GetInt(MyConstants.KEY_SOUND), whole.Store.GetInt(MyConstants.SFX_KEY_SOUND)));
        Assert.Equal("Shell/Buttons/music-off", whole.Run.Get("SettingsMusic").GetComponent<Image>()!.Sprite?.ResourcePath);

        var tray = WholeGameLevels.All[TrayLevel - 1];
        whole.ChooseAgain(tray);
        Assert.Equal(SceneNames.SelectionSceneEr, whole.PlayAgain(tray));
        whole.Run.Seconds(2.6);
        Assert.All(whole.OpenButtons(), Assert.True);
        Assert.Equal((27, 4), (whole.Store.GetInt(MyConstants.LevelCompletedPref), whole.Store.GetInt(MyConstants.LevelsUnlockedPlastic)));
        Assert.Empty(whole.Run.Audio.LoopingClips);

        whole.SwitchTheMusicInTheHub();
        Assert.Equal(1, whole.Store.GetInt(MyConstants.KEY_SOUND));
        var wound = WholeGameLevels.All[WoundLevel - 1];
        whole.ChooseAgain(wound);
        whole.Run.Seconds(2.1);
        Assert.True(whole.Run.Audio.IsLooping(WoundTheme));
        whole.PauseAndGoHome();
        Assert.DoesNotContain(WoundTheme, whole.Run.Audio.LoopingClips);
        Assert.Equal((27, 4), (whole.Store.GetInt(MyConstants.LevelCompletedPref), whole.Store.GetInt(MyConstants.LevelsUnlockedPlastic)));
        whole.Finish("three launches");

        whole.LaunchAtTheAlternateStart();
        Assert.All(Enumerable.Range(1, MapStops), stop => Assert.True(whole.Run.Get("Stop" + stop).GetComponent<Button>()!.Interactable));
        whole.DriveTo(MapLevel, SceneNames.Levels[MapLevel - 1]);
        whole.PauseAndGoHome();
        Assert.All(whole.OpenButtons(), Assert.True);
        Assert.Equal((27, 4), (whole.Store.GetInt(MyConstants.LevelCompletedPref), whole.Store.GetInt(MyConstants.LevelsUnlockedPlastic)));
        whole.Finish("four launches");

        foreach (var line in whole.Report)
        {
            output?.WriteLine(line);
        }

        output?.WriteLine($"full-screen ads closed by their button: {whole.AdsClosed}");
    }
}
