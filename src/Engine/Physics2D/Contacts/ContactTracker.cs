using Engine.Core;

namespace Engine.Physics2D.Contacts;

/// <summary>
/// Remembers which pairs were in contact on the last fixed step and turns each new step's contacts into enter, stay
/// and exit callbacks. Both parties hear of every contact, on every enabled behaviour of the collider's own object
/// and, for a collider that moves with a body on an ancestor, of the body's object.
/// </summary>
internal sealed class ContactTracker(GameHost host, Func<Collider2D, bool> isInWorld)
{
    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    private List<ContactRecord> _current = [];
    private HashSet<PairKey> _currentKeys = [];
    private readonly List<ContactRecord> _ended = [];

    /// <summary>True when the last step found the two in contact.</summary>
    public bool AreTouching(Collider2D a, Collider2D b) =>
        _currentKeys.Contains(new PairKey(a, b, true)) || _currentKeys.Contains(new PairKey(a, b, false));

    /// <summary>
    /// A collider left the world (disabled, deactivated, destroyed): its contacts end now, so enabling it again
    /// while it still overlaps gives a new enter; the exits are delivered on the next step with the others.
    /// </summary>
    public void Forget(Collider2D collider)
    {
        if (!_current.Any(r => r.Key.Involves(collider)))
        {
            return;
        }

        _ended.AddRange(_current.Where(r => r.Key.Involves(collider) && r.Announced).Select(r => ContactRecord.Ended(r.Key)));
        _current = _current.Where(r => !r.Key.Involves(collider)).ToList();
        _currentKeys = _current.Select(r => r.Key).ToHashSet();
    }

    /// <summary>
    /// Takes this step's contacts (in scene order) and delivers: exits first, then for each contact its enter
    /// (when new) and its stay. The step of an enter also delivers a stay, so an overlap of n steps gives n stays.
    /// </summary>
    public void Advance(List<ContactRecord> found)
    {
        var ended = TakeOver(found);
        foreach (var record in ended)
        {
            Deliver(record, Phase.Exit);
        }

        foreach (var record in found)
        {
            if (!record.Announced)
            {
                record.Announced = true;
                Deliver(record, Phase.Enter);
            }

            Deliver(record, Phase.Stay);
        }
    }

    /// <summary>Makes this step's contacts the current ones and returns the contacts that ended since the last step.</summary>
    private List<ContactRecord> TakeOver(List<ContactRecord> found)
    {
        var ended = _ended.ToList();
        _ended.Clear();
        var foundKeys = found.Select(r => r.Key).ToHashSet();
        ended.AddRange(_current.Where(r => r.Announced && !foundKeys.Contains(r.Key)));
        foreach (var record in found)
        {
            record.Announced = _currentKeys.Contains(record.Key);
        }

        _current = found;
        _currentKeys = foundKeys;
        return ended;
    }

    /// <summary>
    /// Both parties of a pair hear of it, even when a callback of the first one switches a collider off: that
    /// silences the pairs delivered after this one (and this pair's stay), whose exits come on the next step. So a
    /// target hears the tool that touched it whichever of the two was built first.
    /// </summary>
    private void Deliver(ContactRecord record, Phase phase)
    {
        if (phase != Phase.Exit && !(isInWorld(record.Key.A) && isInWorld(record.Key.B)))
        {
            return;
        }

        DeliverTo(record, record.Key.A, record.Key.B, phase);
        DeliverTo(record, record.Key.B, record.Key.A, phase);
    }

    private void DeliverTo(ContactRecord record, Collider2D own, Collider2D other, Phase phase)
    {
        foreach (var receiver in Receivers(own))
        {
            if (receiver.Live && !receiver.IsDestroyed)
            {
                host.Guard(() => Call(receiver, record, own, other, phase), receiver);
            }
        }
    }

    private static void Call(Behaviour receiver, ContactRecord record, Collider2D own, Collider2D other, Phase phase)
    {
        if (record.Key.IsTrigger)
        {
            CallTrigger(receiver, other, phase);
            return;
        }

        var collision = record.CollisionFor(own, withContacts: phase != Phase.Exit);
        switch (phase)
        {
            case Phase.Enter:
                receiver.OnCollisionEnter2D(collision);
                break;
            case Phase.Stay:
                receiver.OnCollisionStay2D(collision);
                break;
            default:
                receiver.OnCollisionExit2D(collision);
                break;
        }
    }

    private static void CallTrigger(Behaviour receiver, Collider2D other, Phase phase)
    {
        switch (phase)
        {
            case Phase.Enter:
                receiver.OnTriggerEnter2D(other);
                break;
            case Phase.Stay:
                receiver.OnTriggerStay2D(other);
                break;
            default:
                receiver.OnTriggerExit2D(other);
                break;
        }
    }

    /// <summary>The enabled behaviours of the collider's object, then of its body's object when that is another.</summary>
    private static List<Behaviour> Receivers(Collider2D collider)
    {
        var receivers = Behaviours(collider.GameObject);
        if (collider.AttachedRigidbody is { } body && body.GameObject != collider.GameObject)
        {
            receivers.AddRange(Behaviours(body.GameObject));
        }

        return receivers;
    }

    private static List<Behaviour> Behaviours(GameObject obj)
    {
        var behaviours = new List<Behaviour>();
        foreach (var component in obj.Components)
        {
            if (component is Behaviour { Live: true } behaviour and not Collider2D)
            {
                behaviours.Add(behaviour);
            }
        }

        return behaviours;
    }
}
