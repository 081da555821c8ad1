using Engine.Audio;
using Engine.Core;
using Game.Shell;

namespace Tessaly;

/// <summary>Plays a given source from its start when effects are on; scenes bind it to their own events.</summary>
public sealed class SoundManager : Behaviour
{
    /// <summary>Starts the source from its beginning while the effects switch is on.</summary>
    public void PlaySFXSound(AudioSource? audio)
    {
        if (Store.GetBool(MyConstants.SFX_KEY_SOUND))
        {
            audio?.Play();
        }
    }
}
