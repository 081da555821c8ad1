using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// The sorting layers by name, back to front. "Default" always exists; a name that was never registered sorts as
/// "Default" and is logged once, so a misspelt layer shows up in the log but still draws.
/// </summary>
public sealed class SortingLayerRegistry
{
    /// <summary>The layer every renderer starts on.</summary>
    public const string DefaultLayer = "Default";

    private readonly List<string> _names = [DefaultLayer];
    private readonly GameLog _log;

    internal SortingLayerRegistry(GameLog log) => _log = log;

    /// <summary>The layer names, back to front.</summary>
    public IReadOnlyList<string> Names => _names;

    /// <summary>
    /// Replaces the layers with <paramref name="backToFront"/>; "Default" is put first when the list leaves it out.
    /// </summary>
    public void SetLayers(params string[] backToFront)
    {
        _names.Clear();
        _names.AddRange(backToFront.Distinct(StringComparer.Ordinal));
        if (!_names.Contains(DefaultLayer))
        {
            _names.Insert(0, DefaultLayer);
        }
    }

    /// <summary>Adds layers in front of the existing ones (names already known are left in place).</summary>
    public void Add(params string[] names)
    {
        foreach (var name in names)
        {
            if (!_names.Contains(name))
            {
                _names.Add(name);
            }
        }
    }

    /// <summary>True when the layer is registered.</summary>
    public bool Contains(string name) => _names.Contains(name);

    /// <summary>The draw rank of a layer (higher paints later); unknown names rank as "Default".</summary>
    public int IndexOf(string? name)
    {
        var index = name is null ? -1 : _names.IndexOf(name);
        if (index >= 0)
        {
            return index;
        }

        _log.Once(LogLevel.Warning, "sorting-layer:" + name, $"Sorting layer '{name}' is not defined; drawn as Default.");
        return _names.IndexOf(DefaultLayer);
    }
}
