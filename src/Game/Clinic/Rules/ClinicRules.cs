namespace Game.Clinic.Rules;

/// <summary>Every clinic row in one table: the check-up and the treatments, whose object names never repeat.</summary>
public static class ClinicRules
{
    /// <summary>The table the targets play.</summary>
    public static RuleTable Table { get; } = new(
        [.. CheckUpRules.Rows, .. NoseRules.Rows, .. LipsRules.Rows, .. CheekRules.Rows, .. EyeRules.Rows],
        [.. CheckUpRules.Returns, .. NoseRules.Returns, .. LipsRules.Returns, .. CheekRules.Returns, .. EyeRules.Returns]);
}
