namespace Engine.Input;

/// <summary>Mouse-style drag on a world collider: every frame while a press that began on it is held.</summary>
public interface IMouseDragHandler
{
    /// <summary>Runs every frame after the press frame while the first pointer stays down, moved or not.</summary>
    void OnMouseDrag();
}
