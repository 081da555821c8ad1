namespace Engine.Desktop.Audio;

/// <summary>
/// Lays notes and soft percussion on a beat grid into a looping buffer. Every write wraps
/// around the end, so release tails that ring past the last beat sound again under the first
/// one and the loop repeats without a seam.
/// </summary>
internal sealed class MusicSequencer
{
    private const string Rest = "-";
    private readonly double _secondsPerBeat;

    public MusicSequencer(double beatsPerMinute, int beats, double targetPeak)
    {
        _secondsPerBeat = 60 / beatsPerMinute;
        Buffer = new SampleBuffer(SampleBuffer.ToSamples(beats * _secondsPerBeat), loops: true) { TargetPeak = targetPeak };
    }

    public SampleBuffer Buffer { get; }

    /// <summary>Plays <paramref name="voice"/> at a MIDI note for a number of beats.</summary>
    public void Note(ToneVoice voice, int midiNote, double beat, double beats, Envelope envelope, double gain) =>
        voice.Transposed(ToneVoice.MidiToHz(midiNote))
            .Render(Buffer, beat * _secondsPerBeat, beats * _secondsPerBeat, envelope, gain);

    public void Chord(ToneVoice voice, IEnumerable<int> midiNotes, double beat, double beats, Envelope envelope, double gainEach)
    {
        foreach (var note in midiNotes)
        {
            Note(voice, note, beat, beats, envelope, gainEach);
        }
    }

    /// <summary>
    /// Plays a line written as "E5/1 G5/0.5 -/1 ...": note name and octave (or "-" for a rest),
    /// then its length in beats. Bar lines ("|") are only for reading and are skipped.
    /// </summary>
    public void Melody(ToneVoice voice, string line, double startBeat, Envelope envelope, double gain)
    {
        var beat = startBeat;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|"))
        {
            var parts = token.Split('/');
            var beats = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[0] != Rest)
            {
                Note(voice, ParseNote(parts[0]), beat, beats * 0.9, envelope, gain);
            }
            beat += beats;
        }
    }

    /// <summary>A soft, round kick: a sine falling from 150 to 50 Hz.</summary>
    public void Kick(double beat, double gain)
    {
        var kick = new ToneVoice(Waveform.Sine, 150) { EndHz = 50, GlideSeconds = 0.08 };
        kick.Render(Buffer, beat * _secondsPerBeat, 0.1, new Envelope(0.002, 0.12, 0, 0.08), gain);
    }

    /// <summary>A light shaker tick of high noise.</summary>
    public void Shaker(double beat, double gain)
    {
        var shaker = new NoiseVoice(1000 + (uint)(beat * 2), FilterMode.HighPass, 6000);
        shaker.Render(Buffer, beat * _secondsPerBeat, 0.01, new Envelope(0.004, 0.03, 0, 0.03), gain);
    }

    /// <summary>A hollow wood-block knock.</summary>
    public void WoodBlock(double beat, double gain)
    {
        var knock = new ToneVoice(Waveform.Sine, 1250) { EndHz = 1150, GlideSeconds = 0.01 };
        knock.Render(Buffer, beat * _secondsPerBeat, 0.01, Envelope.Pluck(0.025, 0.02), gain);
    }

    /// <summary>MIDI number of a note name such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int ParseNote(string name)
    {
        int[] semitones = [9, 11, 0, 2, 4, 5, 7];
        var semitone = semitones[char.ToUpperInvariant(name[0]) - 'A'];
        var octaveStart = 1;
        if (name.Length > 2 && name[1] is '#' or 'b')
        {
            semitone += name[1] == '#' ? 1 : -1;
            octaveStart = 2;
        }
        var octave = int.Parse(name[octaveStart..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + semitone;
    }
}
