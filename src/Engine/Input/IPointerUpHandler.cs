namespace Engine.Input;

/// <summary>Receives the release of a pointer that went down on its object, wherever it is released.</summary>
public interface IPointerUpHandler
{
    /// <summary>Runs on the frame the pointer was released, before the click and the end of a drag.</summary>
    void OnPointerUp(PointerEventData eventData);
}
