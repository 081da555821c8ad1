/*
 * Measures the clips SoundSynthesizer renders, judging them by numbers instead of by ear:
 * loudness, peak, length, silent edges and the seam of a loop. Other tests cover its behaviour as
 * a cache, including concurrent requests, and how it resolves names that are not in its list. Most
 * checks read from one shared instance; those that count renders or compare separate renders
 * create their own. The helpers at the end compute the statistics from raw 16-bit samples.
 */
using Engine.Desktop.Audio;

namespace Engine.Desktop.Tests.Audio;

public class SoundSynthesizerTests
{
    private const double FullScale = short.MaxValue;

    // Rendering the two loops takes a moment, so the read-only checks share one synthesizer.
    private static readonly SoundSynthesizer Shared = new();

    public static TheoryData<string> KnownClipNames => [.. SoundSynthesizer.KnownClips];

    /// <summary>
    /// Derived from the list, so a newly added clip that is not a loop is held to the one-shot
    /// rules without editing this.
    /// </summary>
    public static TheoryData<string> OneShotNames =>
        [.. SoundSynthesizer.KnownClips.Where(name => !SoundSynthesizer.IsLoop(name))];

    public static TheoryData<string> LoopNames => ["music_menu", "music_level"];

    /// <summary>
    /// Unknown here means absent from KnownClips; SpraySound and LazerSound still resolve to
    /// variations of known effects, as a later test shows.
    /// </summary>
    public static TheoryData<string> UnknownNames => ["InjectionSound", "TimerSound", "SpraySound", "LazerSound", "x", ""];

    [Fact]
    public void KnownClips_lists_every_game_sound()
    {
        string[] expected =
            ["pop", "woosh", "sparkle", "squish", "spray", "buzz", "snip", "jingle", "click", "music_menu", "music_level"];

        // Both sides are sorted, so the listing order is free, but a missing, extra or repeated
        // name fails.
        Assert.Equal(expected.Order(), SoundSynthesizer.KnownClips.Order());
    }

    [Theory]
    [MemberData(nameof(KnownClipNames))]
    [MemberData(nameof(UnknownNames))]
    public void Clip_is_audible_and_never_reaches_full_scale(string name)
    {
        var clip = Shared.Render(name);

        Assert.Equal(SoundSynthesizer.SampleRate, clip.SampleRate);
        Assert.True(Rms(clip.Samples) > 0.02 * FullScale, $"{name} is nearly silent");
        // The ceiling is 0.9 of 32767, about 29490.
        Assert.True(Peak(clip.Samples) < 0.9 * FullScale, $"{name} peaks at {Peak(clip.Samples)}, too close to clipping");
        Assert.True(LongestRunAtOrAbove(clip.Samples, 32000) == 0, $"{name} has clipped samples");
    }

    [Theory]
    [MemberData(nameof(OneShotNames))]
    [MemberData(nameof(UnknownNames))]
    public void One_shot_is_short_and_starts_and_ends_at_silence(string name)
    {
        var clip = Shared.Render(name);

        Assert.InRange(clip.DurationSeconds, 0.03, 1.5);
        // A clip that starts or stops far from zero makes an audible click; 64 is about 0.2% of
        // full scale.
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 64);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 64);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Music_loop_lasts_8_to_16_seconds_and_joins_without_a_click(string name)
    {
        var samples = Shared.Render(name).Samples;
        // When the loop repeats, the last sample is followed directly by the first, so this
        // difference is the step heard at the join.
        var seamJump = Math.Abs(samples[0] - samples[^1]);

        Assert.InRange(Shared.Render(name).DurationSeconds, 8, 16);
        Assert.True(
            seamJump <= Percentile99Step(samples),
            $"{name} jumps {seamJump} at the seam, more than almost any step inside it");
        // Covers the first tenth of a second, where a quiet start would be heard as a pause on
        // each repeat.
        Assert.True(Rms(samples.AsSpan(0, SoundSynthesizer.SampleRate / 10)) > 0.01 * FullScale, $"{name} starts with a gap");
    }

    [Theory]
    [MemberData(nameof(KnownClipNames))]
    [MemberData(nameof(UnknownNames))]
    public void Separate_synthesizers_render_identical_samples(string name)
    {
        // Two new instances are needed, since a single one would return its stored clip and prove
        // nothing about repeatable rendering.
        Assert.Equal(new SoundSynthesizer().Render(name).Samples, new SoundSynthesizer().Render(name).Samples);
    }

    [Fact]
    public void Render_renders_each_name_once_and_then_serves_it_from_memory()
    {
        var synthesizer = new SoundSynthesizer();

        var first = synthesizer.Render("pop");
        var second = synthesizer.Render("pop");

        Assert.Same(first, second);
        Assert.Equal(1, synthesizer.RenderedCount);
    }

    [Fact]
    public async Task Music_rendered_ahead_is_served_as_is_and_threads_asking_at_once_share_one_render()
    {
        var together = new SoundSynthesizer();
        // Eight tasks ask for the same clip at once; all must receive the same object, and the
        // count of 1 shows that no task rendered a copy of its own.
        var clips = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => together.Render("music_menu"))));
        Assert.All(clips, clip => Assert.Same(clips[0], clip));
        Assert.Equal(1, together.RenderedCount);

        var ahead = new SoundSynthesizer();
        await ahead.RenderAhead(SoundSynthesizer.MusicClips);
        Assert.Equal(["music_menu", "music_level"], SoundSynthesizer.MusicClips);
        Assert.Equal(2, ahead.RenderedCount);
        // This clip comes from a different synthesizer than the first eight, so the samples are
        // compared, not the reference.
        Assert.Equal(clips[0].Samples, ahead.Render("music_menu").Samples);
    }

    [Fact]
    public void Known_names_match_in_any_letter_case_and_keep_the_asked_name()
    {
        var upper = Shared.Render("POP");

        // The clip carries the name as it was asked for, while its samples come from the
        // lower-case entry.
        Assert.Equal("POP", upper.Name);
        Assert.Equal(Shared.Render("pop").Samples, upper.Samples);
    }

    [Fact]
    public void Different_unknown_names_sound_different()
    {
        Assert.NotEqual(Shared.Render("InjectionSound").Samples, Shared.Render("TimerSound").Samples);
    }

    [Theory]
    [InlineData("SpraySound", "spray")]
    [InlineData("LazerSound", "buzz")]
    [InlineData("button_tap", "click")]
    public void Name_that_mentions_an_effect_plays_a_pitched_variation_of_it(string name, string effect)
    {
        var original = Shared.Render(effect).Samples;
        var variation = Shared.Render(name).Samples;

        Assert.NotEqual(original, variation);
        // Pitching may change the length by up to 15% either way: an effect of 10000 samples
        // allows 8500 to 11500.
        Assert.InRange((double)variation.Length / original.Length, 0.85, 1.15);
    }

    private static double Rms(ReadOnlySpan<short> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += (double)sample * sample;
        }
        // An empty span gives NaN, which fails every "greater than" check that uses this result.
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Widening to int matters because Math.Abs on a short throws for -32768, which has no positive
    /// counterpart in 16 bits.
    /// </summary>
    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    private static int LongestRunAtOrAbove(short[] samples, int level)
    {
        int longest = 0, run = 0;
        foreach (var sample in samples)
        {
            // A quieter sample resets the run: with level 5, the samples 6, 7, 1, 8 give a longest
            // run of 2.
            run = Math.Abs((int)sample) >= level ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    /// <summary>
    /// Gives the step between neighbouring samples that about 99% of the steps do not exceed. It
    /// needs at least two samples, since n samples have n - 1 steps.
    /// </summary>
    private static int Percentile99Step(short[] samples)
    {
        var steps = new int[samples.Length - 1];
        for (var i = 1; i < samples.Length; i++)
        {
            steps[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        }
        Array.Sort(steps);
        // With 1000 steps this picks index 990 of the sorted array, leaving only nine entries
        // above it.
        return steps[(int)(steps.Length * 0.99)];
    }
}
