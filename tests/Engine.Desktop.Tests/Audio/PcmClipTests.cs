/*
 * Checks the WAV bytes that PcmClip produces, field by field at their fixed offsets, then the
 * sample data behind the 44-byte header, and the duration worked out from the sample count. The
 * two read helpers decode little-endian explicitly, so the results do not depend on the machine's
 * byte order.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Desktop.Audio;

namespace Engine.Desktop.Tests.Audio;

public class PcmClipTests
{
    /// <summary>
    /// Both extremes and the values around zero reveal a wrong sign, clamping or swapped bytes.
    /// </summary>
    private static readonly short[] Samples = [0, 1, -1, short.MaxValue, short.MinValue];

    [Fact]
    public void ToWav_writes_a_mono_16_bit_pcm_header()
    {
        var wav = new PcmClip("test", 22050, Samples).ToWav();

        Assert.Equal(44 + Samples.Length * 2, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out its own first 8 bytes: five samples make 54 bytes, so 46 is
        // stored.
        Assert.Equal(wav.Length - 8, ReadInt(wav, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, ReadInt(wav, 16));
        Assert.Equal(1, ReadShort(wav, 20));
        Assert.Equal(1, ReadShort(wav, 22));
        Assert.Equal(22050, ReadInt(wav, 24));
        // Bytes per second: 22050 samples of 2 bytes each.
        Assert.Equal(44100, ReadInt(wav, 28));
        Assert.Equal(2, ReadShort(wav, 32));
        Assert.Equal(16, ReadShort(wav, 34));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(Samples.Length * 2, ReadInt(wav, 40));
    }

    [Fact]
    public void ToWav_stores_the_samples_little_endian_in_order()
    {
        var wav = new PcmClip("test", 44100, Samples).ToWav();

        var stored = Enumerable.Range(0, Samples.Length).Select(i => ReadShort(wav, 44 + i * 2));

        Assert.Equal(Samples, stored);
    }

    [Fact]
    public void DurationSeconds_follows_the_sample_rate()
    {
        Assert.Equal(0.5, new PcmClip("half", 44100, new short[22050]).DurationSeconds);
    }

    private static int ReadInt(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    private static short ReadShort(byte[] bytes, int offset) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(offset));
}
