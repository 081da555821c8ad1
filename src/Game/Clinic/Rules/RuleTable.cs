namespace Game.Clinic.Rules;

/// <summary>The rows of the clinic's targets, found by (tool name, target name, kind), and the trays' return rows.</summary>
public sealed class RuleTable
{
    private readonly Dictionary<(string Tool, string Target, RuleKind Kind), TreatmentRule> _rows = [];
    private readonly Dictionary<string, ReturnRow> _returns = new(StringComparer.Ordinal);

    /// <summary>A table of the given rows; a pair may have one row of each kind.</summary>
    public RuleTable(IEnumerable<TreatmentRule> rows, IEnumerable<ReturnRow> returns)
    {
        foreach (var row in rows)
        {
            if (!_rows.TryAdd((row.Tool, row.Target, row.Kind), row))
            {
                throw new ArgumentException($"Two rows for '{row.Tool}' on '{row.Target}' ({row.Kind}).");
            }
        }

        foreach (var row in returns)
        {
            if (!_returns.TryAdd(row.Tray, row))
            {
                throw new ArgumentException($"Two return rows for '{row.Tray}'.");
            }
        }
    }

    /// <summary>Every row.</summary>
    public IEnumerable<TreatmentRule> Rows => _rows.Values;

    /// <summary>Every return row.</summary>
    public IEnumerable<ReturnRow> Returns => _returns.Values;

    /// <summary>The row of a pair, or null (names match exactly, letter case included).</summary>
    public TreatmentRule? Find(string tool, string target, RuleKind kind) => _rows.GetValueOrDefault((tool, target, kind));

    /// <summary>The return row of a tray, or null.</summary>
    public ReturnRow? ReturnFor(string tray) => _returns.GetValueOrDefault(tray);
}
