using System.Collections;
using Engine.Core;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The cheek and finger managers' level end, the same in both: the completion stored under the level's own key with
/// the finish popup to follow. Done, of which only the first press counts, is every face level's and mini game's.
/// </summary>
public static class SurgeryLevelEnd
{
    /// <summary>The level is won: "GamePlayEnd" logged, the key set, the popup sequence started, "Completed" logged.</summary>
    public static void Complete(Behaviour manager, string completionKey, IEnumerator popup)
    {
        manager.Host.Log.Info("GamePlayEnd");
        manager.Host.Store.SetInt(completionKey, 1);
        manager.StartCoroutine(popup);
        LevelProgress.Log(manager.Host, "Completed");
    }

    /// <summary>Done: on the first press only, the way out started and "Next" logged.</summary>
    public static void PressDoneOnce(Behaviour manager, ref bool doneClicked, IEnumerator leave)
    {
        if (doneClicked)
        {
            return;
        }

        doneClicked = true;
        manager.StartCoroutine(leave);
        LevelProgress.Log(manager.Host, "Next");
    }
}
