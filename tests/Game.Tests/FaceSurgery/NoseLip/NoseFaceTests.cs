/*
 * Checks the timed and pointer-driven parts of the nose patient's face: the blink, the smile, the
 * pupils that follow the pointer, and the needle's sewing. The timing tests use pairs of moments
 * just before and just after a change, so each pair pins the delay to about a tenth of a second.
 * The sewing tests skip the earlier steps by switching the seam on themselves, then start the
 * sewing routine or send its trigger message.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;
using LookAtMouse = Others.LookAtMouse;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NoseFaceTests
{
    /// <summary>
    /// The lids are shut from 0.5 to 0.85 s and again from 3.5 s, so 0.45 and 0.9 find them open
    /// while 0.55 and 3.55 find them shut.
    /// </summary>
    [Theory]
    [InlineData(0.45, false)]
    [InlineData(0.55, true)]
    [InlineData(0.9, false)]
    [InlineData(3.55, true)]
    public void The_patient_blinks_0_5_s_after_the_start_and_every_3_s_for_0_35_s(double seconds, bool shut)
    {
        // Starts the scene directly because NosePlay.Start would already have used up 2.1 s, and
        // with them the first blink.
        var game = TestGame.StartAt(SceneNames.Nose);
        game.Headless.Seconds(seconds);

        Assert.Equal(shut, game.Headless.Get("EyeLids").GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_smile_without_hold_goes_up_to_its_fourth_frame_straight_back_to_the_first_and_hides()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var face = run.FindComponent<_FaceExpressions>()!;
        var layer = run.Get("Expression").GetComponent<Image>()!;
        var shown = new List<string>();

        face.SmileExpression(0f);
        for (var t = 0.0; t < 0.75; t += run.FrameSeconds)
        {
            run.Frames(1);
            var path = layer.Sprite!.ResourcePath;
            // Only changes are recorded, so a picture that stays for several frames is listed
            // once, and a fourth frame held at the top would not show up as a repeat.
            if (shown.Count == 0 || shown[^1] != path)
            {
                shown.Add(path);
            }
        }

        // Keeps the smile pictures and compares the last character of each path, which is the
        // frame number.
        Assert.Equal(["1", "2", "3", "4", "3", "2", "1"], shown.Where(p => p.Contains("smile")).Select(p => p[^1..]));
        run.Seconds(0.4);
        Assert.False(layer.Enabled);
    }

    [Fact]
    public void The_pupils_settle_no_further_than_their_reach_in_the_pointer_s_direction()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var eyes = run.FindComponent<LookAtMouse>()!;
        var home = eyes._origin;

        // The pointer goes far to the right so that the pupils are stopped by their reach, and 3 s
        // let them settle. The offset is measured from their stored origin.
        run.PointerMove(new Vector2(1900f, 540f));
        run.Seconds(3);

        var offset = eyes.Transform.Position - home;
        Assert.Equal(eyes.maxDistance, offset.Length(), 3);
        Assert.True(offset.X > 0f);
    }

    /// <summary>
    /// The share is 5 times the frame length, capped at 1: a frame of 1/60 s gives 5/60, 0.2 s
    /// gives exactly 1, and 0.5 s would give 2.5 but counts as 1.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 5.0 / 60.0)]
    [InlineData(0.2, 1.0)]
    [InlineData(0.5, 1.0)]
    public void The_pupils_cover_speed_times_the_frame_of_the_way_each_frame_at_most_all_of_it(double frameSeconds, double share)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var eyes = run.FindComponent<LookAtMouse>()!;
        // Such a large reach keeps the distance limit from cutting the step short, so only the
        // share of the way is measured.
        eyes.maxDistance = 1000f;
        run.PointerMove(new Vector2(1500f, 540f));
        var from = eyes.Transform.Position;
        var camera = run.Host.Rendering.MainCamera!;
        // The expected target is the pointer's screen point turned into world space at the
        // camera's near plane.
        var target = camera.ScreenToWorldPoint(new Vector3(1500f, 540f, camera.NearClipPlane));

        run.FrameSeconds = frameSeconds;
        run.Frames(1);

        var expected = Vector3.Lerp(from, target with { Z = target.Z }, (float)share);
        Assert.Equal(expected.X, eyes.Transform.Position.X, 3);
    }

    /// <summary>
    /// Six stitches show at 2.95 s and the seventh by 3.05 s. Stitches half a second apart, the
    /// first at the touch itself, fit this and the two seen at 0.7 s in the last test.
    /// </summary>
    [Theory]
    [InlineData(2.95, 6)]
    [InlineData(3.05, 7)]
    public void The_needle_reveals_its_seventh_stitch_3_s_after_touching_the_seam(double seconds, int stitches)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var needle = run.FindComponent<NoseSewTool>()!;
        run.Get("Seam").SetActive(true);

        needle.StartCoroutine(needle.SewWoundE());
        run.Seconds(seconds);

        Assert.Equal(stitches, Enumerable.Range(1, 7).Count(i => run.Get("Stitch" + i).GetComponent<Image>()!.Enabled));
    }

    /// <summary>
    /// The end comes 1.5 s after the seventh stitch, so the finished seam stays in view before
    /// levelEnded is set.
    /// </summary>
    [Theory]
    [InlineData(4.45, false)]
    [InlineData(4.55, true)]
    public void The_needle_ends_the_level_4_5_s_after_touching_the_seam(double seconds, bool ended)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var needle = run.FindComponent<NoseSewTool>()!;
        run.Get("Seam").SetActive(true);

        needle.StartCoroutine(needle.SewWoundE());
        run.Seconds(seconds);

        Assert.Equal(ended, run.FindComponent<NoseSurgeryManagerScript>()!.levelEnded);
    }

    [Fact]
    public void A_second_touch_of_the_seam_while_sewing_starts_nothing()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var needle = run.FindComponent<NoseSewTool>()!;
        var seam = run.Get("Seam");
        seam.SetActive(true);
        var collider = seam.GetComponent<BoxCollider2D>()!;

        // Sends the message a real contact would cause, so the needle's own handler decides
        // whether to sew. The second one arrives at 0.6 s, in the middle of the sewing, and at 0.7
        // s the two stitches of the first run are all that show.
        needle.GameObject.SendMessage("OnTriggerEnter2D", collider);
        run.Seconds(0.6);
        needle.GameObject.SendMessage("OnTriggerEnter2D", collider);
        run.Seconds(0.1);

        Assert.Equal(2, Enumerable.Range(1, 7).Count(i => run.Get("Stitch" + i).GetComponent<Image>()!.Enabled));
    }
}
