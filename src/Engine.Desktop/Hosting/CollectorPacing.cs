namespace Engine.Desktop.Hosting;

/// <summary>
/// Collects the young generation once a few megabytes have been allocated since the last collection. The runtime
/// sizes that generation from the processor's cache, which on large server parts is hundreds of megabytes, so a game
/// that allocates a little every frame would otherwise hold all of it as garbage before the first collection. A young
/// collection over the game's small heap takes well under a millisecond, and the pages it frees are the ones the next
/// frames allocate in again, so the resident memory stays close to what the game really holds.
/// </summary>
public sealed class CollectorPacing(long budgetBytes = CollectorPacing.DefaultBudgetBytes)
{
    /// <summary>The allocation between two young collections when nothing else collected in between.</summary>
    public const long DefaultBudgetBytes = 4L * 1024 * 1024;

    private long _allocatedAtCollection = GC.GetTotalAllocatedBytes();
    private int _collections = GC.CollectionCount(0);

    /// <summary>Called once a frame has been shown; collects when the frames since the last collection allocated the budget.</summary>
    public void EndFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var collections = GC.CollectionCount(0);
        if (collections == _collections && allocated - _allocatedAtCollection >= budgetBytes)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            collections = GC.CollectionCount(0);
        }

        if (collections != _collections)
        {
            _collections = collections;
            _allocatedAtCollection = allocated;
        }
    }
}
