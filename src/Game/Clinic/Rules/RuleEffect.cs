namespace Game.Clinic.Rules;

/// <summary>One effect of a rule row, from the vocabulary in <see cref="Fx"/>: a short description and what it does.</summary>
public sealed class RuleEffect(string description, Action<RuleContext> apply)
{
    /// <summary>How the effect reads in a row ("lock tray", "hint ArrowHint on").</summary>
    public string Description { get; } = description;

    /// <summary>Carries the effect out in a context.</summary>
    public void Apply(RuleContext context) => apply(context);

    /// <inheritdoc />
    public override string ToString() => Description;
}
