using Engine.Core;

namespace Engine.Input;

/// <summary>
/// Binds pointer events of its object to handlers set in the scene: several per event, run in order; a handler may
/// take the event data, nothing, or one constant argument fixed when it is bound.
/// </summary>
public sealed class EventTrigger : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<EventTriggerEntry> _entries = [];

    /// <summary>The bindings, in the order they were made.</summary>
    public IReadOnlyList<EventTriggerEntry> Entries => _entries;

    /// <summary>Binds a handler that receives the event data.</summary>
    public void Add(EventTriggerType eventId, Action<PointerEventData> handler) => EntryFor(eventId).Callback.AddListener(handler);

    /// <summary>Binds a handler that takes nothing.</summary>
    public void Add(EventTriggerType eventId, Action handler) => EntryFor(eventId).Callback.AddListener(handler);

    /// <summary>Binds a handler with one constant argument.</summary>
    public void Add<T>(EventTriggerType eventId, Action<T> handler, T argument) =>
        EntryFor(eventId).Callback.AddListener(() => handler(argument));

    /// <summary>True when some entry answers the event; an object whose trigger does not passes it to its parents.</summary>
    public bool Handles(EventTriggerType eventId) => _entries.Any(e => e.EventId == eventId);

    /// <summary>Removes every handler of one event.</summary>
    public void Clear(EventTriggerType eventId) => _entries.RemoveAll(e => e.EventId == eventId);

    private EventTriggerEntry EntryFor(EventTriggerType eventId)
    {
        var entry = _entries.FirstOrDefault(e => e.EventId == eventId);
        if (entry is null)
        {
            entry = new EventTriggerEntry(eventId);
            _entries.Add(entry);
        }

        return entry;
    }

    private void Run(EventTriggerType eventId, PointerEventData eventData)
    {
        foreach (var entry in _entries.ToArray())
        {
            if (entry.EventId == eventId)
            {
                entry.Callback.Invoke(eventData);
            }
        }
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);

    /// <inheritdoc />
    public void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);

    /// <inheritdoc />
    public void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);
}
