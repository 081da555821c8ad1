namespace Engine.Input;

/// <summary>Mouse-style tap: released over the collider it went down on.</summary>
public interface IMouseUpAsButtonHandler
{
    /// <summary>Runs on the frame of the release, after the mouse-up.</summary>
    void OnMouseUpAsButton();
}
