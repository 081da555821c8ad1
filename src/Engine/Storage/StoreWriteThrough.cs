using Engine.Timing;

namespace Engine.Storage;

/// <summary>
/// Writes the store soon after it changes, so a crash or a kill loses at most the last moment of play. The first
/// change after a quiet spell is written at the end of its frame; changes that follow close behind are gathered and
/// written together, at most one write per <see cref="MinimumSecondsBetweenWrites"/> of real time, so a level that
/// sets a key every frame does not write the disk every frame. Real time, because a paused game (time scale 0 under
/// the consent popup) still has answers worth keeping.
/// </summary>
public sealed class StoreWriteThrough(IKeyValueStore store, GameTime time)
{
    /// <summary>The shortest real time between two writes.</summary>
    public const double MinimumSecondsBetweenWrites = 0.25;

    private double _lastWrite = double.NegativeInfinity;

    /// <summary>At the end of every frame: writes the store when it has changes and the last write is long enough ago.</summary>
    public void AfterFrame()
    {
        if (!store.IsDirty)
        {
            return;
        }

        var now = time.UnscaledTimeAsDouble;
        if (now - _lastWrite + GameTime.Epsilon < MinimumSecondsBetweenWrites)
        {
            return;
        }

        _lastWrite = now;
        store.Save();
    }
}
