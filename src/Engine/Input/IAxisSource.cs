namespace Engine.Input;

/// <summary>Something that feeds the named axes, such as an on-screen joystick; it adds itself while it is live.</summary>
public interface IAxisSource
{
    /// <summary>This source's value of the axis now, -1 to 1; 0 for an axis it does not feed.</summary>
    float ReadAxis(string axisName);
}
