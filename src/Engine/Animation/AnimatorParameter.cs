namespace Engine.Animation;

/// <summary>A parameter the controller's transitions test, with the value it starts with.</summary>
/// <param name="Name">The parameter's name, compared exactly.</param>
/// <param name="Type">Its kind.</param>
/// <param name="DefaultValue">Its value when the animator is enabled (booleans and triggers: 1 is set).</param>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f);
