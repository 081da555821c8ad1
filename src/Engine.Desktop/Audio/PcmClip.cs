namespace Engine.Desktop.Audio;

/// <summary>
/// A rendered sound: 16-bit signed mono PCM samples at <see cref="SampleRate"/> Hz.
/// </summary>
/// <param name="Name">The clip name the game asked for.</param>
/// <param name="SampleRate">Samples per second.</param>
/// <param name="Samples">The mono samples, first to last.</param>
public sealed record PcmClip(string Name, int SampleRate, short[] Samples)
{
    private const int WavHeaderBytes = 44;

    /// <summary>Length of the clip in seconds.</summary>
    public double DurationSeconds => (double)Samples.Length / SampleRate;

    /// <summary>
    /// Encodes the clip as a complete RIFF/WAVE file (PCM, mono, 16 bit), the form
    /// raylib's wave loader takes from memory.
    /// </summary>
    public byte[] ToWav()
    {
        var dataBytes = Samples.Length * sizeof(short);
        using var stream = new MemoryStream(WavHeaderBytes + dataBytes);
        using (var writer = new BinaryWriter(stream))
        {
            WriteHeader(writer, dataBytes);
            foreach (var sample in Samples)
            {
                writer.Write(sample);
            }
        }
        return stream.ToArray();
    }

    private void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        writer.Write("RIFF"u8);
        writer.Write(WavHeaderBytes - 8 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(SampleRate);
        writer.Write(SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
