/*
 * Gives JSON text to LevelDataFile.Read and checks both the levels that come back and the lines
 * written to the log. The rules tested build on each other: a bad round is dropped alone, a level
 * left without rounds is dropped whole, and a file left without levels gives way to the built-in
 * default. Read takes its text as a string, so only the test of the authored levels touches the
 * disk.
 */
using Engine.Diagnostics;
using Game.WoundTreatment;
using Game.WoundTreatment.Scenes;
using Pellwick;
using static Pellwick.GameConstants;
using static Pellwick.WoundProperties;

namespace Game.Tests.WoundTreatment;

public class LevelDataFileTests
{
    /// <summary>
    /// The name that log lines must carry. It hides the System.IO class of the same name inside
    /// this class, so that one is written in full below.
    /// </summary>
    private const string File = "levels.json";

    [Fact]
    public void The_authored_levels_meet_every_tool_kind_and_every_wound_type_with_at_least_nine_levels()
    {
        var log = new GameLog();
        var text = System.IO.File.ReadAllText(Path.Combine(Engine.Testing.AssetsLocator.ResourcesFolder()!, LevelDataFile.ResourcePath + ".json"));

        var data = LevelDataFile.Read(text, File, log);

        // An empty log shows that no round or level was skipped, so the checks below look at the
        // whole of the authored data.
        Assert.Empty(log.Lines);
        Assert.True(data.levels.Count >= 9);
        var kinds = data.levels.SelectMany(l => l.rounds).SelectMany(r => r.steps).ToHashSet();
        Assert.Equal(Enum.GetValues<ToolTag>().ToHashSet(), kinds);
        // The mask type is added by hand and the other types come from the groups whose kind some
        // level uses.
        var types = WoundGroups.All.Where(g => kinds.Contains(g.Kind)).Select(g => g.Type).Append(WoundType.mask).ToHashSet();
        Assert.Equal(Enum.GetValues<WoundType>().ToHashSet(), types);
        // Every hub level starts the part at its first level, so the mask is painted within the first three.
        Assert.Contains(ToolTag.BrightCream, data.levels.Take(3).SelectMany(l => l.rounds).SelectMany(r => r.steps));
    }

    /// <summary>
    /// One unknown kind costs the whole round, so "Dirt" goes with "Lazer". The text "3" must be
    /// refused by name because enum parsing in .NET would accept digits as a value. A missing list
    /// and a round that is a bare array both count as having no steps.
    /// </summary>
    [Theory]
    [InlineData("""{ "steps": ["Dirt", "Lazer"] }""", "level 1, round 2: unknown tool kind \"Lazer\"")]
    [InlineData("""{ "steps": ["Dirt", 3] }""", "level 1, round 2: unknown tool kind \"3\"")]
    [InlineData("""{ "steps": ["3"] }""", "level 1, round 2: unknown tool kind \"3\"")]
    [InlineData("""{ "steps": [] }""", "level 1, round 2: the round has no steps")]
    [InlineData("""{ "tools": ["Dirt"] }""", "level 1, round 2: the round has no steps")]
    [InlineData("""["Dirt"]""", "level 1, round 2: the round has no steps")]
    public void A_bad_round_is_named_in_one_line_and_skipped_and_the_others_are_kept(string badRound, string named)
    {
        var log = new GameLog();

        // The bad round sits between two good ones, which shows that reading goes on after it and
        // that messages count levels and rounds from one.
        var data = LevelDataFile.Read($$"""{ "levels": [ { "rounds": [ { "steps": ["Gun"] }, {{badRound}}, { "steps": ["Laser", "Cotton"] } ] } ] }""", File, log);

        Assert.Equal([[ToolTag.Gun], [ToolTag.Laser, ToolTag.Cotton]], data.levels[0].rounds.Select(r => r.steps.ToArray()).ToArray());
        var line = Assert.Single(log.Lines);
        Assert.Contains(File + ", " + named, line);
    }

    [Fact]
    public void An_empty_level_is_named_and_left_out_and_the_levels_after_it_move_up()
    {
        var log = new GameLog();

        var data = LevelDataFile.Read("""
            { "levels": [ { "rounds": [ { "steps": ["Gun"] } ] }, { "rounds": [] }, { "name": "no rounds" },
                          { "rounds": [ { "steps": ["Nope"] } ] }, { "rounds": [ { "steps": ["Scissor"] } ] } ] }
            """, File, log);

        // Scissor is the fifth level in the file but the second in the result. The messages keep
        // the file's numbering, so the bad level is still called 4 after levels 2 and 3 were left
        // out.
        Assert.Equal([ToolTag.Gun, ToolTag.Scissor], data.levels.Select(l => l.rounds[0].steps[0]).ToArray());
        Assert.Contains(log.Lines, l => l.Contains(File + ", level 2: the level has no playable round"));
        Assert.Contains(log.Lines, l => l.Contains(File + ", level 3: the level has no playable round"));
        // Level 4 earns two lines, one for its bad round and one for the level that this leaves
        // empty.
        Assert.Contains(log.Lines, l => l.Contains(File + ", level 4, round 1: unknown tool kind \"Nope\""));
        Assert.Contains(log.Lines, l => l.Contains(File + ", level 4: the level has no playable round"));
    }

    /// <summary>
    /// Missing text is reported in the same way as broken JSON. A list at the root is valid JSON
    /// but has no "levels", and the last two rows parse well yet leave nothing to play.
    /// </summary>
    [Theory]
    [InlineData(null, "it is not JSON at line 1")]
    [InlineData("{ levels: ", "it is not JSON at line 1")]
    [InlineData("""{ "levels": 3 }""", "it has no \"levels\" list")]
    [InlineData("""[ { "rounds": [] } ]""", "it has no \"levels\" list")]
    [InlineData("""{ "levels": [] }""", "it holds no playable level")]
    [InlineData("""{ "levels": [ { "rounds": [ { "steps": [] } ] } ] }""", "it holds no playable level")]
    public void A_file_that_cannot_be_used_leaves_the_built_in_one_level_default_and_says_so(string? text, string why)
    {
        var log = new GameLog();

        var data = LevelDataFile.Read(text, File, log);

        var level = Assert.Single(data.levels);
        Assert.Equal(LevelDataFile.Default("x").levels[0].rounds.Select(r => r.steps.ToArray()), level.rounds.Select(r => r.steps.ToArray()));
        Assert.Contains(log.Lines, l => l.Contains($"{File} cannot be used ({why}") && l.Contains("built-in one-level default"));
    }
}
