namespace Engine.Diagnostics;

/// <summary>Severity of a line written to the game's log.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
