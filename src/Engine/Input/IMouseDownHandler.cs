namespace Engine.Input;

/// <summary>Mouse-style press on a world collider of its object (first pointer only).</summary>
public interface IMouseDownHandler
{
    /// <summary>Runs in the pointer-event phase on the frame the first pointer went down over the collider.</summary>
    void OnMouseDown();
}
