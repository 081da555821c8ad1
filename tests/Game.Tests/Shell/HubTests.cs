/*
 * Checks the level selection hub by running whole scenes in a headless game and reading back what
 * a player would see. OpenHub seeds a key-value store with progress before the scene starts, since
 * the hub reads that progress to decide which buttons open. Tests then advance simulated time in
 * small steps, so a delay is pinned by one assertion just before it elapses and another just
 * after. Static fields such as SelectionManager.currentLevel are read alongside the store, because
 * a press must update both. The last tests compare layout, paint order and level icons.
 */
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class HubTests
{
    /// <summary>
    /// Both progress values are written before StartAt, so the scene finds them when it starts. The
    /// optional scenes delegate swaps a real level scene for a light test scene, which tests that
    /// follow a press into a level need.
    /// </summary>
    private static TestGame OpenHub(int completed = 0, int unlocked = 0, Func<Engine.Scenes.SceneRegistry, Engine.Scenes.SceneRegistry>? scenes = null)
    {
        var store = new Engine.Storage.MemoryKeyValueStore();
        store.SetInt(MyConstants.LevelCompletedPref, completed);
        store.SetInt(MyConstants.LevelsUnlockedPlastic, unlocked);
        return TestGame.StartAt(SceneNames.SelectionScreen, scenes, store);
    }

    /// <summary>
    /// Gives one flag per entry of buttonsTransform, in list order, so index 0 stands for level 1.
    /// </summary>
    private static bool[] OpenButtons(TestGame game) =>
        game.Headless.FindComponent<SelectionManager>()!.buttonsTransform.Select(t => t.GetComponent<Button>()!.Interactable).ToArray();

    /// <summary>
    /// The larger of the two stored counts decides, plus one for the next level to play, capped at
    /// the 27 levels. With 2 completed and 7 unlocked, 7 + 1 = 8 buttons are open and the hint sits
    /// at index 7; with 100 completed the cap gives 27 open and index 26.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(5, 0, 6, 5)]
    [InlineData(2, 7, 8, 7)]
    [InlineData(100, 0, 27, 26)]
    [InlineData(0, 30, 27, 26)]
    public void Buttons_open_from_the_stored_progress_and_the_hint_points_at_the_last_open_one(int completed, int unlocked, int expectedOpen, int expectedHint)
    {
        var game = OpenHub(completed, unlocked);
        game.Headless.Frames(1);
        var hub = game.Headless.FindComponent<SelectionManager>()!;

        Assert.Equal(expectedOpen, OpenButtons(game).Count(open => open));
        // The count alone would accept a gap; requiring the first expectedOpen buttons to be open
        // proves that the open ones form an unbroken run from level 1.
        Assert.True(OpenButtons(game).Take(expectedOpen).All(open => open));
        Assert.Equal(expectedHint, hub.moveTolvlInt);
        // The hand is the first child of the button. It is still hidden at about 2.4 s and visible
        // at 2.6 s, which brackets a delay of 2.5 s.
        game.Headless.Seconds(2.4);
        Assert.False(hub.buttonsTransform[expectedHint].GetChild(0).GameObject.ActiveSelf);
        game.Headless.Seconds(0.2);
        Assert.True(hub.buttonsTransform[expectedHint].GetChild(0).GameObject.ActiveSelf);
        // By now the list has scrolled to the position stored for the hinted level, compared to
        // three decimals.
        Assert.Equal(hub.lvlPositions[expectedHint], hub.levelsContent!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void First_visit_dims_the_hub_after_two_and_a_half_seconds_and_never_again()
    {
        var game = OpenHub();
        game.Headless.Frames(1);
        // The visit is recorded in the first frame, well before the dim appears, so leaving early
        // still counts as a first visit.
        Assert.Equal(1, game.Store.GetInt(MyConstants.FirstTimeHint));
        var dim = game.Headless.Get("DemoFade");

        game.Headless.Seconds(2.4);
        Assert.False(dim.ActiveSelf);
        // At 3.6 s the fade has finished, so the alpha can be compared with its final 0.8.
        game.Headless.Seconds(1.2);
        Assert.True(dim.ActiveSelf);
        Assert.Equal(0.8f, dim.GetComponent<Image>()!.Color.A, 3);

        // Starting a second game on the same store plays the part of a later visit: only the
        // stored FirstTimeHint carries over, and it must keep the dim inactive.
        var again = TestGame.StartAt(SceneNames.SelectionScreen, store: game.Store);
        again.Headless.Seconds(3.6);
        Assert.False(again.Headless.Get("DemoFade").ActiveSelf);
    }

    [Fact]
    public void Pressing_a_level_stores_it_and_opens_its_scene_four_point_one_seconds_later()
    {
        // Six completed levels open seven buttons, so Level7 is the last one that can be pressed.
        var game = OpenHub(completed: 6, scenes: r => TestLevelScene.InPlaceOf(r, SceneNames.Finger));
        game.Headless.Seconds(2.6);

        game.Headless.Tap(game.Headless.Get("Level7"));
        // Store and static are both set by the press itself, before the wait for the scene begins.
        Assert.Equal(7, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Equal(7, SelectionManager.currentLevel);
        // Still the hub at 4.0 s and the level by 4.2 s, which brackets the 4.1 s delay.
        game.Headless.Seconds(4.0);
        Assert.Equal(SceneNames.SelectionScreen, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.Finger, 0.2);
    }

    [Fact]
    public void A_second_press_while_a_level_opens_changes_nothing()
    {
        // Five completed levels open six, so both Level3 and Level5 are pressable and a disabled
        // button can't be the reason the second press is ignored.
        var game = OpenHub(completed: 5, scenes: r => TestLevelScene.InPlaceOf(r, SceneNames.Nose));
        game.Headless.Seconds(2.6);

        game.Headless.Tap(game.Headless.Get("Level3"));
        game.Headless.Seconds(1);
        game.Headless.Tap(game.Headless.Get("Level5"));

        // Nose is the scene of level 3; reaching it shows that the first press decided the
        // destination as well as the stored number.
        game.Headless.UntilScene(SceneNames.Nose, 5);
        Assert.Equal(3, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Equal(3, SelectionManager.currentLevel);
    }

    /// <summary>
    /// Levels count from 1 to 27, so 0 and 28 are the nearest values outside either end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(28)]
    public void A_level_outside_the_list_is_refused_and_the_hub_stays(int level)
    {
        var game = OpenHub();
        game.Headless.Frames(1);
        var hub = game.Headless.FindComponent<SelectionManager>()!;

        hub.SetCurrentLevel(level);
        hub.LoadLevel();
        // Longer than the 4.1 s a valid level takes to open, so a scene change that was merely
        // delayed would show up here.
        game.Headless.Seconds(4.5);

        Assert.Equal(SceneNames.SelectionScreen, game.Headless.SceneName);
        Assert.False(hub.loadingGO!.ActiveSelf);
        Assert.Contains(game.Headless.Log.Lines, l => l.StartsWith($"Level {level} is not in the hub's list", StringComparison.Ordinal));
    }

    [Fact]
    public void The_emergency_room_view_is_the_same_hub()
    {
        var game = TestGame.StartAt(SceneNames.SelectionSceneEr);
        game.Headless.Frames(1);
        var hub = game.Headless.FindComponent<SelectionManager>()!;

        Assert.Equal(SceneNames.Levels, hub.sceneName);
        Assert.Equal(27, hub.buttonsTransform.Count);
    }

    /// <summary>
    /// Stored levels 14 to 16 and 33 to 35 map to patients 0 to 2, the second run lying 19 higher.
    /// An expected index of -1 matches no patient, so for 17 and -3 all three must be inactive.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(33, 0)]
    [InlineData(15, 1)]
    [InlineData(34, 1)]
    [InlineData(16, 2)]
    [InlineData(35, 2)]
    [InlineData(17, -1)]
    [InlineData(-3, -1)]
    public void Patient_picker_shows_the_patient_of_the_stored_level(int storedLevel, int shown)
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen);
        // The level is stored before the picker is added and its list assigned, and only then does
        // a frame run, so the picker has its input when it chooses.
        game.Store.SetInt(MyConstants.LevelNO, storedLevel);
        var holder = game.Headless.Host.CreateGameObject("Patients");
        var patients = Enumerable.Range(0, 3).Select(i => game.Headless.Host.CreateGameObject($"Patient{i}", holder.Transform)).ToList();
        var picker = holder.AddComponent<charChange>();
        picker.character = patients;
        game.Headless.Frames(1);

        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), patients.Select(p => p.ActiveSelf));
    }

    /// <summary>Lowest and highest world y of a canvas object's corners.</summary>
    private static (float Bottom, float Top) VerticalExtent(Engine.Core.GameObject obj)
    {
        // World corners put objects with different parents and anchors into one coordinate space,
        // so their heights can be compared. The cast requires a canvas object and throws for one
        // with a plain Transform.
        var corners = ((RectTransform)obj.Transform).GetWorldCorners();
        return (corners.Min(c => c.Y), corners.Max(c => c.Y));
    }

    /// <summary>Wherever the last open level sits, the list scrolls so that its pointing hand shows whole inside the board's window.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(14)]
    [InlineData(20)]
    [InlineData(26)]
    public void Pointing_hand_stays_inside_the_lists_window(int completed)
    {
        var game = OpenHub(completed, completed);
        // Past the 2.5 s hint delay, so the hand is active and the list has scrolled.
        game.Headless.Seconds(3);
        var hub = game.Headless.FindComponent<SelectionManager>()!;
        var hand = hub.buttonsTransform[hub.moveTolvlInt].GetChild(0).GameObject;

        var (handBottom, handTop) = VerticalExtent(hand);
        var (viewBottom, viewTop) = VerticalExtent(game.Headless.Get("LevelsView"));

        Assert.True(hand.ActiveInHierarchy);
        Assert.InRange(handBottom, viewBottom, viewTop);
        Assert.InRange(handTop, viewBottom, viewTop);
    }

    [Fact]
    public void First_visit_dim_covers_the_settings_button_too()
    {
        var game = OpenHub();
        game.Headless.Seconds(3.6);

        var items = game.Headless.DrawList.Items.Select(i => i.Source).ToList();
        // Draw items are painted in list order, so a higher index lies on top. A dim that is not
        // drawn gives -1 and fails.
        Assert.True(items.IndexOf(game.Headless.Get("DemoFade")) > items.IndexOf(game.Headless.Get("SettingsButton")));
    }

    /// <summary>The surgery a level scene plays: a scene's variants ("Eye 3", "BloodCount 4") play the same one.</summary>
    private static string Surgery(string scene) => scene.Split(' ')[0];

    /// <summary>
    /// Every surgery, mini game and clinic patient shows a picture of its own; a level played again, or a variant of
    /// the same surgery, shows the same picture.
    /// </summary>
    [Fact]
    public void Level_icons_tell_every_kind_of_level_apart()
    {
        // A kind is the pair of surgery name and clinic patient, so clinic levels that share a
        // scene name but treat different patients count as separate kinds. Levels are numbered
        // from 1 while the scene list is indexed from 0, hence level - 1.
        var kinds = Enumerable.Range(1, SceneNames.Levels.Count)
            .GroupBy(level => (Surgery(SceneNames.Levels[level - 1]), Game.Shell.Scenes.LevelFamilies.ClinicPatientOf(level)))
            .Select(kind => kind.Select(Game.Shell.Scenes.LevelFamilies.IconFor).Distinct().ToList())
            .ToList();

        // The first check keeps one icon within a kind, the second forbids two kinds from sharing
        // one. The last makes sure the icon's file exists, and passes its path as the message so a
        // failure names the missing picture.
        Assert.All(kinds, icons => Assert.Single(icons));
        Assert.Equal(kinds.Count, kinds.Select(icons => icons[0]).Distinct().Count());
        var resources = Engine.Testing.AssetsLocator.ResourcesFolder()!;
        Assert.All(kinds, icons => Assert.True(File.Exists(Path.Combine(resources, icons[0] + ".svg")), icons[0]));
    }
}
