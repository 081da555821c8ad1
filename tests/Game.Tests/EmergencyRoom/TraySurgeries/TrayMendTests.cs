/*
 * Plays the knee, ribcage and fireman trays by pointer, or calls the stitch check and the stick's
 * put-back directly, and asserts what state the tools end in. FirstTool brings a scene to its
 * first live tool; UpTo builds on it, or plays the knee through to the grinder, and adds the name
 * of the ring the tool is carried to. Each test starts its own scene, so nothing carries over from
 * one to another. Screen points are read before the finger goes down, because a held tool moves
 * with it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Testing;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.Scenes;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>The tray surgeries' mends: each test fails without its mend.</summary>
public class TrayMendTests
{
    // The first tool of the level on its tray, live: the knee's marker and the fireman's cotton once zoomed in, the
    // ribcage's tweezer once undressed.
    private static (HeadlessGame Run, GameObject Tool) FirstTool(string scene)
    {
        var run = Start(scene).Headless;
        if (scene == SceneNames.Knee)
        {
            KneePlay.ZoomIn(run);
            return (run, WaitForLive(run, "Marker"));
        }

        if (scene == SceneNames.Fireman)
        {
            Fireman.FiremanPlay.ZoomIn(run);
            return (run, WaitForLive(run, "Cotton"));
        }

        // Any scene that is neither the knee nor the fireman ends up here, so a further scene
        // needs a branch of its own above.
        RibcagePlay.Undress(run);
        return (run, WaitForLive(run, "Tweezer"));
    }

    [Theory]
    [InlineData("Knee")]
    [InlineData("Ribcage")]
    [InlineData("Fireman")]
    public void A_tool_picked_up_again_just_after_its_release_keeps_its_held_look_and_follows_the_finger(string scene)
    {
        var (run, tool) = FirstTool(scene);
        // The held look is the tool's first child: while the tool is held that child is active and
        // the tool's own Image is off, so the two asserts below belong together.
        var held = tool.Transform.GetChild(0).GameObject;
        var start = At(run, tool.Name);
        run.Drag(start, start + new Vector2(-60f, 40f), 0.2);
        // Kept short so that the second press comes right after the release; the 0.4-second move
        // that follows then gives what the release scheduled time to go off while the tool is
        // held.
        run.Seconds(0.08);

        // Read afresh, since the tool need not be back at its start yet and a press on the old
        // point could miss it.
        var again = run.ScreenPointOf(tool);
        run.PointerDown(again);
        run.MovePointer(again + new Vector2(-150f, 60f), 0.4);

        Assert.True(held.ActiveSelf);
        Assert.False(tool.GetComponent<Image>()!.Enabled);
        Assert.True(Vector2.Distance(run.ScreenPointOf(tool), again + new Vector2(-150f, 60f)) < 2f);
        run.PointerUp();
    }

    /// <summary>
    /// Too many places must fail as well as too few: 3 and 5 against a needle of 4, and 6 against
    /// one of 7. Only the equal counts pass.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(4, 4, false)]
    [InlineData(5, 4, true)]
    [InlineData(6, 7, true)]
    [InlineData(7, 7, false)]
    public void A_scene_whose_stitch_places_do_not_match_its_needle_fails_when_built(int places, int stitches, bool fails)
    {
        var run = Start(SceneNames.Knee).Headless;
        var made = Enumerable.Range(0, places).Select(i =>
        {
            var place = run.Host.CreateGameObject("Stitch" + i);
            // Tagged as the needle expects, so that the count alone can make the check throw.
            place.Tag = "NeedleColliderTag";
            return place;
        }).ToList();

        var error = Record.Exception(() => TraySceneChecks.RequireStitches(made, stitches, "Test"));

        Assert.Equal(fails, error is InvalidOperationException);
    }

    [Fact]
    public void Stitch_places_not_tagged_for_the_needle_fail_the_build()
    {
        var run = Start(SceneNames.Knee).Headless;
        // Four places for four stitches: the count is right, which leaves the missing tag as the
        // only cause for the throw.
        var made = Enumerable.Range(0, 4).Select(i => run.Host.CreateGameObject("Stitch" + i)).ToList();

        Assert.Throws<InvalidOperationException>(() => TraySceneChecks.RequireStitches(made, 4, "Test"));
    }

    [Theory]
    [InlineData("Ribcage", 4)]
    [InlineData("Knee", 7)]
    public void Each_scene_holds_exactly_as_many_stitch_places_as_its_needle_sews(string scene, int stitches)
    {
        var run = Start(scene).Headless;

        // Looks up one name more than the needle sews: for 4 stitches Stitch1 to Stitch5, so a
        // fifth place makes the count 5 and fails the test.
        var places = Enumerable.Range(1, stitches + 1).Select(i => run.Find("Stitch" + i)).Where(p => p is not null).ToList();

        Assert.Equal(stitches, places.Count);
        Assert.All(places, p => Assert.True(p!.CompareTag("NeedleColliderTag")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_knee_stick_s_put_back_stops_its_pulse_when_it_has_one_and_goes_on_without(bool pulse)
    {
        var run = Start(SceneNames.Knee).Headless;
        var icon = run.Get("Stick");
        icon.SetActive(true);
        run.Frames(1);
        var stick = icon.GetComponent<G1_D_Stick>()!;
        var standing = run.Get("stick_inpos");
        if (!pulse)
        {
            run.Host.Destroy(standing.GetComponent<TweenScale>()!);
            run.Frames(1);
        }

        // The state is set by hand, not played: the tissue 130 units off, the removed flag up and
        // the scale at 1.05. None of the asserts on scale, tag and position holds before
        // JhilriDrag is called.
        run.Get("tissue").Transform.LocalPosition = new Vector3(-130f, 0f, 0f);
        (standing.Tag, stick.isTissueRemoved) = ("MoveToolTag", true);
        standing.Transform.LocalScale = new Vector3(1.05f);

        stick.JhilriDrag();
        run.Seconds(0.4);

        Assert.Equal(Vector3.One, standing.Transform.LocalScale);
        // The pattern fails to match both a missing TweenScale and a disabled one, so the same
        // assert serves both cases.
        Assert.False(standing.GetComponent<TweenScale>() is { Enabled: true });
        Assert.False(standing.CompareTag("MoveToolTag"));
        Assert.True(run.Get("tissue").Transform.LocalPosition.Length() < 1f);
    }
    // A level played up to a tool that waits live on the tray, and the point its hint leads the finger to.
    private static (HeadlessGame Run, string Tool, string To) UpTo(string scene, string tool)
    {
        if (scene == SceneNames.Knee && tool == "Grinder")
        {
            // The knee is played in its tool order up to the grinder, including the pull of 160
            // pixels to the left on the placed stick and both retractor jaws; the wait at the end
            // fails if these steps did not bring the tool.
            var knee = Start(scene).Headless;
            KneePlay.ZoomIn(knee);
            KneePlay.DownTheLine(knee, "Marker", "MarkerRing", "MarkerEnd");
            KneePlay.DownTheLine(knee, "Knife", "KnifeRing", "KnifeEnd");
            KneePlay.Place(knee, "Stick", "StickRing");
            knee.Seconds(0.5);
            Pull(knee, "stick_inpos", new Vector2(-160f, 0f));
            KneePlay.Place(knee, "Retractor", "JawRightRing");
            KneePlay.Place(knee, "Retractor", "JawLeftRing");
            WaitForLive(knee, tool);
            return (knee, tool, "GrinderLowerRing");
        }

        // The tool argument plays no part from here on: the scene's first tool is returned, so the
        // caller must go by the returned name.
        var (run, first) = FirstTool(scene);
        var to = scene == SceneNames.Fireman ? first.Name + "RingAim" : first.Name + "Ring";
        return (run, first.Name, to);
    }

    [Theory]
    [InlineData("Knee", "Marker")]
    [InlineData("Knee", "Grinder")]
    [InlineData("Ribcage", "Tweezer")]
    [InlineData("Fireman", "Cotton")]
    public void A_tool_let_go_on_the_first_frame_over_its_place_with_no_physics_step_before_the_release_stays_there(string scene, string tool)
    {
        var (run, name, to) = UpTo(scene, tool);
        var home = At(run, name);
        var place = At(run, to);
        run.PointerDown(home);
        run.MovePointer(home + ((place - home) * 0.5f), 0.3);
        // The last move lands on the place; the release comes in the very next frame, cut short so no fixed step runs
        // in it: the contact from that move has not been seen when the finger lets go.
        run.PointerMove(place);
        // Guards the set-up: the tag shows the tool is still live and has not settled. Without
        // this the release would not be what is tested.
        Assert.True(run.Get(name).CompareTag("MoveToolTag"), name + " met its place before the last move");
        var time = run.Host.Time;
        var steps = time.FixedTimeAsDouble;
        var release = run.FrameSeconds;
        // Half the time left until the next fixed step. Were the step 0.02, with fixed time at
        // 1.00 and time at 1.008, the frame would last 0.006 and end at 1.014, short of the step
        // due at 1.02.
        run.FrameSeconds = (time.FixedTimeAsDouble + GameTime.FixedStep - time.TimeAsDouble) / 2;
        run.PointerUp();
        run.FrameSeconds = release;
        // An unchanged fixed time proves that no physics step ran in the release frame.
        Assert.Equal(steps, time.FixedTimeAsDouble);

        run.Seconds(0.3);

        var now = At(run, name);
        // Asks only that the tool is nearer its place than its home, since it may settle a little
        // off the ring's point.
        Assert.True(Vector2.Distance(now, place) < Vector2.Distance(now, home), $"{name} went home from {to}");
    }
}
