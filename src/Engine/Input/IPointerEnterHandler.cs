namespace Engine.Input;

/// <summary>Receives a pointer moving onto its object (also while another object holds a drag).</summary>
public interface IPointerEnterHandler
{
    /// <summary>Runs on the frame the pointer first lies over the object or one of its children.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
