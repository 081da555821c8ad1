using Engine.Core;

namespace Game.Shell;

/// <summary>Spins its object about its z axis, the other way round when <see cref="reverse"/> is set.</summary>
public sealed class PowerUp : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 99f;

    /// <summary>Turns the negative way.</summary>
    public bool reverse;

    /// <summary>Every frame: turns by the speed times the frame time.</summary>
    protected override void Update() => Transform.RotateZ((reverse ? -1f : 1f) * rotationSpeed * Time.DeltaTime);
}
