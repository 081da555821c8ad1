namespace Engine.Input;

/// <summary>Receives a pointer going down on its object (or on a child without its own handler).</summary>
public interface IPointerDownHandler
{
    /// <summary>Runs in the pointer-event phase, after the updates, on the frame the pointer went down.</summary>
    void OnPointerDown(PointerEventData eventData);
}
