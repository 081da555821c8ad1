using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Game.Scenes;

namespace Game.Clinic.Scenes;

/// <summary>
/// The clinic's particle effects as calls on the scene kit: the spray's mist, the star burst of a finished step and
/// the thank-you screen's sparkles. All of them draw in the world, above the level canvas.
/// </summary>
public static class ClinicParticles
{
    /// <summary>The sorting order of particles, above the level canvas and below the shell's.</summary>
    public const int ParticleOrder = 5;

    /// <summary>The spray's fine mist.</summary>
    public static readonly ParticleLook MistLook = new("Clinic/Tools/mist", 0.1f, (1.5f, 2.5f), (0.15f, 0.3f), (0.4f, 0.7f));

    /// <summary>The stars of a finished step, shrinking as they fly.</summary>
    public static readonly ParticleLook StarLook = new("Clinic/Common/star", 0.5f, (1.2f, 3f), (0.3f, 0.6f), (0.6f, 1.1f), EndSize: 0.1f);

    /// <summary>The slow, wide sparkles round the thanked patient.</summary>
    public static readonly ParticleLook SparkleLook = new("Clinic/Common/star", 2.5f, (0.3f, 0.9f), (0.25f, 0.5f), (1f, 1.6f), EndSize: 0.1f);

    /// <summary>The spray's mist, hung on the spray at <paramref name="nozzle"/> and switched on while it sprays.</summary>
    public static ParticleSystem Mist(this SceneKit kit, Transform spray, Vector2 nozzle)
    {
        var particles = kit.Particles(spray, "SprayMist", nozzle, MistLook);
        particles.PlayOnAwake = false;
        particles.Looping = true;
        particles.EmissionRate = 30f;
        return particles;
    }

    /// <summary>The star burst that marks a finished step (or, named and sized otherwise, a pressed button's sparkle).</summary>
    public static GameObject Stars(this SceneKit kit, Transform stage, string name = "StarParticles", int count = 22, float radius = 0.5f)
    {
        var particles = kit.Particles(stage, name, Vector2.Zero, StarLook with { Radius = radius });
        particles.Looping = false;
        particles.PlayOnAwake = false;
        particles.Duration = 0.8f;
        particles.EmissionRate = 0f;
        particles.Bursts = [new ParticleBurst(0f, count)];
        return particles.GameObject;
    }

    /// <summary>Sparkles that keep coming while their object is on; it starts off.</summary>
    public static GameObject Sparkles(this SceneKit kit, Transform parent, string name, Vector2 position)
    {
        var particles = kit.Particles(parent, name, position, SparkleLook);
        particles.Looping = true;
        particles.Duration = 1f;
        particles.EmissionRate = 10f;
        particles.GameObject.SetActive(false);
        return particles.GameObject;
    }

    /// <summary>A particle system of the given look on a small group of its own.</summary>
    public static ParticleSystem Particles(this SceneKit kit, Transform parent, string name, Vector2 position, ParticleLook look)
    {
        var particles = kit.Group(parent, name, position, new Vector2(10f, 10f)).GameObject.AddComponent<ParticleSystem>();
        particles.SpritePath = look.Sprite;
        particles.Shape = ParticleShape.Circle;
        particles.ShapeRadius = look.Radius;
        (particles.StartSpeed, particles.StartSpeedMax) = look.Speed;
        (particles.StartSize, particles.StartSizeMax) = look.Size;
        (particles.StartLifetime, particles.StartLifetimeMax) = look.Lifetime;
        particles.EndSizeFactor = look.EndSize;
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.SortingOrder = ParticleOrder;
        return particles;
    }
}
