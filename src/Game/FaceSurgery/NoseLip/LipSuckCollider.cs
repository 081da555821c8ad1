using Engine.Core;
using Game.FaceSurgery.CheekFinger;

namespace Game.FaceSurgery.NoseLip;

/// <summary>A spot on a lip where a syringe docks once; it tells the manager which lip a suck or an injection was on.</summary>
public sealed class LipSuckCollider : Behaviour
{
    public LipSurgeryManager? _lipSurgeryManager;
    public GameObject? hint;

    /// <summary>The spot is on the upper lip; otherwise on the lower one.</summary>
    public bool isUpperLipCollider;

    /// <summary>First frame: the manager.</summary>
    protected override void Start() => _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();

    /// <summary>A syringe has docked here: the spot's hint goes.</summary>
    public void RemoveHint() => hint?.SetActive(false);

    /// <summary>A fill from this spot has ended.</summary>
    public void UpdateSuckCount()
    {
        Log.Info("update suck count");
        if (isUpperLipCollider)
        {
            _lipSurgeryManager?.UpperLipSuckCount();
        }
        else
        {
            _lipSurgeryManager?.LowerLipSuckCount();
        }
    }

    /// <summary>An injection into this spot has ended.</summary>
    public void UpdateInsertCount()
    {
        Log.Info("UpdateInsertCount");
        if (isUpperLipCollider)
        {
            _lipSurgeryManager?.UpperLipInsertCount();
        }
        else
        {
            _lipSurgeryManager?.LowerLipInsertCount();
        }
    }
}
