namespace Game.Clinic.Rules;

/// <summary>One row of the rule table: a tool touching a target, and the effects that follow, in order.</summary>
public sealed record TreatmentRule(string Tool, string Target, RuleKind Kind, IReadOnlyList<RuleEffect> Effects);
