namespace Engine.Desktop.Audio;

/// <summary>The effects built mostly from filtered noise: woosh, squish, spray and snip.</summary>
internal static class NoiseEffects
{
    /// <summary>Air rushing past: band-passed noise whose centre sweeps up and back down.</summary>
    public static SampleBuffer Woosh()
    {
        var buffer = SampleBuffer.OneShot(0.55, 0.6);
        var envelope = new Envelope(0.18, 0.1, 0.8, 0.25);
        var air = new NoiseVoice(41, FilterMode.BandPass, 350) { MiddleCutoffHz = 2200, EndCutoffHz = 600, Resonance = 1.2 };
        air.Render(buffer, 0, 0.25, envelope, 1);
        new NoiseVoice(43, FilterMode.LowPass, 500).Render(buffer, 0, 0.25, envelope, 0.4);
        return buffer;
    }

    /// <summary>A soft wet squish: a wobbling low tone under resonant, falling noise, then a little plip.</summary>
    public static SampleBuffer Squish()
    {
        var buffer = SampleBuffer.OneShot(0.4, 0.65);
        var wobble = new ToneVoice(Waveform.Sine, 260) { EndHz = 140, GlideSeconds = 0.12, VibratoHz = 22, VibratoDepth = 0.08 };
        wobble.Render(buffer, 0, 0.18, new Envelope(0.01, 0.12, 0.3, 0.12), 0.8);
        var wet = new NoiseVoice(53, FilterMode.LowPass, 900) { EndCutoffHz = 400, Resonance = 2 };
        wet.Render(buffer, 0, 0.15, new Envelope(0.005, 0.08, 0.2, 0.1), 0.5);
        var plip = new ToneVoice(Waveform.Sine, 300) { EndHz = 520, GlideSeconds = 0.04 };
        plip.Render(buffer, 0.17, 0.03, Envelope.Pluck(0.04), 0.35);
        return buffer;
    }

    /// <summary>A gentle spray hiss with a slight flutter, as from a pump bottle.</summary>
    public static SampleBuffer Spray()
    {
        var buffer = SampleBuffer.OneShot(0.65, 0.45);
        var hiss = new NoiseVoice(61, FilterMode.BandPass, 4000) { Resonance = 0.9, FlutterHz = 13, FlutterDepth = 0.15 };
        hiss.Render(buffer, 0, 0.45, new Envelope(0.03, 0.1, 0.85, 0.18), 1);
        new NoiseVoice(67, FilterMode.BandPass, 2500).Render(buffer, 0, 0.02, Envelope.Pluck(0.03), 0.4);
        buffer.LowPass(8000);
        return buffer;
    }

    /// <summary>Scissors: two small metallic ticks as the blades meet.</summary>
    public static SampleBuffer Snip()
    {
        var buffer = SampleBuffer.OneShot(0.16, 0.55);
        Blade(buffer, 0, 3200, 0.7);
        Blade(buffer, 0.045, 2800, 1);
        buffer.LowPass(9000);
        return buffer;
    }

    private static void Blade(SampleBuffer buffer, double start, double pingHz, double gain)
    {
        var scrape = new NoiseVoice(71, FilterMode.BandPass, 4500) { Resonance = 3 };
        scrape.Render(buffer, start, 0.004, new Envelope(0.0005, 0.006, 0, 0.01), 0.6 * gain);
        var ping = new ToneVoice(Waveform.Sine, pingHz) { EndHz = pingHz * 0.8, GlideSeconds = 0.02 };
        ping.Render(buffer, start, 0.02, new Envelope(0.0005, 0.03, 0, 0.03), 0.3 * gain);
    }
}
