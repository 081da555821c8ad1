using System.Numerics;
using Engine.Core;
using Engine.Testing;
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
        var held = tool.Transform.GetChild(0).GameObject;
        var start = At(run, tool.Name);
        run.Drag(start, start + new Vector2(-60f, 40f), 0.2);
        run.Seconds(0.08);

        var again = run.ScreenPointOf(tool);
        run.PointerDown(again);
        run.MovePointer(again + new Vector2(-150f, 60f), 0.4);

        Assert.True(held.ActiveSelf);
        Assert.False(tool.GetComponent<Image>()!.Enabled);
        Assert.True(Vector2.Distance(run.ScreenPointOf(tool), again + new Vector2(-150f, 60f)) < 2f);
        run.PointerUp();
    }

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
        var made = Enumerable.Range(0, 4).Select(i => run.Host.CreateGameObject("Stitch" + i)).ToList();

        Assert.Throws<InvalidOperationException>(() => TraySceneChecks.RequireStitches(made, 4, "Test"));
    }

    [Theory]
    [InlineData("Ribcage", 4)]
    [InlineData("Knee", 7)]
    public void Each_scene_holds_exactly_as_many_stitch_places_as_its_needle_sews(string scene, int stitches)
    {
        var run = Start(scene).Headless;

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

        run.Get("tissue").Transform.LocalPosition = new Vector3(-130f, 0f, 0f);
        (standing.Tag, stick.isTissueRemoved) = ("MoveToolTag", true);
        standing.Transform.LocalScale = new Vector3(1.05f);

        stick.JhilriDrag();
        run.Seconds(0.4);

        Assert.Equal(Vector3.One, standing.Transform.LocalScale);
        Assert.False(standing.GetComponent<TweenScale>() is { Enabled: true });
        Assert.False(standing.CompareTag("MoveToolTag"));
        Assert.True(run.Get("tissue").Transform.LocalPosition.Length() < 1f);
    }
}
