/*
 * Exercises the nose level's manager directly: finger flags, hints, the end of the level and the
 * Done button. Each test starts the level, calls the manager or moves pointers, and reads flags,
 * ad calls, analytics events and log lines. Several calls are made twice on purpose, because the
 * end and the move to the next scene must happen once. The last test covers static counters, which
 * outlive a scene.
 */
using System.Numerics;
using Game.FaceSurgery.NoseLip;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NoseSurgeryManagerTests
{
    private static NoseSurgeryManagerScript ManagerOf(TestGame game) => game.Headless.FindComponent<NoseSurgeryManagerScript>()!;

    [Fact]
    public void Finger_flags_follow_each_finger_and_lifting_the_first_clears_only_its_flag()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);
        var spot = new Vector2(300f, 300f);

        // A pointer call without an id is the first finger and sets leftDown; id 1 is the second
        // and sets rightDown. The fingers are lifted in the order they came down, to show that the
        // second flag survives the first release.
        run.PointerDown(spot);
        Assert.True(manager.leftDown);
        Assert.False(manager.rightDown);

        run.PointerDown(spot + new Vector2(80f, 0f), 1);
        Assert.True(manager.leftDown && manager.rightDown);

        run.PointerUp();
        Assert.False(manager.leftDown);
        Assert.True(manager.rightDown);
        run.PointerUp(1);
        Assert.False(manager.rightDown);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_hint_index_outside_the_four_only_hides_them(int index)
    {
        var game = NosePlay.Start();
        var manager = ManagerOf(game);
        // A valid hint is shown first; otherwise the check that the hints are hidden would pass
        // even if the call did nothing. The indexes -1 and 4 lie just outside the range 0 to 3.
        manager.EnableHint(2);
        Assert.True(manager.hints[2]!.ActiveSelf);

        manager.EnableHint(index);

        Assert.All(manager.hints, hint => Assert.False(hint!.ActiveSelf));
    }

    [Fact]
    public void The_level_end_runs_once_however_often_it_is_asked_for()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);

        manager.GamePlayEnd();
        manager.GamePlayEnd();
        // Six seconds leave time for the popup to appear and send its own event and ad call, so a
        // second end would show up in the counts.
        run.Seconds(6);

        // One end: the manager's "Completed" and the popup's own, one interstitial of the popup and one of the manager.
        Assert.Equal(2, game.Analytics.Events.Count(e => e.Name == "LevelProgression" && e.Parameter == "Completed"));
        Assert.Equal(2, game.AdCalls.Count(c => c == "ShowInterestitial"));
    }

    [Fact]
    public void A_second_press_of_Done_plays_nothing_logs_no_second_Next_and_loads_once()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);
        // The level may already have played the jingle, so the press is measured as a difference
        // from this count.
        var jinglesBefore = run.Audio.PlayCount("jingle");

        manager.DoneButton();
        manager.DoneButton();
        run.UntilScene(SceneNames.LoadingNext, 1.5);

        Assert.Equal(jinglesBefore + 1, run.Audio.PlayCount("jingle"));
        Assert.Single(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Next");
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }

    [Fact]
    public void Done_goes_on_when_the_banner_backdrops_are_gone()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);
        // Done must cope with the backdrop object being destroyed. The frame that follows lets the
        // destruction take effect before the button is pressed.
        run.Host.Destroy(AdsBackground.Instance!.GameObject);
        run.Frames(1);

        manager.DoneButton();
        run.UntilScene(SceneNames.LoadingNext, 1.5);

        Assert.Equal(SceneNames.LoadingNext, run.SceneName);
    }

    [Fact]
    public void Screw_and_drill_counts_left_by_an_earlier_visit_start_from_zero()
    {
        // The counters are static and keep their values from one scene to the next. They are set
        // before the scene starts, so that the scene's own start has to clear them; without that,
        // a new visit would begin with three screws already counted.
        var game = TestGame.StartAt(SceneNames.Nose, beforeStart: () =>
        {
            _ScrewCollisionScript.screwCount = 3;
            _DrillCollisionScript.drillCount = 2;
        });
        game.Headless.Frames(2);

        Assert.Equal(0, _ScrewCollisionScript.screwCount);
        Assert.Equal(0, _DrillCollisionScript.drillCount);
    }
}
