using Engine.Core;

namespace Game.Clinic.Rules;

/// <summary>Which object an effect acts on: the tool that touched, its tray, the target, or a scene object by name.</summary>
public sealed class Subject
{
    private readonly Func<RuleContext, GameObject?> _resolve;

    private Subject(string description, Func<RuleContext, GameObject?> resolve)
    {
        Description = description;
        _resolve = resolve;
    }

    /// <summary>The object whose collider touched the target (or the tray itself in tray rows).</summary>
    public static Subject Tool { get; } = new("tool", c => c.Tool);

    /// <summary>The tray: the tool's parent (or the tray a return row or a tray row acts on).</summary>
    public static Subject Tray { get; } = new("tray", c => c.Tray);

    /// <summary>The target the rule runs on.</summary>
    public static Subject Target { get; } = new("target", c => c.Owner.GameObject);

    /// <summary>How the subject reads in a row.</summary>
    public string Description { get; }

    /// <summary>A scene object by its name.</summary>
    public static Subject Named(string name) => new(name, c => c.Find(name));

    /// <summary>The object this subject names in a context, or null when it is missing.</summary>
    public GameObject? Resolve(RuleContext context) => _resolve(context);

    /// <inheritdoc />
    public override string ToString() => Description;
}
