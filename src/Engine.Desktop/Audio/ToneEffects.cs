/*
 * Synthesizes the pitched sound effects in code. Each public method creates its own one-shot
 * buffer, mixes tone and noise voices into it at offsets in seconds, and hands the finished buffer
 * to the caller. Rendering adds to what the buffer already holds, so layers may be rendered in any
 * order, but a low-pass over the mix has to follow the last render. No state is kept between
 * calls.
 */
namespace Engine.Desktop.Audio;

/// <summary>The pitched effects: pop, sparkle, jingle, click and buzz.</summary>
internal static class ToneEffects
{
    /// <summary>A bubble pop: a sine that leaps upward in a few hundredths of a second.</summary>
    public static SampleBuffer Pop()
    {
        var buffer = SampleBuffer.OneShot(0.16, 0.7);
        // The glide climbs about one and a half octaves, then holds 1100 Hz for the rest of the
        // note. The triangle layer reuses it an octave up: Transposed(2200) scales the start to
        // 380 * 2200 / 1100 = 760 Hz.
        var body = new ToneVoice(Waveform.Sine, 380) { EndHz = 1100, GlideSeconds = 0.05 };
        body.Render(buffer, 0, 0.045, new Envelope(0.002, 0.045, 0, 0.06), 1);
        (body with { Wave = Waveform.Triangle }).Transposed(2200).Render(buffer, 0, 0.03, Envelope.Pluck(0.03), 0.15);
        new NoiseVoice(11, FilterMode.LowPass, 2500).Render(buffer, 0, 0.004, new Envelope(0.001, 0.006, 0, 0.01), 0.25);
        return buffer;
    }

    /// <summary>A rising run of glassy chimes for "done".</summary>
    public static SampleBuffer Sparkle()
    {
        var buffer = SampleBuffer.OneShot(0.95, 0.6);
        int[] notes = [84, 88, 91, 96, 100];
        for (var i = 0; i < notes.Length; i++)
        {
            // The top note, 100, is about 2637 Hz, so its 5.4-fold bell partial would lie near 14
            // kHz, above the voice's ceiling, and drops out.
            var chime = ToneVoice.ForNote(Waveform.Chime, notes[i]) with { VibratoHz = 6, VibratoDepth = 0.004 };
            chime.Render(buffer, i * 0.055, 0.1, new Envelope(0.003, 0.18, 0, 0.4), 0.5 - i * 0.05);
        }
        var shimmer = new NoiseVoice(23, FilterMode.HighPass, 5000) { FlutterHz = 17, FlutterDepth = 0.6 };
        shimmer.Render(buffer, 0.02, 0.2, new Envelope(0.12, 0.2, 0.3, 0.3), 0.03);
        return buffer;
    }

    /// <summary>The "good job" jingle: a bright marimba arpeggio that settles on a soft chord.</summary>
    public static SampleBuffer Jingle()
    {
        var buffer = SampleBuffer.OneShot(1.3, 0.7);
        var envelope = new Envelope(0.004, 0.25, 0.2, 0.3);
        (int Note, double Start, double Gate)[] run = [(72, 0, 0.1), (76, 0.12, 0.1), (79, 0.24, 0.1), (84, 0.38, 0.45)];
        foreach (var (note, start, gate) in run)
        {
            Marimba(buffer, note, start, gate, envelope, 0.5);
        }
        // These two join note 84 at 0.38 s with the same gate, making the closing chord; the lower
        // gain keeps the melody note on top.
        Marimba(buffer, 76, 0.38, 0.45, envelope, 0.2);
        Marimba(buffer, 79, 0.38, 0.45, envelope, 0.2);
        buffer.LowPass(7000);
        return buffer;
    }

    /// <summary>A small, soft tick for buttons.</summary>
    public static SampleBuffer Click()
    {
        var buffer = SampleBuffer.OneShot(0.05, 0.55);
        var tick = new ToneVoice(Waveform.Sine, 2000) { EndHz = 1300, GlideSeconds = 0.015 };
        tick.Render(buffer, 0, 0.01, new Envelope(0.0008, 0.012, 0, 0.015), 1);
        new NoiseVoice(31, FilterMode.BandPass, 3000).Render(buffer, 0, 0.003, Envelope.Pluck(0.004, 0.005), 0.15);
        buffer.LowPass(8000);
        return buffer;
    }

    /// <summary>The drill and laser: two warm, wobbling tones a fifth apart, softened.</summary>
    public static SampleBuffer Buzz()
    {
        var buffer = SampleBuffer.OneShot(0.7, 0.5);
        var envelope = new Envelope(0.03, 0.2, 0.75, 0.12);
        // The second voice runs from 110 * 184 / 122, about 166 Hz, to 184 Hz, so the interval
        // holds throughout the glide. Vibrato at 28 and 31 Hz keeps the two wobbles from moving in
        // step.
        var low = new ToneVoice(Waveform.WarmSaw, 110) { EndHz = 122, GlideSeconds = 0.3, VibratoHz = 28, VibratoDepth = 0.02 };
        low.Render(buffer, 0, 0.55, envelope, 0.5);
        (low with { VibratoHz = 31 }).Transposed(184).Render(buffer, 0, 0.55, envelope, 0.25);
        buffer.LowPass(1800);
        return buffer;
    }

    /// <summary>
    /// Each strike starts 1.5% flat and reaches pitch in 20 ms; the chime overtone, an octave
    /// higher, copies that bend with half the gate.
    /// </summary>
    private static void Marimba(SampleBuffer buffer, int note, double start, double gate, Envelope envelope, double gain)
    {
        var hz = ToneVoice.MidiToHz(note);
        var strike = new ToneVoice(Waveform.Triangle, hz * 0.985) { EndHz = hz, GlideSeconds = 0.02 };
        strike.Render(buffer, start, gate, envelope, gain);
        (strike.Transposed(hz * 2) with { Wave = Waveform.Chime }).Render(buffer, start, gate * 0.5, envelope, gain * 0.3);
    }
}
