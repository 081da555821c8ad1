namespace Engine.Input;

/// <summary>Mouse-style release after a press on a world collider of its object, wherever released.</summary>
public interface IMouseUpHandler
{
    /// <summary>Runs on the frame the first pointer was released.</summary>
    void OnMouseUp();
}
