namespace Engine.Animation;

/// <summary>One test of a transition on a parameter.</summary>
/// <param name="Mode">How the parameter is tested.</param>
/// <param name="Parameter">The parameter's name.</param>
/// <param name="Threshold">The value compared with, for number tests.</param>
public sealed record AnimatorCondition(AnimatorConditionMode Mode, string Parameter, float Threshold = 0f)
{
    /// <summary>True when <paramref name="value"/> passes the test.</summary>
    public bool Holds(float value) => Mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > Threshold,
        AnimatorConditionMode.Less => value < Threshold,
        AnimatorConditionMode.Equals => value == Threshold,
        AnimatorConditionMode.NotEqual => value != Threshold,
        _ => false,
    };
}
