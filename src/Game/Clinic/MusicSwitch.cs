using Engine.Audio;
using Engine.Core;
using Engine.Storage;
using Engine.UI;
using Velmora;

namespace Game.Clinic;

/// <summary>
/// The clinic's stored music switch (0 on, also when missing; 1 off), the "BackgroundMusic" source it governs and the
/// music button that shows it. The menus and the levels read it as they open and flip it from their music buttons.
/// </summary>
public static class MusicSwitch
{
    /// <summary>The switch as stored: on or off, or null for a value no screen knows (which they all leave alone).</summary>
    public static bool? Stored(IKeyValueStore store) => store.GetInt(TouchTools.MusicKey) switch
    {
        0 => true,
        1 => false,
        _ => null,
    };

    /// <summary>Plays or pauses the music by the stored switch as a screen opens, and gives the switch.</summary>
    public static bool? PlayStored(GameHost host)
    {
        var on = Stored(host.Store);
        if (on is { } playing)
        {
            Play(host, playing);
        }

        return on;
    }

    /// <summary>Flips the stored switch (anything but on counts as off) and gives whether the music is on now.</summary>
    public static bool Flip(IKeyValueStore store)
    {
        var on = store.GetInt(TouchTools.MusicKey) != 0;
        store.SetInt(TouchTools.MusicKey, on ? 0 : 1);
        return on;
    }

    /// <summary>Plays or pauses the scene's "BackgroundMusic", when it has one.</summary>
    public static void Play(GameHost host, bool on)
    {
        var music = ClinicObjects.Find(host, "BackgroundMusic")?.GetComponent<AudioSource>();
        if (on)
        {
            music?.Play();
        }
        else
        {
            music?.Pause();
        }
    }

    /// <summary>A menu's music button: flips the switch, plays or pauses the music by it and shows it on the button.</summary>
    public static void Toggle(GameHost host, Image? button, SoundSprites sprites)
    {
        var on = Flip(host.Store);
        Play(host, on);
        Show(button, on, sprites);
    }

    /// <summary>Shows the switch on a music button.</summary>
    public static void Show(Image? button, bool on, SoundSprites sprites) => button?.LoadSprite(on ? sprites.On : sprites.Off);
}
