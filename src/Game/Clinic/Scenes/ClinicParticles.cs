using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Game.Scenes;
using Game.Shell.Scenes;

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
    public static readonly ParticleLook MistLook = new("Clinic/Tools/mist", 0.1f, new(1.5f, 2.5f), new(0.15f, 0.3f), new(0.4f, 0.7f));

    /// <summary>The stars of a finished step, shrinking as they fly.</summary>
    public static readonly ParticleLook StarLook = new("Clinic/Common/star", 0.5f, new(1.2f, 3f), new(0.3f, 0.6f), new(0.6f, 1.1f), EndSize: 0.1f);

    /// <summary>The slow, wide sparkles round the thanked patient.</summary>
    public static readonly ParticleLook SparkleLook = new("Clinic/Common/star", 2.5f, new(0.3f, 0.9f), new(0.25f, 0.5f), new(1f, 1.6f), EndSize: 0.1f);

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
        var look = StarLook with { Radius = radius };
        var particles = kit.Particles(stage, name, Vector2.Zero, look).Shower(look.Sprite, 0.8f, [new ParticleBurst(0f, count)]);
        particles.PlayOnAwake = false;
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
        return kit.Group(parent, name, position, new Vector2(10f, 10f)).GameObject.AddComponent<ParticleSystem>()
            .WithLook(look)
            .InWorld(ParticleOrder);
    }
}
