using Engine.Audio;
using Engine.Core;
using Game.Scenes;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The part's sound list: names as the part plays them, each with a synthesized clip. The two cheers sit at indices
/// 7 and 8, where the step change plays them by index; the theme is the only music.
/// </summary>
public static class WoundSoundList
{
    /// <summary>Name, clip, volume and whether it loops, in list order.</summary>
    public static readonly (string Name, string Clip, float Volume, bool Loop)[] Entries =
    [
        ("gametheme", "music_level", 0.5f, true),
        ("button", "click", 0.9f, false),
        ("PopUp", "woosh", 0.9f, false),
        ("Cotton", "wt-cotton-wipe", 0.8f, false),
        ("Laser", "wt-laser-zap", 0.7f, false),
        ("needlecut", "snip", 0.9f, false),
        ("BrightCreem", "wt-cream-squish", 0.8f, false),
        ("Cheer1", "wt-cheer-sparkle", 0.9f, false),
        ("Cheer2", "wt-cheer-jingle", 0.9f, false),
        ("BrightCream", "wt-smear-hiss", 0.35f, false),
        ("bandage", "wt-bandage-squish", 0.9f, false),
        ("puchuk", "pop", 0.9f, false),
        ("suck", "wt-suction-hiss", 0.8f, false),
    ];

    /// <summary>The scene's sound list (a copy removes itself when one is already kept).</summary>
    public static AudioManager Build(SceneKit kit)
    {
        var obj = kit.Context.Create("AudioManager");
        obj.SetActive(false);
        var list = obj.AddComponent<AudioManager>();
        list.Music = [.. Entries.Select(e => new Sounds { name = e.Name, clip = new AudioClip(e.Clip), volum = e.Volume, loop = e.Loop })];
        obj.SetActive(true);
        return list;
    }
}
