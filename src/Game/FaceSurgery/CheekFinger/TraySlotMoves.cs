using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// How the level managers move their tray slots and the slots' hints by index. A hand-over can ask for one past
/// either end of the tray (the first slot has none before it, the development key can skip past the last), so an
/// index with no slot is passed over.
/// </summary>
public static class TraySlotMoves
{
    /// <summary>Slot <paramref name="index"/> to <paramref name="to"/> in 0.2 s; false when the tray has no such slot.</summary>
    public static bool MoveSlot(GameObject[] slots, int index, Vector3 to, Ease ease)
    {
        if (index < 0 || index >= slots.Length)
        {
            return false;
        }

        slots[index].Transform.TweenLocalMove(to, 0.2f).SetEase(ease);
        return true;
    }

    /// <summary>Shows or hides the object at <paramref name="index"/>, when there is one.</summary>
    public static void SetShown(GameObject[] objects, int index, bool shown)
    {
        if (index >= 0 && index < objects.Length)
        {
            objects[index].SetActive(shown);
        }
    }
}
