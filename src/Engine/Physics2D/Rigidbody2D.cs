using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>
/// Makes an object (and the colliders on it and below it) move under the physics on each fixed step. Dynamic bodies
/// add gravity × <see cref="GravityScale"/> and forces to their velocity and are stopped by solid colliders;
/// kinematic bodies move by their velocity alone; static bodies stay where the game puts them.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private float _mass = 1f;

    [NotCopied]
    private Vector2 _pendingForce;

    [NotCopied]
    private Vector2? _pendingPosition;

    [NotCopied]
    private float? _pendingRotation;

    /// <summary>Dynamic, kinematic or static.</summary>
    public RigidbodyType2D BodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>True for a kinematic body; setting false makes it dynamic.</summary>
    public bool IsKinematic
    {
        get => BodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>World velocity in units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Turning speed in degrees per second (counter-clockwise positive).</summary>
    public float AngularVelocity { get; set; }

    /// <summary>How much of the world's gravity a dynamic body takes (0: none).</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>False takes the body and its colliders out of the physics: no motion, contacts or queries.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Mass for forces; kept above zero.</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = value > 0f ? value : 0.0001f;
    }

    /// <summary>Linear damping per second (0: none).</summary>
    public float Drag { get; set; }

    /// <summary>Angular damping per second (0: none).</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Axes the body may not move or turn along.</summary>
    public RigidbodyConstraints2D Constraints { get; set; }

    /// <summary>Shorthand for the rotation constraint.</summary>
    public bool FreezeRotation
    {
        get => Constraints.HasFlag(RigidbodyConstraints2D.FreezeRotation);
        set => Constraints = value
            ? Constraints | RigidbodyConstraints2D.FreezeRotation
            : Constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>The body's world position (its object's).</summary>
    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>The body's world rotation in degrees.</summary>
    public float Rotation
    {
        get => Transform.WorldRotationZ;
        set => Transform.WorldRotationZ = value;
    }

    internal bool IsMoving => Simulated && BodyType != RigidbodyType2D.Static;

    /// <summary>Moves the body to a world position on the next fixed step, in place of its velocity's motion.</summary>
    public void MovePosition(Vector2 position) => _pendingPosition = position;

    /// <summary>Turns the body to a world rotation on the next fixed step.</summary>
    public void MoveRotation(float degrees) => _pendingRotation = degrees;

    /// <summary>Pushes a dynamic body: a force acts over the next fixed step, an impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (BodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Velocity += force / _mass;
        }
        else
        {
            _pendingForce += force;
        }
    }

    /// <summary>One fixed step of motion; the velocity is integrated before the position moves.</summary>
    internal void Integrate(float seconds, Vector2 gravity)
    {
        if (BodyType == RigidbodyType2D.Dynamic)
        {
            var velocity = Velocity + (((gravity * GravityScale) + (_pendingForce / _mass)) * seconds);
            Velocity = Freeze(velocity * (1f / (1f + (seconds * Drag))));
            AngularVelocity *= 1f / (1f + (seconds * AngularDrag));
        }

        _pendingForce = Vector2.Zero;
        MoveBy(seconds);
        TurnBy(seconds);
    }

    /// <summary>Keeps the frozen axes of a velocity at zero.</summary>
    internal Vector2 Freeze(Vector2 velocity) => new(
        Constraints.HasFlag(RigidbodyConstraints2D.FreezePositionX) ? 0f : velocity.X,
        Constraints.HasFlag(RigidbodyConstraints2D.FreezePositionY) ? 0f : velocity.Y);

    /// <summary>Moves the object by a world offset (the physics pushing it out of a solid collider).</summary>
    internal void Shift(Vector2 offset) => Position += Freeze(offset);

    private void MoveBy(float seconds)
    {
        if (_pendingPosition is { } target)
        {
            _pendingPosition = null;
            Position = target;
            return;
        }

        var step = Freeze(Velocity) * seconds;
        if (step != Vector2.Zero)
        {
            Position += step;
        }
    }

    private void TurnBy(float seconds)
    {
        if (_pendingRotation is { } target)
        {
            _pendingRotation = null;
            Rotation = target;
            return;
        }

        if (!FreezeRotation && AngularVelocity != 0f)
        {
            Transform.RotateZ(AngularVelocity * seconds);
        }
    }
}
