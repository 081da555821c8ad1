using Engine.Core;
using Game.FaceSurgery.CheekFinger;

namespace Game.FaceSurgery.NoseLip;

/// <summary>A suck or insert spot on a lip: it relays a finished suck or injection to the manager for its lip.</summary>
public sealed class LipSuckCollider : Behaviour
{
    public LipSurgeryManager? _lipSurgeryManager;
    public GameObject? hint;

    /// <summary>The spot belongs to the upper lip; otherwise to the lower.</summary>
    public bool isUpperLipCollider;

    /// <summary>First frame: the manager.</summary>
    protected override void Start() => _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();

    /// <summary>A syringe docked here: the hint goes.</summary>
    public void RemoveHint() => FaceToolMoves.Show(hint, false);

    /// <summary>A suck finished here.</summary>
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

    /// <summary>An injection finished here.</summary>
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
