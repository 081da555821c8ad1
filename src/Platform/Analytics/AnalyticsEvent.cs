namespace Platform.Analytics;

/// <summary>One logged event: its name and, when it has one, its parameter and value (a string or an int).</summary>
public sealed record AnalyticsEvent(string Name, string? Parameter = null, object? Value = null)
{
    /// <inheritdoc />
    public override string ToString() => Parameter is null ? Name : $"{Name}({Parameter}={Value})";
}
