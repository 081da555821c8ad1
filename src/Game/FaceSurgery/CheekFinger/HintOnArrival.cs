using System.Numerics;
using Engine.Core;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// Shows a target hint once, when its tool's tray slot has come up into place, for the tools that leave their hint
/// to the scene (the face's marker, the iodine bottle, the finger camera): their step then shows where they go, and the tool hides the
/// hint itself when it gets there.
/// </summary>
public sealed class HintOnArrival : Behaviour
{
    public GameObject? hint;

    /// <summary>Where the slot stands once it is in place.</summary>
    public Vector3 inPlace = CheekSurgeryManager.SlotInPlace;

    private bool _shown;

    /// <summary>Every frame until the slot has arrived; then the hint is shown and this is done.</summary>
    protected override void LateUpdate()
    {
        if (_shown || Vector3.Distance(Transform.LocalPosition, inPlace) > 1f)
        {
            return;
        }

        _shown = true;
        hint?.SetActive(true);
    }
}
