using System.Collections;
using Engine.Audio;
using Engine.Core;
using Engine.Timing;

namespace Velmora;

/// <summary>
/// The clinic's player of short effects, on the scene object "SoundEffects": nine clips by number, each asked for
/// at once or after a delay in game time (a paused game holds a delayed effect back).
/// </summary>
public sealed class SoundEffectPlay : Behaviour
{
    /// <summary>Effect 0: a button tap.</summary>
    public AudioClip? buttonSound;

    /// <summary>Effect 1: the heart beat of the cuff and the stethoscope.</summary>
    public AudioClip? HeartBeat;

    /// <summary>Effect 2: the thermometer.</summary>
    public AudioClip? thermometer;

    /// <summary>Effect 3: a tissue rubbing.</summary>
    public AudioClip? TissueRubbing;

    /// <summary>Effect 4: a light or lens clicking on.</summary>
    public AudioClip? LightAttach;

    /// <summary>Effect 5: a drop.</summary>
    public AudioClip? dropperSound;

    /// <summary>Effect 6: a stitch.</summary>
    public AudioClip? stitchSound;

    /// <summary>Effect 7: a bandage.</summary>
    public AudioClip? bandageSound;

    /// <summary>Effect 8: a scissor cut.</summary>
    public AudioClip? ScissorCut;

    /// <summary>The effect of the latest request.</summary>
    public int number;

    /// <summary>The source the effects play on (the object's own).</summary>
    public AudioSource? Source;

    /// <summary>The scene's effect player on its "SoundEffects" object, hidden or not, or null.</summary>
    public static SoundEffectPlay? Of(GameHost host) => Game.Clinic.ClinicObjects.Find(host, "SoundEffects")?.GetComponent<SoundEffectPlay>();

    /// <summary>
    /// Plays effect <paramref name="no"/> after <paramref name="delay"/> seconds of game time. Each request keeps its
    /// own number, so a request made while another is waiting does not change what the waiting one plays.
    /// </summary>
    public void audioClipSound(int no, float delay)
    {
        number = no;
        if (delay <= 0f)
        {
            PlayEffect(no);
            return;
        }

        StartCoroutine(PlayAfter(no, delay));
    }

    /// <summary>Plays the effect of the latest request now, over whatever is still sounding.</summary>
    public void audioplaysound() => PlayEffect(number);

    /// <summary>The clip of an effect number, or null outside 0 to 8.</summary>
    public AudioClip? ClipOf(int no) => no switch
    {
        0 => buttonSound,
        1 => HeartBeat,
        2 => thermometer,
        3 => TissueRubbing,
        4 => LightAttach,
        5 => dropperSound,
        6 => stitchSound,
        7 => bandageSound,
        8 => ScissorCut,
        _ => null,
    };

    private IEnumerator PlayAfter(int no, float delay)
    {
        yield return new WaitForSeconds(delay);
        PlayEffect(no);
    }

    private void PlayEffect(int no)
    {
        if (ClipOf(no) is { } clip)
        {
            (Source ?? GetComponent<AudioSource>())?.PlayOneShot(clip);
        }
    }
}
