/*
 * Checks that a sound device which cannot be opened is replaced by a silent one that callers can
 * use like any other. The opener is passed in as a delegate, so each failure is produced without
 * touching real audio hardware.
 */
using Engine.Desktop.Audio;
using Engine.Diagnostics;

namespace Engine.Desktop.Tests.Audio;

public class AudioDeviceFactoryTests
{
    /// <summary>
    /// An opener may fail by returning false or by throwing; the factory must turn both into
    /// silence instead of letting the exception out.
    /// </summary>
    public static TheoryData<Func<bool>> FailingOpeners => new()
    {
        () => false,
        () => throw new DllNotFoundException("libasound.so.2"),
        () => throw new InvalidOperationException("no backend"),
    };

    [Theory]
    [MemberData(nameof(FailingOpeners))]
    public void A_device_that_fails_to_open_gives_silence_and_a_warning(Func<bool> openDevice)
    {
        var log = new GameLog();

        using var device = AudioDeviceFactory.Create(new SoundSynthesizer(), log, openDevice);

        Assert.True(device.IsSilent);
        Assert.IsType<SilentAudioDevice>(device);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("silent", StringComparison.Ordinal));
    }

    [Fact]
    public void Silence_accepts_every_call_and_still_knows_clip_lengths()
    {
        var synthesizer = new SoundSynthesizer();
        using var device = AudioDeviceFactory.Create(synthesizer, new GameLog(), () => false);

        device.Play(1, "pop", 1f, 1f, loop: false);
        device.Play(2, "music_menu", 0.5f, 1f, loop: true);
        device.SetPaused(2, true);
        device.SetVolume(2, 0.2f);
        device.Stop(1);
        // Voice 99 was never played, so stopping it must do nothing.
        device.Stop(99);
        device.Update();

        Assert.Equal(synthesizer.Render("pop").DurationSeconds, device.ClipLength("pop"));
        // A name outside the known clips still needs a positive length.
        Assert.True(device.ClipLength("unheard-of clip") > 0);
    }
}
