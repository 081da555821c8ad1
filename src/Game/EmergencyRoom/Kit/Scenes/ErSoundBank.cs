using System.Reflection;
using Engine.Audio;
using Engine.Core;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The emergency-room sound controller with all of its sources, made once with the other persistent objects so
/// that every emergency-room scene, whichever is entered first, is served by one complete bank.
/// </summary>
public static class ErSoundBank
{
    /// <summary>The volume of the two music sources; effects play at <see cref="EffectVolume"/>.</summary>
    public const float MusicVolume = 0.5f;

    /// <summary>The volume of every effect source.</summary>
    public const float EffectVolume = 0.9f;

    /// <summary>Creates the controller's object, kept across scene loads, with a source per field and the praise pool.</summary>
    public static SoundControllerMulti Create(GameHost host)
    {
        var obj = host.CreateGameObject("SoundControllerMulti");
        var controller = obj.AddComponent<SoundControllerMulti>();
        foreach (var (field, clip, loop) in ErSoundClips.All)
        {
            var source = Source(obj, clip, loop, field is "_bgMusic" or "_MainMenuBG" ? MusicVolume : EffectVolume);
            typeof(SoundControllerMulti).GetField(field, BindingFlags.Public | BindingFlags.Instance)!.SetValue(controller, source);
        }

        controller.appriciateSounds = [.. ErSoundClips.Praise.Select(clip => Source(obj, clip, false, EffectVolume))];
        return controller;
    }

    private static AudioSource Source(GameObject obj, string clip, bool loop, float volume)
    {
        var source = obj.AddComponent<AudioSource>();
        source.Clip = new AudioClip(clip);
        source.Loop = loop;
        source.PlayOnAwake = false;
        source.Volume = volume;
        return source;
    }
}
