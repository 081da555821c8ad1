using System.Numerics;
using Engine.Particles;

namespace Game.Shell.Scenes;

/// <summary>A start value drawn between a least and, when given, a greatest value.</summary>
public readonly record struct ParticleRange(float Least, float? Greatest = null);

/// <summary>
/// How a particle effect looks, apart from when it emits: its picture, the circle the pieces start in, the ranges
/// their speed, size and lifetime are drawn from, and the share of their size they end at.
/// </summary>
public readonly record struct ParticleLook(
    string Sprite,
    float Radius,
    ParticleRange Speed,
    ParticleRange Size,
    ParticleRange Lifetime,
    float EndSize = 1f);

/// <summary>
/// The one-off showers the levels play (a step's sparkle, the confetti over a won level): a few bursts and no steady
/// stream, simulated in the world so that a moving parent does not drag the pieces along. Each builder gives its own
/// picture, bursts, spread, place in the drawing order and seed.
/// </summary>
public static class ParticleShowers
{
    extension(ParticleSystem particles)
    {
        /// <summary>A shower of one picture that plays its bursts once over the given seconds, with no stream between.</summary>
        public ParticleSystem Shower(string sprite, float durationSeconds, List<ParticleBurst> bursts)
        {
            particles.SpritePath = sprite;
            particles.Looping = false;
            particles.Duration = durationSeconds;
            particles.EmissionRate = 0f;
            particles.Bursts = bursts;
            return particles;
        }

        /// <summary>How fast, how large and how long each piece starts out.</summary>
        public ParticleSystem Spread(ParticleRange speed, ParticleRange size, ParticleRange lifetime)
        {
            particles.StartSpeed = speed.Least;
            particles.StartSpeedMax = speed.Greatest;
            particles.StartSize = size.Least;
            particles.StartSizeMax = size.Greatest;
            particles.StartLifetime = lifetime.Least;
            particles.StartLifetimeMax = lifetime.Greatest;
            return particles;
        }

        /// <summary>Pieces start anywhere in a circle of the given radius.</summary>
        public ParticleSystem FromCircle(float radius)
        {
            particles.Shape = ParticleShape.Circle;
            particles.ShapeRadius = radius;
            return particles;
        }

        /// <summary>Pieces start anywhere in a box of the given size, as confetti falls from a strip above the screen.</summary>
        public ParticleSystem FromBox(Vector2 size)
        {
            particles.Shape = ParticleShape.Box;
            particles.ShapeBoxSize = size;
            return particles;
        }

        /// <summary>Pieces of <paramref name="look"/>'s picture, starting in its circle, with its spread and end size.</summary>
        public ParticleSystem WithLook(ParticleLook look)
        {
            particles.SpritePath = look.Sprite;
            particles.EndSizeFactor = look.EndSize;
            return particles.FromCircle(look.Radius).Spread(look.Speed, look.Size, look.Lifetime);
        }

        /// <summary>Simulated in the world and drawn at the given order; the pieces follow the object's own seed.</summary>
        public ParticleSystem InWorld(int sortingOrder)
        {
            particles.SimulationSpace = ParticleSimulationSpace.World;
            particles.SortingOrder = sortingOrder;
            return particles;
        }

        /// <summary>Simulated in the world, drawn at the given order, and the same pieces every time for the seed.</summary>
        public ParticleSystem InWorld(int sortingOrder, int seed)
        {
            particles.RandomSeed = seed;
            return particles.InWorld(sortingOrder);
        }
    }
}
