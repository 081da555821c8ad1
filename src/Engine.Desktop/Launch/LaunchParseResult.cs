namespace Engine.Desktop.Launch;

/// <summary>The parsed options, or why the command line could not be used.</summary>
public sealed record LaunchParseResult(LaunchOptions? Options, string? Error)
{
    /// <summary>True when the command line was usable.</summary>
    public bool IsValid => Options is not null;
}
