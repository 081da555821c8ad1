namespace Engine.Diagnostics;

/// <summary>Switches that change how the engine reacts to faults and development input.</summary>
public sealed class EngineOptions
{
    /// <summary>
    /// When true, an exception thrown by game code is rethrown out of <c>Tick</c> instead of being logged.
    /// The shipped game keeps running after a faulty callback; tests want to see the fault.
    /// </summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>
    /// The one development switch: debug keys and other development-only behaviour exist only while it is on.
    /// Off in the shipped game.
    /// </summary>
    public bool DevelopmentMode { get; set; }

    /// <summary>Frames a background scene load takes before it counts as loaded (headless and desktop alike).</summary>
    public int BackgroundLoadFrames { get; set; } = 3;
}
