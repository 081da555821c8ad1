using Engine.Audio;
using Engine.Core;
using Engine.Scenes;
using Game.Shell;

namespace Game.WoundTreatment;

/// <summary>
/// The wound-treatment part's sound list, played and stopped by name. The first one made is kept for the whole run
/// (a reload of the scene brings a copy, which removes itself), so the theme keeps playing across reloads. Looping
/// entries are music and play while music is switched on; the others are effects and follow the effects switch. The
/// music stops when the game loads any other scene.
/// </summary>
public sealed class AudioManager : Behaviour
{
    /// <summary>The kept sound list.</summary>
    public static AudioManager? instance;

    /// <summary>The entries, in order (the two cheers at indices 7 and 8).</summary>
    public List<Sounds> Music = [];

    private bool _listening;

    /// <summary>The kept sound list, or the scene's own while none is kept.</summary>
    public static AudioManager? For(Component user) => instance.AliveOrNull() ?? user.Host.FindObjectOfType<AudioManager>();

    /// <summary>When created: the first one is kept across loads and gets a source per entry; a later copy removes itself.</summary>
    protected override void Awake()
    {
        if (!FirstKept.ClaimAcrossLoads(ref instance, this, wholeObject: true))
        {
            return;
        }

        foreach (var entry in Music)
        {
            var source = GameObject.AddComponent<AudioSource>();
            source.Clip = entry.clip;
            source.Volume = entry.volum;
            source.Pitch = entry.pitch;
            source.Loop = entry.loop;
            source.PlayOnAwake = false;
            entry.source = source;
        }

        Scenes.SceneLoaded += OnSceneLoaded;
        _listening = true;
    }

    /// <summary>When the kept list goes, it stops listening for loads.</summary>
    protected override void OnDestroy()
    {
        if (_listening)
        {
            Scenes.SceneLoaded -= OnSceneLoaded;
        }
    }

    /// <summary>
    /// The list is kept so the theme carries over the part's own reloads; any other scene (the hub after the pause
    /// popup's Home, whichever way the part is left) loads without the part's music.
    /// </summary>
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SceneNames.WoundTreatment)
        {
            return;
        }

        foreach (var entry in Music.Where(e => e.loop))
        {
            entry.source?.Stop();
        }
    }

    /// <summary>Starts the first entry of that name from its beginning, or warns that there is none.</summary>
    public void Play(string name)
    {
        if (Entry(name) is { } entry)
        {
            Start(entry);
        }
    }

    /// <summary>Starts the entry at <paramref name="index"/> directly, as the cheers are played.</summary>
    public void PlayAt(int index)
    {
        if (index >= 0 && index < Music.Count)
        {
            Start(Music[index]);
        }
    }

    /// <summary>Stops the first entry of that name, or warns that there is none.</summary>
    public void StopMusic(string name) => Entry(name)?.source?.Stop();

    private Sounds? Entry(string name)
    {
        var entry = Music.FirstOrDefault(s => s.name == name);
        if (entry is null)
        {
            Log.Warning("this music with name : " + name + ", is Not found");
        }

        return entry;
    }

    private void Start(Sounds entry)
    {
        if (Store.GetBool(entry.loop ? MyConstants.KEY_SOUND : MyConstants.SFX_KEY_SOUND))
        {
            entry.source?.Play();
        }
    }
}
