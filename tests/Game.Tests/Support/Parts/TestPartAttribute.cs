namespace Game.Tests.Support.Parts;

/// <summary>
/// Marks a test assembly that runs one share of the game's tests (see <see cref="PartFramework"/>): the tests are
/// dealt in turn to <paramref name="count"/> parts, and this one runs those dealt to part <paramref name="number"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TestPartAttribute(int number, int count) : Attribute
{
    /// <summary>This part's number, from 1.</summary>
    public int Number { get; } = number;

    /// <summary>How many parts share the tests.</summary>
    public int Count { get; } = count;

    /// <summary>True when the test at <paramref name="index"/> in the dealing order is this part's.</summary>
    public bool Owns(int index) => index % Count == Number - 1;
}
