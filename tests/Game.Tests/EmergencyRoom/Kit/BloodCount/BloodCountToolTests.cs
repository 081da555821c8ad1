/*
 * Checks single steps of the blood count: the tap on the hand, the cotton, the syringe and the
 * counter. The StartAt helpers build on each other, from cotton to syringe to counter, and really
 * play the earlier steps with BloodCountPlay, so a failure in an early step also fails the tests
 * of later tools. Timed tests read the clock when the drag returns and compare states just before
 * and after the expected moment. One test builds a faulty scene by hand and reads the log instead.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit.Scenes;
using Tessaly;

namespace Game.Tests.EmergencyRoom.Kit.BloodCount;

public class BloodCountToolTests
{
    [Fact]
    public void Only_the_first_tap_on_the_hand_brings_the_tray()
    {
        var run = BloodCountPlay.Start(SceneNames.BloodCount).Headless;
        var hand = run.Get("hand");

        // The three taps fall at about 0, 0.5 and 3 seconds, so the repeats come both soon after
        // the first tap and well after it. A single woosh and a tool number still at 0 show that
        // neither had an effect.
        run.Tap(hand);
        run.Seconds(0.5);
        run.Tap(hand);
        run.Seconds(2.5);
        run.Tap(hand);
        run.Seconds(2);

        Assert.Equal(1, run.Audio.PlayCount("er-tray-woosh"));
        Assert.True(run.Get("ZoomView").ActiveSelf);
        Assert.Equal(0, ErStage.Manager(run).tool_no);
    }

    [Theory]
    [InlineData(0.9, true)]
    [InlineData(1.1, false)]
    public void A_blood_spot_already_half_faded_is_rubbed_clean_a_second_after_the_touch_with_two_shares_of_the_bar(double seconds, bool dirty)
    {
        var run = StartAtCotton(SceneNames.BloodCount3);
        var spot = run.Get("BloodSpot1");
        var picture = spot.GetComponent<SpriteRenderer>()!;
        // Starting at half alpha shortens the rubbing to one second, which 0.9 and 1.1 then
        // bracket.
        picture.Color = picture.Color.WithAlpha(0.5f);

        run.Drag(run.Get("Cotton"), spot, 0.3);
        var touched = run.ElapsedSeconds;
        // The clock has not moved since touched was read, so this runs the given time less 0.02:
        // 0.88 or 1.08 seconds.
        run.Seconds(seconds - (run.ElapsedSeconds - touched) - 0.02);

        Assert.Equal(dirty, spot.GetComponent<Collider2D>()!.Enabled);
        // The same amount is expected in both cases, so the bar has both shares before the spot's
        // collider goes off. One share is 0.2 divided by the number of spots.
        Assert.Equal(2 * 0.2f / BloodCountLayout.Spots.Length, ProgressBar.Live!.prevAmount, 0.001f);
    }

    [Fact]
    public void Letting_go_of_the_cotton_while_it_rubs_leaves_it_rubbing_until_the_spot_is_clean()
    {
        var run = StartAtCotton(SceneNames.BloodCount3);
        var spot = run.Get("BloodSpot1");
        var cotton = run.Get("Cotton");

        run.Drag(cotton, spot, 0.3);
        run.Seconds(1);

        // A second after the drag has ended the rub is still showing, and the cotton is still
        // within 0.6 of the spot sideways, so it has not gone back to the tray.
        Assert.True(run.Get("CottonRub").ActiveInHierarchy);
        Assert.Equal(spot.Transform.Position.X, cotton.Transform.Position.X, 0.6f);
        Assert.True(run.Until(() => !spot.GetComponent<Collider2D>()!.Enabled, 2));
        // The cotton's own picture comes back only after the spot is clean, which is also what
        // WipeTheSpots waits for before it offers the next spot.
        Assert.True(run.Until(() => cotton.GetComponent<SpriteRenderer>()!.Enabled, 1));
    }

    [Theory]
    [InlineData(SceneNames.BloodCount, -1.5f)]
    [InlineData(SceneNames.BloodCount3, 0f)]
    [InlineData(SceneNames.BloodCount4, 0f)]
    public void The_cleaned_spot_s_sparkle_plays_below_it_only_in_the_first_blood_count(string scene, float below)
    {
        var run = StartAtCotton(scene);
        var spot = run.Get("BloodSpot1");

        run.Drag(run.Get("Cotton"), spot, 0.3);
        Assert.True(run.Until(() => !spot.GetComponent<Collider2D>()!.Enabled, 3));

        var sparkle = ErStage.Manager(run).FinishParticles!.Transform;
        // The sparkle becomes a child of the cleaned spot, so the position compared next is an
        // offset from that spot and not a place in the scene.
        Assert.Same(spot.Transform, sparkle.Parent);
        Assert.Equal(new Vector3(0f, below, 0f), sparkle.LocalPosition);
    }

    [Fact]
    public void The_counter_shows_every_tenth_from_0_0_to_3_8_never_3_9_then_blinks_red_four_times_and_goes_home()
    {
        var run = StartAtCounter();
        var text = run.Get("count_text").GetComponent<Engine.UI.Text>()!;
        var counter = run.Get("Counter").GetComponent<Game.EmergencyRoom.Kit.BloodCount.Blood_Machine>()!;
        var shown = new List<string>();
        var hides = 0;
        var wasShown = true;
        run.Drag(run.Get("Counter"), run.Get("MachineCollider").Transform.GetChild(0).GameObject, 0.3);

        // Runs from the snap, when the tag is Untagged, until the counter is back under the tray.
        // If the drag missed, the loop would not run and the empty list would fail below. The
        // limit of 200 is in game seconds.
        while (counter.CompareTag(Game.EmergencyRoom.Kit.ErTags.Untagged) && run.Get("Counter").Transform.Parent!.Name != "bottom_tray" && run.ElapsedSeconds < 200)
        {
            run.Frames(1);
            // Takes a label only while the text is visible and differs from the last one taken, so
            // a value that stays for many frames, or returns after a blink, is listed once.
            if (text.GameObject.ActiveSelf && (shown.Count == 0 || shown[^1] != text.Value))
            {
                shown.Add(text.Value);
            }

            // Adds one only on the frame where the text goes from shown to hidden, so a long hide
            // still counts as one blink.
            hides += wasShown && !text.GameObject.ActiveSelf ? 1 : 0;
            wasShown = text.GameObject.ActiveSelf;
        }

        // The 39 numbers 0 to 38 give 0.0 to 3.8. The invariant culture keeps the decimal point
        // whatever the machine's settings.
        Assert.Equal(Enumerable.Range(0, 39).Select(i => (i / 10.0).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)), shown);
        Assert.Equal(4, hides);
        Assert.Equal(new Engine.Mathematics.Color(1f, 0f, 0f, 1f), text.Color);
        // The count itself does reach 3.9, although that label was never seen.
        Assert.Equal(3.9f, counter.count, 0.001f);
    }

    /// <summary>
    /// The first change starts at about one second and the second at about two. At 1.6 and 2.6 the
    /// fade is nearly over, hence 0.05 and 0.95, with 0.1 allowed either way.
    /// </summary>
    [Theory]
    [InlineData(0.95, 1f, 0f, 0f)]
    [InlineData(1.6, 0.05f, 0.95f, 0f)]
    [InlineData(2.6, 0f, 0.05f, 0.95f)]
    public void The_syringe_fills_in_two_steps_a_second_apart(double seconds, float empty, float half, float full)
    {
        var run = StartAtSyringe();
        run.Drag(run.Get("Syringe"), run.Get("InjectionCollider").Transform.GetChild(0).GameObject, 0.3);
        var snapped = run.ElapsedSeconds;

        run.Seconds(seconds - (run.ElapsedSeconds - snapped));

        Assert.Equal(empty, Alpha(run, "inj1"), 0.1f);
        Assert.Equal(half, Alpha(run, "inj2"), 0.1f);
        Assert.Equal(full, Alpha(run, "inj3"), 0.1f);
    }

    /// <summary>
    /// The second change comes at about two seconds, so two more make four: at 3.9 the syringe is
    /// still at the arm, and at 4.6 it is under the tray again.
    /// </summary>
    [Theory]
    [InlineData(3.9, false)]
    [InlineData(4.6, true)]
    public void The_full_syringe_starts_back_to_the_tray_two_seconds_after_its_second_change(double seconds, bool home)
    {
        var run = StartAtSyringe();
        run.Drag(run.Get("Syringe"), run.Get("InjectionCollider").Transform.GetChild(0).GameObject, 0.3);
        var snapped = run.ElapsedSeconds;

        run.Seconds(seconds - (run.ElapsedSeconds - snapped));

        Assert.Equal(home, run.Get("Syringe").Transform.Parent!.Name == "bottom_tray");
    }

    [Fact]
    public void A_scene_whose_cotton_counts_other_spots_than_it_holds_is_reported_as_it_is_built()
    {
        var run = ErStage.Start(SceneNames.BloodCount, kit =>
        {
            // Only two spots are built, while the cotton expects as many as BloodCountLayout.Spots
            // holds. The test needs that number to be other than 2, or there would be nothing to
            // report.
            var spots = kit.WorldGroup(null, "BloodSpots", Vector2.Zero);
            kit.BuildMarkedTarget(spots.Transform, "BloodSpot1", Vector2.Zero, BloodCountInside.SpotLook);
            kit.BuildMarkedTarget(spots.Transform, "BloodSpot2", Vector2.One, BloodCountInside.SpotLook);
            var none = kit.WorldGroup(null, "None", Vector2.Zero);
            kit.BuildBloodCotton(ErStage.Tray(kit), new BloodInside(spots, null, none, none, null));
        });

        Assert.Contains(run.Log.Lines, line => line.Contains($"the cotton's blood spots counts {BloodCountLayout.Spots.Length}, but the scene holds 2"));
    }

    /// <summary>
    /// A picture with a disabled or missing renderer counts as alpha 0, so hidden and fully faded
    /// pictures compare alike.
    /// </summary>
    private static float Alpha(HeadlessGame run, string picture) => run.Get(picture).GetComponent<SpriteRenderer>() is { Enabled: true } p ? p.Color.A : 0f;

    /// <summary>
    /// The order matters: the tap has to come before the knife, and the cut has to be made and
    /// spread before the cotton goes live.
    /// </summary>
    private static HeadlessGame StartAtCotton(string scene)
    {
        var run = BloodCountPlay.Start(scene).Headless;
        BloodCountPlay.TapTheHand(run);
        BloodCountPlay.CutTheArm(run);
        StomachSurgery.StomachPlay.SpreadTheCut(run);
        ThroatPlay.WaitForLive(run, "Cotton", 6);
        return run;
    }

    /// <summary>
    /// Uses the third scene, where the syringe goes live straight after the last spot with no
    /// tweezer step between.
    /// </summary>
    private static HeadlessGame StartAtSyringe()
    {
        var run = StartAtCotton(SceneNames.BloodCount3);
        BloodCountPlay.WipeTheSpots(run);
        ThroatPlay.WaitForLive(run, "Syringe", 6);
        return run;
    }

    private static HeadlessGame StartAtCounter()
    {
        var run = StartAtSyringe();
        BloodCountPlay.TakeTheSample(run);
        ThroatPlay.WaitForLive(run, "Counter", 8);
        return run;
    }
}
