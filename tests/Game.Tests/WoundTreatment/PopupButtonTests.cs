/*
 * Calls the handlers of the popup buttons directly and checks what they leave in the store, the
 * music and the open scene. Final and Leave find the two components involved, one on the level-end
 * popup and one beside it under the same parent. Changes of scene need time to run, so the tests
 * wait for a scene by name or compare the ToolsManager before and after.
 */
using Game.Shell;
using Game.WoundTreatment;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

public class PopupButtonTests
{
    /// <summary>
    /// The unlocked count goes up by one when the hub level is above it, so 3 with hub level 14
    /// gives 4, not 14; 15 is the cap and stays. The completed level becomes the larger of itself
    /// and the hub level: 13 gives 14, while 20 stays 20.
    /// </summary>
    [Theory]
    [InlineData(13, 14, 13, 14, 14)]
    [InlineData(3, 14, 14, 4, 14)]
    [InlineData(14, 14, 20, 14, 20)]
    [InlineData(20, 14, 5, 20, 14)]
    [InlineData(15, 16, 15, 15, 16)]
    public void Going_on_to_the_hub_raises_its_progress_keys_but_never_past_the_cap_and_never_lowers_them(int unlocked, int hubLevel, int completed, int unlockedAfter, int completedAfter)
    {
        var game = WoundRun.Start(store: s =>
        {
            s.SetInt(Game.Shell.MyConstants.LevelsUnlockedPlastic, unlocked);
            s.SetInt(levelCompletedPref, completed);
            s.SetInt(LevelPref, 4);
            s.SetInt(RoundPref, 2);
        });
        var run = game.Headless;
        SelectionManager.currentLevel = hubLevel;

        Final(run).Gotosel();
        run.UntilScene(SceneNames.LoadingNext, 1);

        Assert.Equal((unlockedAfter, completedAfter), (game.Store.GetInt(MyConstants.LevelsUnlockedPlastic), game.Store.GetInt(levelCompletedPref)));
        // Both started above zero, so these zeros show that going on clears the part's level and
        // round counts.
        Assert.Equal((0, 0), (game.Store.GetInt(LevelPref), game.Store.GetInt(RoundPref)));
        Assert.Equal(unlocked == 15, game.LogLines.Contains("All Levels completed and unlocked"));
    }

    [Fact]
    public void Leaving_to_the_hub_keeps_the_round_count_and_swaps_the_theme_for_the_shells_music()
    {
        var game = WoundRun.Start(store: s => s.SetInt(RoundPref, 1));
        var run = game.Headless;
        Assert.True(run.Audio.IsLooping("music_level"));

        Leave(run).yes();
        run.UntilScene(SceneNames.SelectionScreen, 1);

        // The round count of 1 survives here, unlike in the way out through Gotosel, which clears
        // it.
        Assert.Equal((0, 1), (game.Store.GetInt(LevelPref), game.Store.GetInt(RoundPref)));
        Assert.False(run.Audio.IsLooping("music_level"));
        Assert.True(run.Audio.IsLooping("music_menu"));
    }

    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2.1, true)]
    public void Next_counts_a_level_and_reloads_the_part_with_the_next_one_two_seconds_later(double after, bool reloaded)
    {
        var game = WoundRun.Start(store: s => s.SetInt(LevelPref, 3));
        var run = game.Headless;
        var before = WoundPlay.Tools(run);
        // The number of calls so far is also the index of the first call that next() will add.
        var calls = game.AdCalls.Count;
        var final = Final(run);
        final.GameObject.SetActive(true);

        final.next();
        run.Seconds(after);

        // Both rows expect the new numbers, so they are stored before the two seconds are over and
        // not by the reload.
        Assert.Equal((4, 1), (game.Store.GetInt(LevelPref), game.Store.GetInt(RoundPref)));
        Assert.Equal("hideBigBanner", game.AdCalls[calls]);
        Assert.Equal(reloaded, run.FindComponent<Pellwick.ToolsManager>() != before);
    }

    [Fact]
    public void The_leave_question_opens_over_the_popup_and_No_closes_it()
    {
        var game = WoundRun.Start();
        var run = game.Headless;
        var leave = Leave(run);

        leave.quit();
        run.Seconds(0.6);
        Assert.True(leave.fade!.ActiveSelf);
        Assert.Equal(1.2f, leave.popup!.Transform.LocalScale.X, 0.01f);

        leave.no();
        run.Seconds(0.6);
        Assert.False(leave.fade.ActiveSelf);
        Assert.Equal(0f, leave.popup.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_part_button_opens_the_part()
    {
        var game = WoundRun.Start();
        var run = game.Headless;
        var before = WoundPlay.Tools(run);

        Leave(run).GameObject.AddComponent<gameplay>().GamePlay();
        run.Frames(2);

        // The part is opened from within itself, so the scene name alone would prove nothing; a
        // different ToolsManager shows that it was loaded anew.
        Assert.NotSame(before, run.FindComponent<Pellwick.ToolsManager>());
        Assert.Equal(SceneNames.WoundTreatment, run.SceneName);
    }

    private static buttions Final(Engine.Testing.HeadlessGame run) => WoundPlay.Tools(run).Popupfinal!.GetComponent<buttions>()!;

    private static buttions Leave(Engine.Testing.HeadlessGame run) =>
        WoundPlay.Tools(run).Popupfinal!.Transform.Parent!.Children.Select(c => c.GameObject.GetComponent<buttions>()).OfType<buttions>().Single(b => b.Name == "LeaveQuestion");
}
