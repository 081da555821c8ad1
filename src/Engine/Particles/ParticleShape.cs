namespace Engine.Particles;

/// <summary>Where new particles start and which way they fly (in the system's own x-y plane).</summary>
public enum ParticleShape
{
    /// <summary>From the system's position, in any direction.</summary>
    Point,

    /// <summary>From anywhere inside a circle, outward from its centre.</summary>
    Circle,

    /// <summary>From the system's position, up its local y axis, spread within the cone's half angle.</summary>
    Cone,

    /// <summary>From anywhere inside a box, up its local y axis.</summary>
    Box,
}
