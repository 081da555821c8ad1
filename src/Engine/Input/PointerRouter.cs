using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>
/// Turns one pointer's frames into events. A press goes to the nearest object, from the topmost hit upward, that
/// handles it; pointer-up, drag and end-drag go to the objects chosen at the press wherever the pointer is; a click
/// needs the release over the pressed object. Enter and exit follow the hovered object and its ancestors.
/// </summary>
internal sealed class PointerRouter(int pointerId, EventDelivery delivery)
{
    private readonly PointerEventData _data = new(pointerId);
    private List<GameObject> _hovered = [];
    private GameObject? _clickTarget;
    private GameObject? _mouseTarget;
    private bool _wasDown;

    /// <summary>Minimum movement from the press, in screen pixels, before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public void Step(Vector2 position, bool isDown, IReadOnlyList<PointerHit> hits)
    {
        var top = hits.Count > 0 ? hits[0] : (PointerHit?)null;
        _data.Delta = position - _data.Position;
        _data.Position = position;
        _data.PointerCurrentRaycast = top?.Object;
        UpdateHover(top?.Object);
        if (isDown && !_wasDown)
        {
            Press(top);
        }
        else if (isDown)
        {
            Hold();
        }
        else if (_wasDown)
        {
            Release(top);
        }

        _wasDown = isDown;
    }

    /// <summary>The pointer went away: a release where it last was, then exits.</summary>
    public void Lost()
    {
        if (_wasDown)
        {
            _data.Delta = Vector2.Zero;
            Release(null);
            _wasDown = false;
        }

        UpdateHover(null);
    }

    private void UpdateHover(GameObject? over)
    {
        var chain = new List<GameObject>();
        for (var t = over?.Transform; t is not null; t = t.Parent)
        {
            chain.Add(t.GameObject);
        }

        foreach (var left in _hovered.Where(o => !chain.Contains(o)).ToArray())
        {
            delivery.Send<IPointerExitHandler>(left, EventTriggerType.PointerExit, h => h.OnPointerExit(_data));
        }

        var entered = chain.Where(o => !_hovered.Contains(o)).ToArray();
        _hovered = chain;
        _data.PointerEnter = over;
        foreach (var obj in entered)
        {
            delivery.Send<IPointerEnterHandler>(obj, EventTriggerType.PointerEnter, h => h.OnPointerEnter(_data));
        }
    }

    private void Press(PointerHit? top)
    {
        var over = top?.Object;
        _data.IsPressed = true;
        _data.Dragging = false;
        _data.Delta = Vector2.Zero;
        _data.PressPosition = _data.Position;
        _data.PointerPress = delivery.Find<IPointerDownHandler>(over, EventTriggerType.PointerDown)
            ?? delivery.Find<IPointerClickHandler>(over, EventTriggerType.PointerClick)
            ?? delivery.Find<IPointerUpHandler>(over, EventTriggerType.PointerUp);
        _clickTarget = delivery.Find<IPointerClickHandler>(over, EventTriggerType.PointerClick);
        _data.PointerDrag = delivery.Find<IBeginDragHandler>(over, EventTriggerType.BeginDrag)
            ?? delivery.Find<IDragHandler>(over, EventTriggerType.Drag);
        delivery.Send<IPointerDownHandler>(_data.PointerPress, EventTriggerType.PointerDown, h => h.OnPointerDown(_data));
        _mouseTarget = pointerId == 0 && top is { FromCollider: true } ? over : null;
        delivery.SendMouse<IMouseDownHandler>(_mouseTarget, h => h.OnMouseDown());
    }

    private void Hold()
    {
        delivery.SendMouse<IMouseDragHandler>(_mouseTarget, h => h.OnMouseDrag());
        if (_data.Delta == Vector2.Zero || _data.PointerDrag is null)
        {
            return;
        }

        if (!_data.Dragging && Vector2.Distance(_data.Position, _data.PressPosition) >= DragThreshold)
        {
            BeginDrag();
        }

        if (_data.Dragging)
        {
            delivery.Send<IDragHandler>(_data.PointerDrag, EventTriggerType.Drag, h => h.OnDrag(_data));
        }
    }

    private void BeginDrag()
    {
        _data.Dragging = true;
        if (_data.PointerPress is { } press && press != _data.PointerDrag)
        {
            // Dragging something else than what was pressed (a list under a button) releases the press without a click.
            delivery.Send<IPointerUpHandler>(press, EventTriggerType.PointerUp, h => h.OnPointerUp(_data));
            _data.PointerPress = null;
            _clickTarget = null;
        }

        delivery.Send<IBeginDragHandler>(_data.PointerDrag, EventTriggerType.BeginDrag, h => h.OnBeginDrag(_data));
    }

    private void Release(PointerHit? top)
    {
        _data.IsPressed = false;
        delivery.Send<IPointerUpHandler>(_data.PointerPress, EventTriggerType.PointerUp, h => h.OnPointerUp(_data));
        var clickOver = delivery.Find<IPointerClickHandler>(top?.Object, EventTriggerType.PointerClick);
        if (_clickTarget is not null && clickOver == _clickTarget)
        {
            delivery.Send<IPointerClickHandler>(_clickTarget, EventTriggerType.PointerClick, h => h.OnPointerClick(_data));
        }

        if (_data.Dragging)
        {
            delivery.Send<IEndDragHandler>(_data.PointerDrag, EventTriggerType.EndDrag, h => h.OnEndDrag(_data));
        }

        ReleaseMouse(top);
        _data.Dragging = false;
        _data.PointerPress = null;
        _data.PointerDrag = null;
        _clickTarget = null;
    }

    private void ReleaseMouse(PointerHit? top)
    {
        if (_mouseTarget is not { } target)
        {
            return;
        }

        var asButton = top is { FromCollider: true } hit && hit.Object == target;
        _mouseTarget = null;
        void Up()
        {
            delivery.SendMouse<IMouseUpHandler>(target, h => h.OnMouseUp());
            if (asButton)
            {
                delivery.SendMouse<IMouseUpAsButtonHandler>(target, h => h.OnMouseUpAsButton());
            }
        }

        // A collider let go right after a move onto another has its mouse-up after the fixed step that sees the touch.
        if (target.GetComponent<IMouseUpHandler>() is Behaviour runner)
        {
            ReleaseAfterContacts.Handle(runner, target, Up);
        }
        else
        {
            Up();
        }
    }
}
