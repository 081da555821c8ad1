namespace Game.FaceSurgery.NoseLip;

/// <summary>What the lip level's tools do alike as their work goes on: counting their rounds and handing the level on.</summary>
public static class LipToolMoves
{
    /// <summary>
    /// One more of a tool's or a lip's rounds; true exactly when this one is the round it needs, so later rounds
    /// start its next step no second time.
    /// </summary>
    public static bool CountReaches(ref int count, int needed) => ++count == needed;

    /// <summary>
    /// The level goes on once a tool's work is done: to the tool's own next step, or to the level's end when the scene
    /// marked the tool as the last. Without a manager nothing follows.
    /// </summary>
    public static void GoOn(LipSurgeryManager? manager, bool isLastTool, Action<LipSurgeryManager> next)
    {
        if (manager is null)
        {
            return;
        }

        if (isLastTool)
        {
            manager.GamePlayEnd();
        }
        else
        {
            next(manager);
        }
    }
}
