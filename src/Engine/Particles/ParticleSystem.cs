using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.Particles;

/// <summary>
/// A simple particle emitter drawn with the world's renderers. It emits at a rate and in bursts over cycles of
/// <see cref="Duration"/>, repeating them when <see cref="Looping"/>. Play and stop may be called every frame: a play
/// on a playing system does not restart it. Hiding the object clears its particles; showing it again restarts the
/// effect from its start when it plays on awake or was playing. It steps after the frame's updates and tweens.
/// Particles never take numbers from the game's random source, so adding an effect to a scene does not shift the
/// game's own random draws; each system has its own seed instead.
/// </summary>
public sealed class ParticleSystem : Behaviour, IDrawable
{
    [NotCopied]
    private ParticleSimulation? _simulation;

    [NotCopied]
    private bool _playing;

    [NotCopied]
    private bool _paused;

    [NotCopied]
    private double _lastTime;

    [NotCopied]
    private Sprite? _loadedSprite;

    [NotCopied]
    private string? _loadedPath;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Repeats the cycle until stopped; otherwise emission ends after one cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Starts the effect each time the system becomes enabled and active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles emitted per second of the cycle.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Bursts of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; set; } = [];

    /// <summary>Seconds a particle lives (the lower end when <see cref="StartLifetimeMax"/> is set).</summary>
    public float StartLifetime { get; set; } = 5f;

    /// <summary>Upper end of a random lifetime, or null for a fixed one.</summary>
    public float? StartLifetimeMax { get; set; }

    /// <summary>Start speed in units per second (the lower end when <see cref="StartSpeedMax"/> is set).</summary>
    public float StartSpeed { get; set; } = 5f;

    /// <summary>Upper end of a random start speed, or null.</summary>
    public float? StartSpeedMax { get; set; }

    /// <summary>Diameter of a particle in units (the lower end when <see cref="StartSizeMax"/> is set).</summary>
    public float StartSize { get; set; } = 1f;

    /// <summary>Upper end of a random start size, or null.</summary>
    public float? StartSizeMax { get; set; }

    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at death, blended towards over the lifetime; null keeps the start colour.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Size at death as a share of the start size, reached linearly.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Multiplies 9.81 units per second squared of pull down the simulation space's y axis.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Where particles start and which way they fly.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>Radius of the circle shape.</summary>
    public float ShapeRadius { get; set; } = 1f;

    /// <summary>Half angle of the cone shape in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>Size of the box shape.</summary>
    public Vector2 ShapeBoxSize { get; set; } = Vector2.One;

    /// <summary>Whether particles follow the object or stay where they were emitted.</summary>
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>Most particles alive at once.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Resource path of the particles' picture; null draws plain circles.</summary>
    public string? SpritePath { get; set; }

    /// <summary>Seed of this system's randomness; 0 takes one from the object's place in the game.</summary>
    public int RandomSeed { get; set; }

    /// <inheritdoc />
    public string SortingLayerName { get; set; } = "Default";

    /// <inheritdoc />
    public int SortingOrder { get; set; }

    /// <summary>True from play until stopped (or, without looping, until the cycle ended and every particle died).</summary>
    public bool IsPlaying => _playing && !_paused;

    /// <summary>True while the system is held by <see cref="Pause"/>.</summary>
    public bool IsPaused => _paused;

    /// <summary>True while new particles are being emitted.</summary>
    public bool IsEmitting => _playing && Simulation.Emitting;

    /// <summary>True while playing or while some particle still lives.</summary>
    public bool IsAlive => _playing || ParticleCount > 0;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => _simulation?.Particles.Count ?? 0;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => (float)(_simulation?.CycleTime ?? 0);

    /// <inheritdoc />
    public bool IsVisible => IsActiveAndEnabled && ParticleCount > 0;

    private ParticleSimulation Simulation => _simulation ??= new ParticleSimulation(this, new Random(Seed()));

    /// <summary>Starts the effect (and that of the systems below it); a playing system carries on untouched.</summary>
    public void Play(bool withChildren = true) => ForSystems(withChildren, s => s.PlaySelf());

    /// <summary>Stops emitting (here and below); live particles fly on unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForSystems(withChildren, s =>
    {
        s._playing = false;
        s._paused = false;
        s.Simulation.Emitting = false;
        if (clear)
        {
            s.Clear(false);
        }
    });

    /// <summary>Holds every particle where it is; <see cref="Play"/> carries on from there.</summary>
    public void Pause(bool withChildren = true) => ForSystems(withChildren, s => s._paused = s._playing);

    /// <summary>Removes every live particle (here and below).</summary>
    public void Clear(bool withChildren = true) => ForSystems(withChildren, s => s._simulation?.Clear());

    /// <summary>Emits <paramref name="count"/> particles at once, playing or not.</summary>
    public void Emit(int count) => Simulation.Emit(count);

    /// <summary>Restarts the effect when it plays on awake or was playing before it was hidden.</summary>
    protected internal override void OnEnable()
    {
        _lastTime = Time.TimeAsDouble;
        if (PlayOnAwake || _playing)
        {
            _playing = false;
            _paused = false;
            PlaySelf();
        }
    }

    /// <summary>Clears the particles when the system is disabled or hidden.</summary>
    protected internal override void OnDisable() => _simulation?.Clear();

    /// <summary>Moves the particles on by the scaled time since the last step and emits the new ones.</summary>
    protected internal override void LateUpdate()
    {
        var now = Time.TimeAsDouble;
        var elapsed = now - _lastTime;
        _lastTime = now;
        if (_paused || _simulation is null)
        {
            return;
        }

        _simulation.Step(elapsed);
        if (_playing && !_simulation.Emitting && _simulation.Particles.Count == 0)
        {
            _playing = false;
        }
    }

    /// <inheritdoc />
    public void Draw(DrawContext context)
    {
        if (_simulation is null)
        {
            return;
        }

        var toWorld = SimulationSpace == ParticleSimulationSpace.Local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        var toScreen = context.ToScreen(toWorld);
        var sprite = Picture();
        foreach (var particle in _simulation.Particles)
        {
            ParticleDrawing.Add(context, GameObject, particle, toScreen, sprite, SpritePath is not null, Appearance(particle));
        }
    }

    private (Color Color, float Size) Appearance(Particle particle)
    {
        var life = particle.Life;
        var color = EndColor is { } end ? Color.Lerp(StartColor, end, life) : StartColor;
        return (color, particle.Size * (1f + ((EndSizeFactor - 1f) * life)));
    }

    private void PlaySelf()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (_paused)
        {
            _paused = false;
            return;
        }

        if (!_playing)
        {
            _playing = true;
            Simulation.Restart();
        }
    }

    private void ForSystems(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }

        foreach (var system in GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            action(system);
        }
    }

    private Sprite? Picture()
    {
        if (SpritePath != _loadedPath)
        {
            _loadedPath = SpritePath;
            _loadedSprite = SpritePath is null ? null : Host.Resources.LoadSprite(SpritePath);
        }

        return _loadedSprite;
    }

    private int Seed() => RandomSeed != 0 ? RandomSeed : unchecked((int)(GameObject.CreationId * 2654435761L) ^ 0x5bd1e995);
}
