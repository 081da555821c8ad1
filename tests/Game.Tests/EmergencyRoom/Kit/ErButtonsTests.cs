/*
 * Checks the buttons around a surgery: the settings fold-out with its music switch, and the done
 * button that returns to the hub. WithSettings wires a SettingsButton to plain objects in an
 * otherwise empty scene and returns it with the running game, whose store, audio record and
 * objects the tests then read. The done button is tested in the sequencer scene instead, because
 * it has to fade out and load another scene.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.Shell;
using SettingsButton = Tessaly.Scripts.Other.SettingsButton;
using Game.Tests.Support;
using Tessaly.Scripts.Other;

namespace Game.Tests.EmergencyRoom.Kit;

public class ErButtonsTests
{
    private static (TestGame Game, SettingsButton Settings) WithSettings(int music)
    {
        var store = TestGame.ConsentAnswered();
        // The music choice is stored before the game starts, so the button's first picture already
        // reflects it.
        store.SetInt(MyConstants.KEY_SOUND, music);
        var game = TestGame.StartAt(SequencerScene.Name, registry => registry.With(SequencerScene.Name, _ => { }), store: store);
        var run = game.Headless;
        var setting = KitObjects.Empty(run, "Setting");
        setting.AddComponent<Button>();
        var musicButton = KitObjects.Empty(run, "Music");
        musicButton.AddComponent<Image>();
        var settings = KitObjects.Empty(run, "Settings").AddComponent<SettingsButton>();
        settings.setting = setting;
        settings.home = KitObjects.Empty(run, "Home");
        settings.music = musicButton;
        settings.home_offset = 2f;
        settings.music_offset = 4f;
        // The fields are filled in before this frame runs, so the component starts with its
        // references in place; the tests read musicBtnImage straight afterwards.
        run.Frames(1);
        return (game, settings);
    }

    [Fact]
    public void Switching_music_on_in_a_surgery_stores_it_and_changes_the_picture_but_starts_no_music()
    {
        var (game, settings) = WithSettings(music: 0);
        Assert.Same(settings.musicOffSprite, settings.musicBtnImage!.Sprite);

        settings.MusicBtnClick();
        game.Headless.Frames(1);

        Assert.Equal(1, game.Store.GetInt(MyConstants.KEY_SOUND));
        Assert.Same(settings.musicOnSprite, settings.musicBtnImage.Sprite);
        // Both tracks are checked because turning the setting on must start neither of them; the
        // click shows that the press itself was handled.
        Assert.False(game.Headless.Audio.WasPlayed("music_menu"));
        Assert.False(game.Headless.Audio.WasPlayed("music_level"));
        Assert.True(game.Headless.Audio.WasPlayed("click"));
    }

    [Fact]
    public void Switching_music_off_stores_it_changes_the_picture_and_stops_the_playing_music()
    {
        var (game, settings) = WithSettings(music: 1);
        // Music is started by hand and checked first, otherwise the silence asserted at the end
        // would prove nothing.
        SoundControllerMulti.Live!.PlayBgMusic();
        Assert.True(game.Headless.Audio.IsSounding("music_level"));

        settings.MusicBtnClick();
        game.Headless.Frames(1);

        Assert.Equal(0, game.Store.GetInt(MyConstants.KEY_SOUND));
        Assert.Same(settings.musicOffSprite, settings.musicBtnImage!.Sprite);
        Assert.False(game.Headless.Audio.IsSounding("music_level"));
    }

    [Fact]
    public void The_fold_out_opens_and_closes_and_refuses_clicks_for_half_a_second()
    {
        var (game, settings) = WithSettings(music: 1);
        var run = game.Headless;
        var button = settings.setting!.GetComponent<Button>()!;

        settings.SettingButtonClick();
        // The button locks in the same call that starts the fold-out, before another frame runs,
        // so a quick second click cannot reverse it halfway.
        Assert.False(button.Interactable);
        run.Seconds(1.1);
        Assert.True(button.Interactable);
        Assert.True(settings.settingClick);
        // Each button rises by its own offset, home by 2 and music by 4, which keeps them from
        // overlapping when open.
        Assert.Equal(2f, settings.home!.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(4f, settings.music!.Transform.LocalPosition.Y, 0.01f);

        settings.SettingButtonClick();
        run.Seconds(0.6);
        Assert.False(settings.settingClick);
        // Closing must land exactly on the start position and size, with no tolerance, so that
        // repeated use cannot make the buttons drift.
        Assert.Equal(Vector3.Zero, settings.home.Transform.LocalPosition);
        Assert.Equal(settings.setting_size, settings.setting.Transform.LocalScale);
        Assert.True(run.Audio.WasPlayed("er-fold-swish"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_done_button_counts_one_tap_fades_and_goes_to_the_emergency_room_view_of_the_hub(bool withFader)
    {
        var game = SequencerScene.Start(showFirstTool: false);
        var run = game.Headless;
        run.Seconds(2.1);
        // The flag is static and may still be true from an earlier test, so it is cleared to make
        // the later check meaningful.
        SelectionScript_ER.FromNext = false;
        // The button has to reach the hub with or without a fader in the scene, so a missing fader
        // must not stop the load.
        if (withFader)
        {
            KitObjects.Sprite(run, "FadeSP", Vector2.Zero, new Vector2(18f, 10f), collider: false).AddComponent<FadeSP>();
        }

        var done = KitObjects.Sprite(run, "WellDone", new Vector2(5f, -3f), new Vector2(2f, 2f));
        done.AddComponent<WellDone>();
        run.Frames(1);

        run.Tap(done);
        // The second tap lands while the first is still being served; the count of scene-load
        // lines below shows that it started no second load.
        run.Tap(done);
        run.Seconds(1.1);
        Assert.True(SelectionScript_ER.FromNext);
        run.UntilScene(SceneNames.SelectionSceneEr, 0.3);

        run.Frames(2);
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.SelectionSceneEr}"));
        // Among the calls that show a banner, the last must be the small one, so the hub is not
        // left with the big rectangle. The ordinal comparison keeps the two names apart by case.
        Assert.Equal("ShowBanner", game.AdCalls.Last(c => c.StartsWith("ShowBanner", StringComparison.Ordinal) || c.StartsWith("showBigBanner", StringComparison.Ordinal)));
    }
}
