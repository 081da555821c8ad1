namespace Engine.Particles;

/// <summary>Whether live particles move with the system's object or stay where they were emitted in the world.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>Particles live in the object's local space and follow it.</summary>
    Local,

    /// <summary>Particles live in world space; moving the object leaves them behind.</summary>
    World,
}
