using System.Numerics;
using Engine.Core;
using Engine.Input;
using Game.Clinic;
using Game.Clinic.Rules;

namespace Velmora;

/// <summary>
/// Moves one of the lips' world tools (the chip stick or the wax machine) with the pointer: pressed, the arrow hint
/// hides; dragged, the tool follows the pointer; let go, it goes straight back to its rest point beside the patient
/// and the arrow shows again. A locked tool ("NotMove") is left alone. The marks it leaves on the lips stay.
/// </summary>
public sealed class ToolMove : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>Where the chip stick rests.</summary>
    public static readonly Vector3 ChipStickRest = new(0f, -112f, 0f);

    /// <summary>Where the wax machine rests.</summary>
    public static readonly Vector3 WaxMachineRest = new(0f, -136f, 0f);

    /// <inheritdoc />
    public void OnMouseDown()
    {
        if (!IsLocked && Name is "ChipStickTray" or "WaxMachineTray")
        {
            ArrowHint(false);
        }
    }

    /// <inheritdoc />
    public void OnMouseDrag()
    {
        if (IsLocked || Host.Rendering.MainCamera is not { } camera)
        {
            return;
        }

        var mouse = Host.Input.MousePosition;
        Transform.Position = camera.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, TouchTools.FollowDistance));
    }

    /// <inheritdoc />
    public void OnMouseUp()
    {
        if (IsLocked)
        {
            return;
        }

        switch (Name)
        {
            case "ChipStickTray":
                ArrowHint(true);
                Transform.Position = ChipStickRest;
                break;
            case "WaxMachineTray":
                Transform.Position = WaxMachineRest;
                ArrowHint(true);
                break;
        }
    }

    private bool IsLocked => GameObject.CompareTag(Fx.Locked);

    private void ArrowHint(bool on) => ClinicObjects.SetImage(ClinicObjects.Find(Host, "ArrowHint"), on);
}
