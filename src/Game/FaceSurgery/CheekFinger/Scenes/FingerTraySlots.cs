using System.Numerics;
using Engine.Core;
using Game.Scenes;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// Adds the slots of the finger tray in order of use, each with its bobbing arrow; the first slot waits in place
/// with its arrow shown, the others wait below the screen.
/// </summary>
public sealed class FingerTraySlots(SceneKit kit, Transform tray)
{
    private readonly List<GameObject> _slots = [];
    private readonly List<GameObject> _hints = [];

    /// <summary>The slots so far.</summary>
    public GameObject[] Slots => [.. _slots];

    /// <summary>One arrow per slot.</summary>
    public GameObject[] Hints => [.. _hints];

    /// <summary>A new slot, in place when it is the first, else waiting below the screen.</summary>
    public Transform Add(string name)
    {
        var first = _slots.Count == 0;
        var slot = kit.Group(tray, name, first ? Vector2.Zero : FingerLayout.SlotWaiting, FingerLayout.SlotSize);
        var arrow = Arrow(kit, tray, name + "Hint", first);
        var rule = arrow.AddComponent<ArrowWhileToolHome>();
        (rule.slot, rule.inPlace) = (slot, FingerSurgeryManager.SlotInPlace);
        _hints.Add(arrow);
        _slots.Add(slot.GameObject);
        return slot;
    }

    /// <summary>A sunflower arrow bobbing over the slot in use.</summary>
    public static GameObject Arrow(SceneKit kit, Transform parent, string name, bool shown)
    {
        var arrow = kit.Picture(parent, name, "Finger/hint-arrow", FingerLayout.TrayArrow).GameObject;
        arrow.AddComponent<HintBob>().offset = new Vector3(0f, -22f, 0f);
        arrow.SetActive(shown);
        return arrow;
    }
}
