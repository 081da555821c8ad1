namespace Engine.Desktop.Audio;

/// <summary>
/// The game's own sound maker: renders every effect and both music loops from code, as 16-bit
/// mono PCM at <see cref="SampleRate"/> Hz. Output is deterministic (all noise is seeded), and
/// each clip is rendered once and then served from memory. Safe to call from several threads.
/// </summary>
public sealed class SoundSynthesizer
{
    /// <summary>Samples per second of every clip.</summary>
    public const int SampleRate = 44100;

    private static readonly Dictionary<string, Func<SampleBuffer>> Recipes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["pop"] = ToneEffects.Pop,
        ["woosh"] = NoiseEffects.Woosh,
        ["sparkle"] = ToneEffects.Sparkle,
        ["squish"] = NoiseEffects.Squish,
        ["spray"] = NoiseEffects.Spray,
        ["buzz"] = ToneEffects.Buzz,
        ["snip"] = NoiseEffects.Snip,
        ["jingle"] = ToneEffects.Jingle,
        ["click"] = ToneEffects.Click,
        ["music_menu"] = MenuMusic.Render,
        ["music_level"] = LevelMusic.Render,
    };

    // Each name renders once; a clip being rendered holds up only those who ask for that same clip.
    private readonly Dictionary<string, Lazy<PcmClip>> _rendered = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    /// <summary>The clip names with a recipe of their own; the two "music_" clips loop seamlessly.</summary>
    public static IReadOnlyList<string> KnownClips { get; } = [.. Recipes.Keys];

    /// <summary>The looping music clips, a few hundred milliseconds of work each to render.</summary>
    public static IReadOnlyList<string> MusicClips { get; } = [.. Recipes.Keys.Where(IsLoop)];

    /// <summary>How many clips have been rendered so far (each name renders once).</summary>
    public int RenderedCount
    {
        get
        {
            lock (_gate)
            {
                return _rendered.Values.Count(clip => clip.IsValueCreated);
            }
        }
    }

    /// <summary>
    /// The clip for <paramref name="name"/>: a known clip (any letter case), or for any other
    /// name a variation derived from it, always the same for the same name.
    /// </summary>
    public PcmClip Render(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Lazy<PcmClip> clip;
        lock (_gate)
        {
            if (!_rendered.TryGetValue(name, out clip!))
            {
                clip = new Lazy<PcmClip>(() => RenderBuffer(name).ToClip(name), LazyThreadSafetyMode.ExecutionAndPublication);
                _rendered[name] = clip;
            }
        }

        return clip.Value;
    }

    /// <summary>
    /// Renders <paramref name="names"/> on a worker, so a scene that starts its music later finds the clip ready
    /// instead of stopping its first frame to render it (the music takes a few hundred milliseconds).
    /// </summary>
    public Task RenderAhead(IEnumerable<string> names)
    {
        var list = names.ToArray();
        return Task.Run(() =>
        {
            foreach (var name in list)
            {
                Render(name);
            }
        });
    }

    /// <summary>Whether <paramref name="name"/> is one of the <see cref="KnownClips"/> that loop.</summary>
    public static bool IsLoop(string name) => name.StartsWith("music_", StringComparison.OrdinalIgnoreCase)
        && Recipes.ContainsKey(name);

    private static SampleBuffer RenderBuffer(string name)
    {
        if (Recipes.TryGetValue(name, out var recipe))
        {
            return recipe();
        }
        var hinted = ClipVariation.HintedClip(name);
        return hinted is null
            ? ClipVariation.Blip(name)
            : Recipes[hinted]().Resampled(ClipVariation.SpeedFor(name));
    }
}
