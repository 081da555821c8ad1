namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// How a nose tray tool's drag handler answers the pointer: the scene binds the three to the tool's drag events,
/// each followed by the tray's hint handler where it has a part to play.
/// </summary>
public interface INoseToolDrag
{
    void BeginDrag();

    void Drag();

    void EndDrag();
}
