namespace Game.Clinic.Rules;

/// <summary>Runs a row's effects, or any list of them, in their order.</summary>
public static class RuleEffects
{
    /// <summary>Carries every effect out in one context, first to last.</summary>
    public static void ApplyAll(this IEnumerable<RuleEffect> effects, RuleContext context)
    {
        foreach (var effect in effects)
        {
            effect.Apply(context);
        }
    }
}
