/*
 * Builds the level loop in a 16-beat wrapping buffer: PlayBar lays pad, bass and arpeggio for each
 * chord, then Melody adds the tune from beat 0. The low-pass comes last because it filters only
 * what is already mixed. Gains set just the balance between parts, since ToClip later scales the
 * peak to 0.5.
 */
namespace Engine.Desktop.Audio;

/// <summary>
/// The calmer loop for levels: four bars at 80 beats per minute in F major (12 s), a warm pad
/// and bass under a music-box arpeggio and a slow, breathy tune; no drums.
/// </summary>
internal static class LevelMusic
{
    private const int Bars = 4;

    private const string Tune =
        "C6/1.5 A5/0.5 G5/1 A5/1 | F5/2 D5/1 F5/1 | D5/1 F5/1 A5/1.5 G5/0.5 | G5/2 E5/1 -/1";

    /// <summary>
    /// One chord per bar as MIDI numbers, so there must be at least Bars entries, each with four
    /// notes because ArpeggioOrder reaches index 3.
    /// </summary>
    private static readonly (int[] Notes, int Root)[] Progression =
    [
        ([53, 57, 60, 64], 41),
        ([50, 53, 57, 60], 38),
        ([50, 53, 57, 58], 46),
        ([52, 55, 60, 64], 48),
    ];

    private static readonly int[] ArpeggioOrder = [0, 1, 2, 3, 2, 1, 2, 3];

    public static SampleBuffer Render()
    {
        var music = new MusicSequencer(80, Bars * 4, 0.5);
        for (var bar = 0; bar < Bars; bar++)
        {
            PlayBar(music, bar * 4.0, Progression[bar]);
        }
        var flute = new ToneVoice(Waveform.Triangle, 440) { VibratoHz = 5, VibratoDepth = 0.006 };
        music.Melody(flute, Tune, 0, new Envelope(0.05, 0.4, 0.6, 0.25), 0.22);
        music.Buffer.LowPass(5000);
        return music.Buffer;
    }

    private static void PlayBar(MusicSequencer music, double beat, (int[] Notes, int Root) chord)
    {
        var pad = new ToneVoice(Waveform.Triangle, 440) { VibratoHz = 4.5, VibratoDepth = 0.002 };
        music.Chord(pad, chord.Notes, beat, 3.8, new Envelope(0.4, 0.8, 0.7, 0.9), 0.07);
        music.Note(new ToneVoice(Waveform.Triangle, 440), chord.Root, beat, 3.6, new Envelope(0.05, 0.6, 0.7, 0.3), 0.3);
        var musicBox = new ToneVoice(Waveform.Chime, 440);
        for (var eighth = 0; eighth < ArpeggioOrder.Length; eighth++)
        {
            // Sounds an octave above the pad: in bar 0, eighth 3 plays 64 + 12 = 76 at beat 1.5.
            var note = chord.Notes[ArpeggioOrder[eighth]] + 12;
            music.Note(musicBox, note, beat + eighth * 0.5, 0.25, Envelope.Pluck(0.5, 0.3), 0.12);
        }
    }
}
