using System.Reflection;
using Xunit.Sdk;

namespace Game.Tests.Support;

/// <summary>
/// Marks the tests named as playthroughs (a name with "Playthrough" in it) while they run, so every game they start
/// checks the hints of every move it makes (<see cref="Engine.Testing.HintCheck"/>), the playthroughs still to be
/// written included.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class PlaythroughScope : BeforeAfterTestAttribute
{
    private static readonly AsyncLocal<bool> Running = new();

    /// <summary>True while a playthrough test runs on this flow.</summary>
    public static bool IsPlaythrough => Running.Value;

    /// <summary>Before the test: remembers whether it is a playthrough.</summary>
    public override void Before(MethodInfo methodUnderTest) => Running.Value = IsPlaythroughName(methodUnderTest.Name);

    /// <summary>After the test: clears the mark.</summary>
    public override void After(MethodInfo methodUnderTest) => Running.Value = false;

    /// <summary>True for the names the house style gives playthroughs (<c>CheekPlaythrough_...</c>).</summary>
    public static bool IsPlaythroughName(string name) => name.Contains("Playthrough", StringComparison.Ordinal);
}
