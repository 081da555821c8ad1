namespace Engine.Input;

/// <summary>Receives the end of a drag that began on its object.</summary>
public interface IEndDragHandler
{
    /// <summary>Runs on the frame of the release, after the pointer-up and the click.</summary>
    void OnEndDrag(PointerEventData eventData);
}
