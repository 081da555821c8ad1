namespace Engine.Input;

/// <summary>Receives a click: a pointer released over the object it went down on.</summary>
public interface IPointerClickHandler
{
    /// <summary>Runs on the frame of the release, after the pointer-up.</summary>
    void OnPointerClick(PointerEventData eventData);
}
