using Engine.Core;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>Adds the slots of one tray in order of use, each with its arrow; the first arrow shows at load.</summary>
public sealed class CheekTraySlots(SceneKit kit, Transform tray)
{
    private readonly List<GameObject> _slots = [];
    private readonly List<GameObject> _hints = [];

    /// <summary>The slots so far.</summary>
    public GameObject[] Slots => [.. _slots];

    /// <summary>One arrow per slot.</summary>
    public GameObject[] Hints => [.. _hints];

    /// <summary>A new slot, waiting below the screen until the manager brings it in.</summary>
    public Transform Add(string name)
    {
        var slot = kit.Group(tray, name, CheekLayout.SlotWaiting, CheekLayout.SlotSize);
        var arrow = kit.Arrow(tray, name + "Hint", CheekLayout.TrayArrow, shown: _slots.Count == 0);
        arrow.AddComponent<ArrowWhileToolHome>().slot = slot;
        _hints.Add(arrow);
        _slots.Add(slot.GameObject);
        return slot;
    }
}
