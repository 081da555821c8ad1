using Engine.Core;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// Adds the slots of one tray in order of use, each with its arrow, at the level's slot places; only the first
/// arrow shows at load.
/// </summary>
public sealed class TraySlots(SceneKit kit, Transform tray, TraySlotPlaces places)
{
    private readonly List<GameObject> _slots = [];
    private readonly List<GameObject> _hints = [];

    public GameObject[] Slots => [.. _slots];

    /// <summary>One arrow per slot.</summary>
    public GameObject[] Hints => [.. _hints];

    /// <summary>A new slot, waiting where the level's first or later slots wait until the manager brings it in.</summary>
    public Transform Add(string name)
    {
        var first = _slots.Count == 0;
        var slot = kit.Group(tray, name, first ? places.FirstWaiting : places.Waiting, places.Size);
        var arrow = kit.Arrow(tray, name + "Hint", places, shown: first, slot.GameObject);
        var rule = arrow.AddComponent<ArrowWhileToolHome>();
        (rule.slot, rule.inPlace) = (slot, places.InPlace);
        _hints.Add(arrow);
        _slots.Add(slot.GameObject);
        return slot;
    }
}
