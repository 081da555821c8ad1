namespace Engine.Input;

/// <summary>Receives every movement of a drag that began on its object.</summary>
public interface IDragHandler
{
    /// <summary>Runs once per frame in which the dragging pointer moved, including the frame the drag began.</summary>
    void OnDrag(PointerEventData eventData);
}
