using Engine.Input;
using Engine.Mathematics;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// Which of the two pointer buttons are held, as the nose and lip managers track them each frame for the two-finger
/// pimple squeeze. Where the level shows a light for a finger, it is green while that button is down and red once up.
/// </summary>
public static class TwoFingers
{
    /// <summary>A finger's light while its button is down.</summary>
    public static readonly Color Held = new(0f, 1f, 0f, 1f);

    /// <summary>A finger's light once its button is up.</summary>
    public static readonly Color Released = new(1f, 0f, 0f, 1f);

    /// <summary>This frame's presses and releases of buttons 0 and 1, in that order.</summary>
    public static void Track(InputSystem input, ref bool leftDown, ref bool rightDown, Image? leftLight = null, Image? rightLight = null)
    {
        if (input.GetMouseButtonDown(0))
        {
            Set(ref leftDown, leftLight, true);
        }

        if (input.GetMouseButtonDown(1))
        {
            Set(ref rightDown, rightLight, true);
        }

        if (input.GetMouseButtonUp(0))
        {
            Set(ref leftDown, leftLight, false);
        }

        if (input.GetMouseButtonUp(1))
        {
            Set(ref rightDown, rightLight, false);
        }
    }

    private static void Set(ref bool flag, Image? light, bool down)
    {
        flag = down;
        if (light is not null)
        {
            light.Color = down ? Held : Released;
        }
    }
}
