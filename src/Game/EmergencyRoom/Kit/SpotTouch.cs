namespace Game.EmergencyRoom.Kit;

/// <summary>What one touch did to a spot of a cleaning step.</summary>
public enum SpotTouch
{
    /// <summary>The spot wore a step and is not clean yet.</summary>
    Worn,

    /// <summary>The spot is clean; others are left.</summary>
    Cleared,

    /// <summary>The spot is clean and it was the last one: the step is done.</summary>
    AllCleared,
}
