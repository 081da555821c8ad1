namespace Engine.Input;

/// <summary>Receives a pointer leaving its object.</summary>
public interface IPointerExitHandler
{
    /// <summary>Runs on the frame the pointer no longer lies over the object or its children.</summary>
    void OnPointerExit(PointerEventData eventData);
}
