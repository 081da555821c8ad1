using Engine.Core;

namespace Velmora;

/// <summary>A test helper from the clinic's workbench: logs its name, and every object its particles hit.</summary>
public sealed class TestParticle : Behaviour
{
    /// <summary>First frame: logs the object's name.</summary>
    protected override void Start() => Log.Info(GameObject.Name);

    /// <summary>One of the particles touched another object.</summary>
    public void OnParticleCollision(GameObject other) => Log.Info("Hitting Object " + other.Name);
}
