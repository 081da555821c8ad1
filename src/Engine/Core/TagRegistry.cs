namespace Engine.Core;

/// <summary>The tags objects may carry. Setting a tag that is not registered is refused and logged.</summary>
public sealed class TagRegistry
{
    /// <summary>The tag every object starts with.</summary>
    public const string Untagged = "Untagged";

    private readonly HashSet<string> _tags = new(StringComparer.Ordinal)
    {
        Untagged, "Respawn", "Finish", "EditorOnly", "MainCamera", "Player", "GameController",
    };

    /// <summary>Registers tags (names are case-sensitive).</summary>
    public void Register(params string[] tags)
    {
        foreach (var tag in tags)
        {
            _tags.Add(tag);
        }
    }

    /// <summary>True when the tag can be set.</summary>
    public bool IsRegistered(string tag) => _tags.Contains(tag);

    /// <summary>All registered tags.</summary>
    public IReadOnlyCollection<string> All => _tags;
}
