using System.Numerics;

namespace Engine.Particles;

/// <summary>
/// The particles of one system and their emission clock: rate and bursts per cycle of the system's duration,
/// ageing, gravity and motion. Bursts fire once per cycle when the cycle's clock reaches their time (a burst at 0
/// fires on the cycle's first step that takes time).
/// </summary>
internal sealed class ParticleSimulation(ParticleSystem system, Random random)
{
    private const float Gravity = 9.81f;
    private readonly List<Particle> _particles = [];
    private double _emitCarry;

    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Seconds into the current cycle.</summary>
    public double CycleTime { get; private set; }

    /// <summary>True while emission runs (cleared when a cycle ends without looping).</summary>
    public bool Emitting { get; set; }

    public void Restart()
    {
        CycleTime = 0;
        _emitCarry = 0;
        Emitting = true;
    }

    public void Clear() => _particles.Clear();

    public void Step(double seconds)
    {
        Age((float)seconds);
        if (Emitting && seconds > 0)
        {
            RunEmission(seconds);
        }
    }

    /// <summary>Adds particles that were born <paramref name="ageSeconds"/> before the end of this step.</summary>
    public void Emit(int count, float ageSeconds = 0f)
    {
        for (var i = 0; i < count && _particles.Count < system.MaxParticles; i++)
        {
            var particle = NewParticle();
            if (ageSeconds > 0f && !Live(ref particle, ageSeconds))
            {
                continue;
            }

            _particles.Add(particle);
        }
    }

    private void Age(float seconds)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            if (Live(ref p, seconds))
            {
                _particles[i] = p;
            }
            else
            {
                _particles.RemoveAt(i);
            }
        }
    }

    /// <summary>Ages and moves one particle; false once it has lived out its lifetime.</summary>
    private bool Live(ref Particle p, float seconds)
    {
        p.Age += seconds;
        if (p.Age >= p.Lifetime)
        {
            return false;
        }

        p.Velocity += new Vector3(0f, -Gravity * system.GravityModifier * seconds, 0f);
        p.Position += p.Velocity * seconds;
        return true;
    }

    private void RunEmission(double seconds)
    {
        var duration = Math.Max(0.01, (double)system.Duration);
        var remaining = seconds;
        do
        {
            var span = Math.Min(remaining, duration - CycleTime);
            var stepEnd = CycleTime + remaining;
            EmitBursts(CycleTime, CycleTime + span, stepEnd);
            EmitAtRate(span, (float)(remaining - span));
            CycleTime += span;
            remaining -= span;
            if (CycleTime + 1e-9 >= duration)
            {
                if (!system.Looping)
                {
                    Emitting = false;
                    return;
                }

                CycleTime = 0;
            }
        }
        while (remaining > 1e-9);
    }

    /// <summary>Bursts due in [from, to) of the cycle; each is aged from its time to the end of the step.</summary>
    private void EmitBursts(double from, double to, double stepEnd)
    {
        foreach (var burst in system.Bursts)
        {
            var at = Timing.GameTime.Seconds(burst.Time);
            if (at + 1e-9 >= from && at < to - 1e-9)
            {
                Emit(burst.Count, (float)(stepEnd - at));
            }
        }
    }

    /// <summary>Particles the rate owes for a span; they count as born at the span's end.</summary>
    private void EmitAtRate(double span, float ageSeconds)
    {
        _emitCarry += Math.Max(0f, system.EmissionRate) * span;
        var count = (int)Math.Floor(_emitCarry + 1e-9);
        _emitCarry -= count;
        Emit(count, ageSeconds);
    }

    private Particle NewParticle()
    {
        var (position, direction) = StartPoint();
        if (system.SimulationSpace == ParticleSimulationSpace.World)
        {
            var toWorld = system.Transform.LocalToWorldMatrix;
            position = Vector3.Transform(position, toWorld);
            var turned = Vector3.TransformNormal(direction, toWorld);
            direction = turned.LengthSquared() > 0f ? Vector3.Normalize(turned) : direction;
        }

        return new Particle
        {
            Position = position,
            Velocity = direction * Between(system.StartSpeed, system.StartSpeedMax),
            Lifetime = Math.Max(0.0001f, Between(system.StartLifetime, system.StartLifetimeMax)),
            Size = Between(system.StartSize, system.StartSizeMax),
        };
    }

    private (Vector3 Position, Vector3 Direction) StartPoint()
    {
        switch (system.Shape)
        {
            case ParticleShape.Circle:
                var angle = Next() * MathF.Tau;
                var radius = system.ShapeRadius * MathF.Sqrt(Next());
                var outward = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                return (outward * radius, outward);
            case ParticleShape.Cone:
                var spread = (Next() * 2f - 1f) * system.ShapeAngle * (MathF.PI / 180f);
                return (Vector3.Zero, new Vector3(-MathF.Sin(spread), MathF.Cos(spread), 0f));
            case ParticleShape.Box:
                var box = system.ShapeBoxSize;
                return (new Vector3((Next() - 0.5f) * box.X, (Next() - 0.5f) * box.Y, 0f), Vector3.UnitY);
            default:
                var any = Next() * MathF.Tau;
                return (Vector3.Zero, new Vector3(MathF.Cos(any), MathF.Sin(any), 0f));
        }
    }

    private float Between(float min, float? max) => max is { } top ? min + (Next() * (top - min)) : min;

    private float Next() => (float)random.NextDouble();
}
