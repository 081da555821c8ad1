namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// How a tray tool answers the pointer: the scene binds each of the five to its own pointer event on the tool's
/// object, so every tool takes the pointer the same way. A tool declares only the ones it acts on; any other event
/// it leaves alone, such as the press of a tool picked up on the drag start, or the drag end of one that lets go
/// when the pointer goes up.
/// </summary>
public interface ITrayToolPointer
{
    void ObjectPointerDown()
    {
    }

    void ObjectBeginDrag()
    {
    }

    void ObjectDrag()
    {
    }

    void ObjectPointerUp()
    {
    }

    void ObjectEndDrag()
    {
    }
}
