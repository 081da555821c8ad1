/*
 * Test behaviours attached to objects in small physics scenes: one records the contact callbacks
 * its object receives, the other steers a body. The callbacks go through one private method that
 * appends a text entry and a time together, so those two lists share their indexes. Tests read the
 * lists after running frames.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;

namespace Engine.Tests.Physics2D;

/// <summary>Writes every contact callback it receives as "Hook:OtherName", with the fixed time it came at.</summary>
public sealed class ContactLog : Behaviour
{
    public List<string> Entries = [];
    public List<double> Times = [];
    /// <summary>
    /// Filled by collision enters alone, so its indexes do not match those of Entries.
    /// </summary>
    public List<Collision2D> Collisions = [];

    public int Count(string entry) => Entries.Count(e => e == entry);

    private void Add(string hook, Collider2D other)
    {
        Entries.Add($"{hook}:{other.Name}");
        Times.Add(Host.Time.FixedTimeAsDouble);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Add("TriggerEnter", other);

    protected internal override void OnTriggerStay2D(Collider2D other) => Add("TriggerStay", other);

    protected internal override void OnTriggerExit2D(Collider2D other) => Add("TriggerExit", other);

    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        Collisions.Add(collision);
        Add("CollisionEnter", collision.Collider);
    }

    protected internal override void OnCollisionStay2D(Collision2D collision) => Add("CollisionStay", collision.Collider);

    protected internal override void OnCollisionExit2D(Collision2D collision) => Add("CollisionExit", collision.Collider);
}

/// <summary>Sets a body's velocity on every fixed step, as a steered pill does.</summary>
public sealed class SteadySteering : Behaviour
{
    public Vector2 Velocity;

    /// <summary>
    /// Overwrites whatever a contact did to the velocity, so a blocked body presses on again.
    /// </summary>
    protected internal override void FixedUpdate() => GetComponent<Rigidbody2D>()!.Velocity = Velocity;
}
