/*
 * Drives headless games by pointer to check the pause popup over the level scenes that carry it.
 * The shared list of those scenes is built once, when the class is first used, by starting each
 * distinct level scene and looking for its pause button; the two theories take one case per listed
 * scene, and ChosenAgainTests filters its levels by the same list. Each test starts its own game,
 * waits for the level to show, then pauses and inspects the draw list, sounds, banners or a tool's
 * position.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Support;

namespace Game.Tests.WholeGame;

/// <summary>The shell's pause popup is one piece that every level carries; in each, the paused level lies under it.</summary>
public class PauseOverEveryLevelTests
{
    /// <summary>Every level scene that carries the pause popup (a scene without content yet carries none).</summary>
    private static readonly List<string> Paused = [.. SceneNames.Levels.Distinct().Where(HasPause)];

    /// <summary>True when the level scene carries the pause popup.</summary>
    public static bool Carries(string scene) => Paused.Contains(scene);

    public static TheoryData<string> Scenes => [.. Paused];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void With_the_pause_popup_open_nothing_of_the_level_is_drawn_over_its_dim(string scene)
    {
        var run = TestGame.StartAt(scene).Headless;
        run.Seconds(2.6);

        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.2);

        var popup = run.Get("PausePopupParent");
        var items = run.DrawList.Items.ToList();
        // The draw list is in painting order, so the first item belonging to the popup marks where
        // its dim begins; -1 means that nothing of the popup was drawn.
        var dim = items.FindIndex(i => i.Source is { } s && Under(s, popup));
        Assert.True(dim >= 0, "the pause popup is not drawn");
        // With items background, dim, tool, panel the dim is at index 1, so only the tool is
        // reported: the background comes earlier and the panel is the popup's own.
        var over = items.Skip(dim).Where(i => i.Alpha > 0.01f && Seen(i) && i.Source is { } s && !Under(s, popup)).Select(i => Path(i.Source!)).Distinct();
        Assert.Empty(over);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Home_from_the_pause_popup_opens_the_hub_with_nothing_of_the_level_sounding_or_shown(string scene)
    {
        var game = TestGame.StartAt(scene);
        var run = game.Headless;
        run.Seconds(2.6);
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.2);

        run.Tap(run.Get("Home"));
        run.UntilScene(SceneNames.SelectionScreen, 1);
        run.Seconds(2.6);

        Assert.Empty(run.Audio.LoopingClips);
        Assert.Equal(["Banner at Top"], game.Admob.Banners.Concat(game.Max.Banners).Select(b => $"{b.Format} at {b.Position}"));
        // Pausing may stop game time, so the hub must be back at normal speed.
        Assert.Equal(1f, run.Host.Time.TimeScale);
    }

    [Fact]
    public void Under_the_open_pause_popup_the_wound_treatments_tool_cannot_be_taken()
    {
        var run = WoundTreatment.WoundRun.Start().Headless;
        Assert.True(run.Until(() => WoundTreatment.WoundPlay.Tools(run).rounds.Count > 0, 2));
        var tool = WoundTreatment.WoundPlay.CurrentTool(run);
        WoundTreatment.WoundPlay.WaitUntilReady(run, tool);
        var home = tool.Transform.Position;
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.2);

        run.PointerDown(run.ScreenPointOf(tool.GameObject));
        run.MovePointer(run.ScreenPointOf(tool.GameObject) + new Vector2(0f, 400f), 0.4);
        run.Seconds(0.3);

        // Checked while the pointer is still down, since a release could send a dragged tool home
        // and hide the move.
        Assert.Equal(home, tool.Transform.Position);
        run.PointerUp();
    }

    [Fact]
    public void The_levels_with_content_carry_the_pause_popup()
    {
        Assert.Contains(SceneNames.WoundTreatment, Paused);
        Assert.Contains(SceneNames.Cheek, Paused);
    }

    private static bool HasPause(string scene)
    {
        // One frame is enough here, as only the button's presence is asked and not whether the
        // fade has revealed it.
        var run = TestGame.StartAt(scene).Headless;
        run.Frames(1);
        return run.Find("PauseButton") is not null;
    }

    /// <summary>False for a picture or text drawn at no size (a closed popup waiting at scale 0).</summary>
    private static bool Seen(DrawItem item)
    {
        if (item is not (SpriteDrawItem or TextDrawItem))
        {
            return true;
        }

        var (a, b, c, _) = item is SpriteDrawItem sprite ? sprite.Placement.Corners : ((TextDrawItem)item).Placement.Corners;
        // Two adjacent edges must both exceed one unit; at scale 0 the corners coincide, both
        // lengths are 0 and the item is ignored.
        return Vector2.Distance(a, b) > 1f && Vector2.Distance(b, c) > 1f;
    }

    private static bool Under(GameObject o, GameObject root)
    {
        // The walk starts at the object itself, so the popup's root counts as under itself.
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject == root)
            {
                return true;
            }
        }

        return false;
    }

    private static string Path(GameObject o) => o.Transform.Parent is { } p ? Path(p.GameObject) + "/" + o.Name : o.Name;
}
