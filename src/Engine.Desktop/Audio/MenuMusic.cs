/*
 * Builds the menu loop in a 32-beat wrapping buffer, one half bar at a time. Render looks up each
 * symbol of the progression and has PlayHalfBar lay its bass, chords and percussion, then adds the
 * tune across the whole loop. The low-pass runs last so that it covers every part.
 */
namespace Engine.Desktop.Audio;

/// <summary>
/// The cheerful menu loop: eight bars at 132 beats per minute in C major (about 14.5 s), a
/// toy-piano tune over bouncy bass, off-beat plucked chords and light percussion.
/// </summary>
internal static class MenuMusic
{
    private const int Bars = 8;
    /// <summary>
    /// Each symbol lasts two beats, so 16 symbols fill 8 bars of 4. Symbols must be keys of Chords
    /// in the same letter case and parted by single spaces, or the lookup in Render throws.
    /// </summary>
    private const string Progression = "C C G G Am Am F F C C G G Am Am F G";

    private const string Tune =
        "E5/1 G5/0.5 E5/0.5 C5/1 G4/1 | D5/1 G5/0.5 F5/0.5 D5/1 B4/1 | " +
        "C5/1 E5/0.5 A5/0.5 G5/1 E5/1 | F5/0.5 E5/0.5 D5/0.5 C5/0.5 A4/1 -/1 | " +
        "G5/0.5 E5/0.5 G5/0.5 C6/0.5 B5/1 G5/1 | A5/0.5 G5/0.5 F5/0.5 D5/0.5 G5/2 | " +
        "E5/0.5 A5/0.5 G5/0.5 E5/0.5 C5/1 D5/1 | C5/1 A4/0.5 C5/0.5 D5/1 -/1";

    private static readonly Dictionary<string, (int[] Notes, int Root)> Chords = new()
    {
        ["C"] = ([60, 64, 67], 48),
        ["G"] = ([59, 62, 67], 43),
        ["Am"] = ([60, 64, 69], 45),
        ["F"] = ([60, 65, 69], 41),
    };

    public static SampleBuffer Render()
    {
        var music = new MusicSequencer(132, Bars * 4, 0.5);
        var halves = Progression.Split(' ');
        for (var half = 0; half < halves.Length; half++)
        {
            PlayHalfBar(music, half * 2.0, Chords[halves[half]]);
        }
        var lead = new ToneVoice(Waveform.SoftSquare, 440) { VibratoHz = 5.5, VibratoDepth = 0.003 };
        music.Melody(lead, Tune, 0, new Envelope(0.005, 0.3, 0.25, 0.08), 0.3);
        music.Buffer.LowPass(6500);
        return music.Buffer;
    }

    private static void PlayHalfBar(MusicSequencer music, double beat, (int[] Notes, int Root) chord)
    {
        var bass = new ToneVoice(Waveform.Triangle, 440);
        var pluck = new ToneVoice(Waveform.Triangle, 440);
        var bassEnvelope = new Envelope(0.005, 0.2, 0.5, 0.06);
        music.Note(bass, chord.Root, beat, 0.85, bassEnvelope, 0.4);
        // The second bass note tells the halves of a bar apart: over C (48), beat 0 leads to the
        // fifth, 55, at beat 1.5, and beat 2 to the octave, 60, at beat 3.5.
        music.Note(bass, chord.Root + (beat % 4 == 0 ? 7 : 12), beat + 1.5, 0.4, bassEnvelope, 0.3);
        music.Chord(pluck, chord.Notes, beat + 0.5, 0.3, Envelope.Pluck(0.12, 0.06), 0.09);
        music.Chord(pluck, chord.Notes, beat + 1.5, 0.3, Envelope.Pluck(0.12, 0.06), 0.07);
        music.Kick(beat, 0.45);
        music.WoodBlock(beat + 1, 0.08);
        for (var eighth = 0; eighth < 4; eighth++)
        {
            // Odd eighths fall between the beats and are twice as loud, which gives the off-beat
            // lift.
            music.Shaker(beat + eighth * 0.5, eighth % 2 == 1 ? 0.06 : 0.03);
        }
    }
}
