using static Pellwick.GameConstants;

namespace Pellwick;

/// <summary>
/// The part's level data: levels, each a list of rounds, each the tool kinds used in that round in the order the
/// tools become current. The stored "LevelPref" is an index into <see cref="levels"/>.
/// </summary>
public sealed class LevelsManagerScriptable
{
    /// <summary>One level: its rounds, played in order.</summary>
    public sealed class Level
    {
        /// <summary>One round: its tool kinds, in the order the tools become current.</summary>
        public sealed class Round
        {
            /// <summary>The tool kinds.</summary>
            public List<ToolTag> steps = [];
        }

        /// <summary>The rounds.</summary>
        public List<Round> rounds = [];
    }

    /// <summary>The levels.</summary>
    public List<Level> levels = [];

    /// <summary>Where the data came from, for messages about it.</summary>
    public string source = "";
}
