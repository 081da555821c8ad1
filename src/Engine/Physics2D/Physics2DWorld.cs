using System.Numerics;
using Engine.Core;
using Engine.Physics2D.Contacts;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D;

/// <summary>
/// The 2D physics of one game: colliders, bodies, contacts and queries. Colliders join on enable and leave on
/// disable; every fixed step moves the bodies, keeps dynamic ones out of solid colliders, then delivers the contact
/// and trigger callbacks of that step.
/// </summary>
public sealed partial class Physics2DWorld
{
    /// <summary>
    /// Solid colliders this close count as touching, so a body resting on a floor (pushed out to zero gap each step)
    /// keeps one contact rather than beginning and ending it every step.
    /// </summary>
    public const float ContactSkin = 0.01f;

    private readonly GameHost _host;
    private readonly HashSet<Collider2D> _colliders = [];
    private readonly ContactTracker _contacts;

    internal Physics2DWorld(GameHost host)
    {
        _host = host;
        _contacts = new ContactTracker(host, IsInWorld);
    }

    /// <summary>The world's gravity in units per second squared, taken by dynamic bodies times their gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    internal void Register(Collider2D collider) => _colliders.Add(collider);

    internal void Unregister(Collider2D collider)
    {
        if (_colliders.Remove(collider))
        {
            _contacts.Forget(collider);
        }
    }

    internal bool IsInWorld(Collider2D collider) => _colliders.Contains(collider);

    internal bool AreTouching(Collider2D a, Collider2D b) => _contacts.AreTouching(a, b);

    /// <summary>Moves bodies by one fixed step, then delivers contact and trigger callbacks.</summary>
    internal void Step(double seconds)
    {
        var (colliders, bodies) = CollectScene();
        foreach (var body in bodies)
        {
            if (body.IsMoving)
            {
                body.Integrate((float)seconds, Gravity);
            }
        }

        var impactVelocities = bodies.ToDictionary(b => b, b => b.Velocity);
        SolidResolver.Resolve(colliders);
        _contacts.Advance(FindContacts(colliders, impactVelocities));
    }

    /// <summary>Every pair that overlaps (a trigger pair) or touches (a solid pair with a moving body), in scene order.</summary>
    private static List<ContactRecord> FindContacts(List<ColliderEntry> colliders, Dictionary<Rigidbody2D, Vector2> velocities)
    {
        var found = new List<ContactRecord>();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                if (Touch(colliders[i], colliders[j], velocities) is { } record)
                {
                    found.Add(record);
                }
            }
        }

        return found;
    }

    private static ContactRecord? Touch(ColliderEntry a, ColliderEntry b, Dictionary<Rigidbody2D, Vector2> velocities)
    {
        var isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
        var solidMoves = (a.Body?.IsMoving ?? false) || (b.Body?.IsMoving ?? false);
        // The cheap tests first: a world shape is made only for a collider that may meet another.
        if ((!isTrigger && !solidMoves) || !a.CanMeet(b) || !a.HasShape || !b.HasShape)
        {
            return null;
        }

        var reach = isTrigger ? 0f : ContactSkin;
        if (!a.Bounds.Expand(reach).Intersects(b.Bounds))
        {
            return null;
        }

        var penetration = SeparatingAxes.Penetrate(a.Shapes, b.Shapes);
        if (penetration.Depth < -reach)
        {
            return null;
        }

        var point = DeepestSupport(a.Shapes, -penetration.Normal);
        var relative = Velocity(b.Body, velocities) - Velocity(a.Body, velocities);
        return new ContactRecord(new PairKey(a.Collider, b.Collider, isTrigger), penetration.Normal, point, -penetration.Depth, relative);
    }

    // The support point of the shapes furthest along the direction (the first of equals).
    private static Vector2 DeepestSupport(IReadOnlyList<ConvexShape> shapes, Vector2 direction)
    {
        var point = shapes[0].Support(direction);
        for (var i = 1; i < shapes.Count; i++)
        {
            var candidate = shapes[i].Support(direction);
            if (Vector2.Dot(candidate, direction) > Vector2.Dot(point, direction))
            {
                point = candidate;
            }
        }

        return point;
    }

    private static Vector2 Velocity(Rigidbody2D? body, Dictionary<Rigidbody2D, Vector2> velocities) =>
        body is not null && velocities.TryGetValue(body, out var velocity) ? velocity : Vector2.Zero;

    /// <summary>The colliders in the world and the bodies on active objects, both in scene order.</summary>
    private (List<ColliderEntry> Colliders, List<Rigidbody2D> Bodies) CollectScene()
    {
        var colliders = new List<ColliderEntry>();
        var bodies = new List<Rigidbody2D>();
        foreach (var root in _host.Scenes.AllRoots())
        {
            if (root.ActiveInHierarchy)
            {
                Collect(root, colliders, bodies);
            }
        }

        return (colliders, bodies);
    }

    // Index loops: this walk runs over the whole scene every fixed step, and nothing changes the lists on it. An object
    // reached here is active in the hierarchy, so a child is when it is active itself and not destroyed.
    private void Collect(GameObject obj, List<ColliderEntry> colliders, List<Rigidbody2D> bodies)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Rigidbody2D body && !body.IsDestroyed)
            {
                bodies.Add(body);
            }
            else if (component is Collider2D collider && IsInWorld(collider)
                && collider.AttachedRigidbody is var attached && (attached?.Simulated ?? true))
            {
                colliders.Add(new ColliderEntry(collider, attached));
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Collect(child, colliders, bodies);
            }
        }
    }
}
