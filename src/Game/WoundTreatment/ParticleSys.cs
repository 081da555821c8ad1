using System.Collections;
using Engine.Core;
using Engine.Particles;
using Engine.Timing;
using Pellwick;

namespace Game.WoundTreatment;

/// <summary>
/// The patient's reactions: at every finished step a burst of particles and the happy extras (shown for two
/// seconds); when a pimple pops, the pain faces take the place of the normal ones for two seconds.
/// </summary>
public sealed class ParticleSys : Behaviour
{
    /// <summary>Seconds the step particles show.</summary>
    public const float ParticleSeconds = 3f;

    /// <summary>Seconds a reaction lasts.</summary>
    public const float ReactionSeconds = 2f;

    /// <summary>The object of the step particles.</summary>
    public GameObject? particlesSystem;

    /// <summary>Shown at every finished step (the happy extras), one per patient.</summary>
    public List<GameObject> actions = [];

    /// <summary>The pain faces, one per patient.</summary>
    public List<GameObject> painReactions = [];

    /// <summary>The normal faces, one per patient.</summary>
    public List<GameObject> normalReactions = [];

    /// <summary>Listens while enabled; the particles before the reactions.</summary>
    protected override void OnEnable()
    {
        ToolsManager.playParticles += Particles;
        ToolsManager.playParticles += reactions;
        Wound.PainReaction += Pain;
    }

    /// <summary>Stops listening.</summary>
    protected override void OnDisable()
    {
        ToolsManager.playParticles -= Particles;
        ToolsManager.playParticles -= reactions;
        Wound.PainReaction -= Pain;
    }

    /// <summary>Shows and plays the particles; three seconds later they are hidden and stopped.</summary>
    public void Particles()
    {
        particlesSystem?.SetActive(true);
        particlesSystem?.GetComponent<ParticleSystem>()?.Play();
        StartCoroutine(After(ParticleSeconds, () =>
        {
            particlesSystem?.SetActive(false);
            particlesSystem?.GetComponent<ParticleSystem>()?.Stop();
        }));
    }

    /// <summary>Shows the happy extras; two seconds later they are hidden.</summary>
    public void reactions()
    {
        SetAll(actions, true);
        StartCoroutine(After(ReactionSeconds, () => SetAll(actions, false)));
    }

    /// <summary>The pimple sound, then the pain faces instead of the normal ones for two seconds.</summary>
    public void Pain()
    {
        AudioManager.For(this)?.Play("puchuk");
        Log.Info("Pain Reaction happened");
        for (var i = 0; i < painReactions.Count; i++)
        {
            actions.ElementAtOrDefault(i)?.SetActive(false);
            painReactions[i].SetActive(true);
            normalReactions.ElementAtOrDefault(i)?.SetActive(false);
        }

        StartCoroutine(After(ReactionSeconds, EndPain));
    }

    private void EndPain()
    {
        for (var i = 0; i < painReactions.Count; i++)
        {
            normalReactions.ElementAtOrDefault(i)?.SetActive(true);
            painReactions[i].SetActive(false);
        }
    }

    private static void SetAll(List<GameObject> objects, bool shown)
    {
        foreach (var obj in objects)
        {
            obj.SetActive(shown);
        }
    }

    private static IEnumerator After(float seconds, Action then)
    {
        yield return new WaitForSeconds(seconds);
        then();
    }
}
