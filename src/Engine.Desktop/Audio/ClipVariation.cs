namespace Engine.Desktop.Audio;

/// <summary>
/// Sounds for clip names the synthesizer has no recipe for. A name that mentions a known
/// effect ("SpraySound", "LazerSound", "button_tap") plays that effect a little higher or
/// lower; any other name gets a short blip whose pitch, glide and colour come from the name,
/// so every clip the game asks for sounds like something, and always the same thing.
/// </summary>
internal static class ClipVariation
{
    private static readonly (string Word, string Clip)[] Hints =
    [
        ("pop", "pop"), ("woosh", "woosh"), ("whoosh", "woosh"), ("swish", "woosh"), ("slide", "woosh"),
        ("sparkle", "sparkle"), ("star", "sparkle"), ("done", "sparkle"), ("shine", "sparkle"),
        ("squish", "squish"), ("gel", "squish"), ("cream", "squish"), ("rub", "squish"), ("cotton", "squish"),
        ("spray", "spray"), ("hiss", "spray"), ("oxygen", "spray"), ("air", "spray"),
        ("buzz", "buzz"), ("drill", "buzz"), ("laser", "buzz"), ("lazer", "buzz"), ("shave", "buzz"),
        ("snip", "snip"), ("scissor", "snip"), ("cut", "snip"),
        ("jingle", "jingle"), ("goodjob", "jingle"), ("win", "jingle"), ("success", "jingle"),
        ("click", "click"), ("button", "click"), ("tap", "click"), ("key", "click"),
    ];

    private static readonly int[] PentatonicSteps = [0, 2, 4, 7, 9];

    /// <summary>The known effect a name hints at, or null.</summary>
    public static string? HintedClip(string name)
    {
        var letters = Letters(name);
        return Hints.Where(hint => letters.Contains(hint.Word, StringComparison.Ordinal))
            .Select(hint => hint.Clip)
            .FirstOrDefault();
    }

    /// <summary>A speed between 0.88 and 1.14 for a hinted variation.</summary>
    public static double SpeedFor(string name) => 0.88 + NameSeed(name) % 1000 / 1000.0 * 0.26;

    /// <summary>A short name-derived blip: one or two notes on a pentatonic scale.</summary>
    public static SampleBuffer Blip(string name)
    {
        var random = new NoiseSource(NameSeed(name));
        var seconds = 0.12 + random.NextUnit() * 0.2;
        var buffer = SampleBuffer.OneShot(seconds + 0.25, 0.6);
        var wave = (Waveform)(random.NextUnit() * 3);
        var note = 64 + PentatonicSteps[(int)(random.NextUnit() * 5)] + 12 * (int)(random.NextUnit() * 2);
        var hz = ToneVoice.MidiToHz(note);
        var voice = new ToneVoice(wave, hz * (0.7 + random.NextUnit() * 0.6)) { EndHz = hz, GlideSeconds = seconds * 0.4 };
        voice.Render(buffer, 0, seconds, Envelope.Pluck(seconds * 0.6, 0.08), 0.8);
        if (random.NextUnit() < 0.5)
        {
            voice.Transposed(hz * 1.5).Render(buffer, seconds * 0.5, seconds * 0.6, Envelope.Pluck(seconds * 0.5, 0.1), 0.5);
        }
        return buffer;
    }

    /// <summary>FNV-1a of the name's lower-case letters and digits: stable across runs and machines.</summary>
    public static uint NameSeed(string name)
    {
        var hash = 2166136261u;
        foreach (var character in Letters(name))
        {
            hash = (hash ^ character) * 16777619u;
        }
        return hash;
    }

    private static string Letters(string name) =>
        new(name.Where(char.IsLetterOrDigit).Select(char.ToLowerInvariant).ToArray());
}
