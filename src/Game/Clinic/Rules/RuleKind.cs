namespace Game.Clinic.Rules;

/// <summary>When a row runs: once when the tool's collider enters the target's, or on every physics step inside it.</summary>
public enum RuleKind
{
    /// <summary>On entry.</summary>
    OnEntry,

    /// <summary>Every physics step while the two overlap.</summary>
    WhileInside,
}
