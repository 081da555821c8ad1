using System.Text.Json;
using Engine.Diagnostics;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment;

/// <summary>
/// Reads the level data from its JSON text resource and checks it: <c>{"levels": [{"rounds": [{"steps": ["Dirt",
/// "Cotton"]}, ...]}, ...]}</c>, the steps named as the tool kinds are. A round with no steps or with a kind that
/// does not exist, and a level left with no rounds, are named in one log line each (file, level and round counted
/// from 1) and left out; a file that cannot be read at all, or that leaves no level, gives the built-in one-level
/// default, and the log says so.
/// </summary>
public static class LevelDataFile
{
    /// <summary>The resource path of the level data.</summary>
    public const string ResourcePath = "WoundTreatment/levels";

    private static readonly Dictionary<string, ToolTag> Kinds = Enum.GetValues<ToolTag>().ToDictionary(kind => kind.ToString(), StringComparer.Ordinal);

    /// <summary>Loads and checks the level data resource.</summary>
    public static LevelsManagerScriptable Load(Engine.Core.GameHost host) =>
        Read(host.Resources.LoadText(ResourcePath), ResourcePath + ".json", host.Log);

    /// <summary>Reads and checks level data from <paramref name="text"/>; <paramref name="file"/> names it in messages.</summary>
    public static LevelsManagerScriptable Read(string? text, string file, GameLog log)
    {
        var data = new LevelsManagerScriptable { source = file };
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("levels", out var levels) || levels.ValueKind != JsonValueKind.Array)
            {
                return Fallback(file, "it has no \"levels\" list", log);
            }

            var index = 0;
            foreach (var level in levels.EnumerateArray())
            {
                index++;
                AddLevel(data, level, $"{file}, level {index}", log);
            }
        }
        catch (JsonException e)
        {
            return Fallback(file, $"it is not JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}", log);
        }

        return data.levels.Count > 0 ? data : Fallback(file, "it holds no playable level", log);
    }

    /// <summary>The built-in level played when the data cannot be used: a wipe and a clean, then plasters.</summary>
    public static LevelsManagerScriptable Default(string source) => new()
    {
        source = source,
        levels =
        [
            new LevelsManagerScriptable.Level
            {
                rounds = [Round(ToolTag.Dirt, ToolTag.Cotton), Round(ToolTag.Bandage)],
            },
        ],
    };

    private static void AddLevel(LevelsManagerScriptable data, JsonElement level, string where, GameLog log)
    {
        var built = new LevelsManagerScriptable.Level();
        if (level.ValueKind == JsonValueKind.Object && level.TryGetProperty("rounds", out var rounds) && rounds.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var round in rounds.EnumerateArray())
            {
                index++;
                if (ReadRound(round, $"{where}, round {index}", log) is { } read)
                {
                    built.rounds.Add(read);
                }
            }
        }

        if (built.rounds.Count == 0)
        {
            log.Warning($"{where}: the level has no playable round; it is left out.");
            return;
        }

        data.levels.Add(built);
    }

    private static LevelsManagerScriptable.Level.Round? ReadRound(JsonElement round, string where, GameLog log)
    {
        if (round.ValueKind != JsonValueKind.Object || !round.TryGetProperty("steps", out var steps)
            || steps.ValueKind != JsonValueKind.Array || steps.GetArrayLength() == 0)
        {
            log.Warning($"{where}: the round has no steps; it is skipped.");
            return null;
        }

        var read = new LevelsManagerScriptable.Level.Round();
        foreach (var step in steps.EnumerateArray())
        {
            var name = step.ValueKind == JsonValueKind.String ? step.GetString() ?? "" : step.GetRawText();
            if (!Kinds.TryGetValue(name, out var kind))
            {
                log.Warning($"{where}: unknown tool kind \"{name}\"; the round is skipped.");
                return null;
            }

            read.steps.Add(kind);
        }

        return read;
    }

    private static LevelsManagerScriptable Fallback(string file, string why, GameLog log)
    {
        log.Warning($"{file} cannot be used ({why}); the built-in one-level default is played.");
        return Default(file + " (built-in default)");
    }

    private static LevelsManagerScriptable.Level.Round Round(params ToolTag[] steps) => new() { steps = [.. steps] };
}
