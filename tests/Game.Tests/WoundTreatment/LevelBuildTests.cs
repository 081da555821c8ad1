/*
 * Checks how the stored level number and the level data turn into rounds of tools and visible
 * wound groups when the scene starts. Tests pass WoundRun.Start made-up levels, a callback that
 * fills the store and a prepare callback that changes scene components before the level is built
 * from them. They then read the result from ToolsManager.rounds, GameManager.currentLevel and the
 * log.
 */
using Game.WoundTreatment;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

public class LevelBuildTests
{
    [Fact]
    public void Each_step_takes_the_first_tool_of_its_kind_and_rounds_of_no_tool_or_more_than_three_are_named_and_skipped()
    {
        var data = WoundRun.Levels([[ToolTag.Gun], [ToolTag.Dirt, ToolTag.Cotton, ToolTag.Gun, ToolTag.Laser], [ToolTag.Chemical], [ToolTag.Laser, ToolTag.Chemical]]);

        // With the Chemical tool taken out, the four rounds map to 1, 4, 0 and 1 tools. The second
        // and third are skipped, while the last still plays with the Laser alone.
        var game = WoundRun.Start(data, prepare: run => run.FindComponent<ToolsManager>()!.tools.RemoveAll(t => t.triggerObj!.tag == ToolTag.Chemical));
        var manager = WoundPlay.Tools(game.Headless);

        Assert.Equal(["Gun", "Laser"], manager.rounds.Select(r => string.Join("+", r.tools.Select(t => t.Name))));
        Assert.Contains(game.LogLines, l => l.Contains("test levels, level 1, round 2: its steps map to 4 tools of the scene, not 1 to 3; that round is skipped."));
        Assert.Contains(game.LogLines, l => l.Contains("test levels, level 1, round 3: its steps map to 0 tools"));
    }

    /// <summary>
    /// The rows hold for authored data of nine levels, so adding a level means changing them. A
    /// number out of range goes to level 0 and is not reduced by remainder: 12 gives 0, not 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 8)]
    [InlineData(9, 0)]
    [InlineData(12, 0)]
    [InlineData(-3, 0)]
    public void A_stored_level_past_the_last_one_wraps_to_the_first_and_is_stored(int stored, int played)
    {
        var game = WoundRun.Start(store: s => s.SetInt("LevelPref", stored));

        Assert.Equal(played, GameManager.currentLevel);
        Assert.Equal(played, game.Store.GetInt("LevelPref"));
        Assert.NotEmpty(WoundPlay.Tools(game.Headless).rounds);
    }

    [Fact]
    public void A_mini_level_plays_its_own_level_whatever_is_stored()
    {
        var data = WoundRun.Levels([[ToolTag.Gun]], [[ToolTag.Laser]]);

        var game = WoundRun.Start(data, s => s.SetInt("LevelPref", 0), run =>
        {
            var manager = run.FindComponent<GameManager>()!;
            manager.notMiniLevel = false;
            // The number is an index from zero, so 1 picks the Laser level although the store
            // names level 0, the Gun one.
            manager.miniLevelNumber = 1;
        });

        Assert.Equal("Laser", WoundPlay.Tools(game.Headless).rounds[0].tools[0].Name);
    }

    [Fact]
    public void A_kind_twice_in_a_round_takes_the_same_tool_twice_and_it_stays_the_current_one()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun, ToolTag.Gun]]));
        var run = game.Headless;
        var manager = WoundPlay.Tools(run);
        var gun = WoundRun.Tool(run, ToolTag.Gun);

        Assert.Equal([gun.GameObject, gun.GameObject], manager.rounds[0].tools);
        // Entries 0 and 1 are the same Gun. Making entry 1 current must leave it active, even
        // though entry 0 is then a tool that is not current.
        manager.currentTool = 1;
        manager.SetToolActivation();
        run.Seconds(1.5);

        Assert.Equal(ToolHandler.ToolState.Active, gun.toolState);
        Assert.True(gun.collider2D!.Enabled);
    }

    /// <summary>
    /// Each row is centred on zero, with two tools 2 units apart and three tools 2.5 units apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { ToolTag.Gun }, new[] { 0f })]
    [InlineData(new[] { ToolTag.Gun, ToolTag.Laser }, new[] { -1f, 1f })]
    [InlineData(new[] { ToolTag.Gun, ToolTag.Laser, ToolTag.Cotton }, new[] { -2.5f, 0f, 2.5f })]
    public void A_round_lays_its_tools_out_side_by_side(ToolTag[] round, float[] xs)
    {
        var game = WoundRun.Start(WoundRun.Levels([round]));

        var tools = WoundPlay.Tools(game.Headless).rounds[0].tools;
        Assert.Equal(xs, tools.Select(t => t.Transform.LocalPosition.X));
        Assert.All(tools, t => Assert.True(t.ActiveSelf));
    }

    [Fact]
    public void Only_the_wound_groups_of_the_levels_kinds_are_shown()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun], [ToolTag.BrightCream]]));
        var run = game.Headless;

        var shown = run.FindComponent<WoundManager>()!.wounds.Where(g => g.GameObject.ActiveSelf).Select(g => g.detectingTag);
        // Order sorts by the enum's value, so the order of the groups in the scene does not
        // matter. Both kinds are expected at once, though they belong to different rounds.
        Assert.Equal([ToolTag.BrightCream, ToolTag.Gun], shown.Order());
    }
}
