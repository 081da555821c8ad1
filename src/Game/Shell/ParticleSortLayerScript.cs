using Engine.Core;
using Engine.Particles;

namespace Game.Shell;

/// <summary>Puts a particle system on the "Foreground" sorting layer on its first frame.</summary>
public sealed class ParticleSortLayerScript : Behaviour
{
    public ParticleSystem? particle;

    /// <summary>First frame: moves the particles to the foreground layer.</summary>
    protected override void Start()
    {
        if (particle is not null)
        {
            particle.SortingLayerName = "Foreground";
        }
    }
}
