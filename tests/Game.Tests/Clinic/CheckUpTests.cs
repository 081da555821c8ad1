/*
 * Plays single steps of the check-up scene and samples them at set times after a tool touches its
 * target. CheckUp opens the scene for a patient and unlocks just the tray under test, and
 * ClinicPlay.Carry brings that tray to its collider. The waits in a test add up from the contact,
 * so changing one moves every later check.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The check-up's timed steps, played with the pointer.</summary>
public class CheckUpTests
{
    [Theory]
    [InlineData(1, -22f)]
    [InlineData(3, -22f)]
    [InlineData(4, -72f)]
    public void The_thermometer_sits_50_lower_on_the_fourth_patient(int patient, float dy)
    {
        var run = CheckUp(patient, "ThermometerTray");
        ClinicPlay.Carry(run, "ThermometerTray", "ThermometeColl", jump: true);
        run.Frames(2);
        // The expected place is an offset from the collider, so moving the collider in the scene
        // does not break the test; 92 across is the same for each patient tested.
        var target = run.Get("ThermometeColl").Transform.LocalPosition;
        Assert.Equal(new Vector2(target.X + 92f, target.Y + dy), ((RectTransform)run.Get("ThermometerTray").Transform).AnchoredPosition);
    }

    [Fact]
    public void The_thermometer_sounds_a_second_after_contact_and_next_shows_as_the_tray_comes_home()
    {
        var run = CheckUp(1, "ThermometerTray");
        ClinicPlay.Carry(run, "ThermometerTray", "ThermometeColl", jump: true);
        // The checks at 0.9 and 1.1 seconds bracket the sound. The later ones, at about 2.95 and
        // 3.55, bracket the moment the Next button shows.
        run.Seconds(0.9);
        Assert.False(run.Audio.WasPlayed("clinic_thermometer_beep"));
        run.Seconds(0.2);
        Assert.True(run.Audio.WasPlayed("clinic_thermometer_beep"));
        var next = run.Get("NextButton").GetComponent<Image>()!;
        run.Seconds(1.85);
        Assert.False(next.Enabled);
        run.Seconds(0.6);
        Assert.True(next.Enabled);
        Assert.Equal(0.7f, run.Get("thermometerFill").GetComponent<Image>()!.FillAmount, 3);
    }

    [Fact]
    public void The_stethoscope_beats_for_its_4_s_and_then_frees_the_thermometer()
    {
        var run = CheckUp(2, "SthethTray");
        ClinicPlay.Carry(run, "SthethTray", "SthethColl", jump: true);
        run.Frames(1);
        var wave = run.Get("Wave").GetComponent<Image>()!;
        run.Seconds(1.6);
        var frames = new HashSet<string?>();
        // Ten samples from about 1.7 to 2.6 seconds collect the sprites in a set, so the two beat
        // pictures must both turn up and no other may.
        for (var i = 0; i < 10; i++)
        {
            run.Seconds(0.1);
            frames.Add(wave.Sprite?.ResourcePath);
        }

        Assert.Equal(["Common/stathescope-3", "Common/stathescope-4"], frames.Order());
        // This brings the time to about 4.8 seconds, with the thermometer still locked; 1.2 more
        // make 6, when it must be free.
        run.Seconds(2.2);
        Assert.Equal(Fx.Locked, run.Get("ThermometerTray").Tag);
        run.Seconds(1.2);
        Assert.Equal(Fx.Free, run.Get("ThermometerTray").Tag);
        Assert.Equal(new Vector2(5f, -379f), ((RectTransform)run.Get("SthethTray").Transform).AnchoredPosition);
    }

    private static HeadlessGame CheckUp(int patient, string free)
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlay1, beforeStart: () => StaticVariables.CharacterSelect = patient);
        var run = game.Headless;
        run.Seconds(2.4);
        // The tags are set after the opening 2.4 seconds, so a test can begin at a later tray
        // without playing the blood pressure step.
        run.Get("BpTray").Tag = Fx.Locked;
        run.Get(free).Tag = Fx.Free;
        return run;
    }
}
