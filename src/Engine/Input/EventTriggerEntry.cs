using Engine.Core;

namespace Engine.Input;

/// <summary>One binding of an <see cref="EventTrigger"/>: the event and the handlers it runs, in order.</summary>
public sealed class EventTriggerEntry(EventTriggerType eventId)
{
    /// <summary>The event this entry answers.</summary>
    public EventTriggerType EventId { get; } = eventId;

    /// <summary>The handlers, run in the order they were added.</summary>
    public GameEvent<PointerEventData> Callback { get; } = new();
}
