using System.Numerics;
using Engine.Particles;

namespace Game.Shell.Scenes;

/// <summary>A start value drawn between a least and, when given, a greatest value.</summary>
public readonly record struct ParticleRange(float Least, float? Greatest = null);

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

        /// <summary>Simulated in the world, drawn at the given order, and the same pieces every time for the seed.</summary>
        public ParticleSystem InWorld(int sortingOrder, int seed)
        {
            particles.SimulationSpace = ParticleSimulationSpace.World;
            particles.SortingOrder = sortingOrder;
            particles.RandomSeed = seed;
            return particles;
        }
    }
}
