using Engine.Audio;

namespace Game.WoundTreatment;

/// <summary>One entry of the part's sound list: the name it is played by, its clip and how its source plays it.</summary>
public sealed class Sounds
{
    /// <summary>The name the entry is played by.</summary>
    public string name = "";

    /// <summary>The sound.</summary>
    public AudioClip? clip;

    /// <summary>Volume of its source.</summary>
    public float volum = 1f;

    /// <summary>Pitch of its source.</summary>
    public float pitch = 1f;

    /// <summary>The source repeats the clip (the music).</summary>
    public bool loop;

    /// <summary>The source made for the entry when the sound list is created.</summary>
    public AudioSource? source;
}
