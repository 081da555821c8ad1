/*
 * Tests single steps of the stomach surgery on small benches that hold only the objects a step
 * needs, mainly the glue and the needle. ErStage.Start runs a builder for the scene, and the test
 * then activates a tool, tags it, presses it through OnMouseDown and sets its position by hand.
 * Results are read from the tool's counters, the manager's tool_no and the scene's objects. Other
 * tests read the log, where a mismatch between a tool's fixed count and the spots in the scene is
 * reported during building.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Game.Scenes;

namespace Game.Tests.EmergencyRoom.Kit.StomachSurgery;

public class StomachStageTests
{
    /// <summary>
    /// Thirteen touched spots seal the stomach and move the manager on by one step. With fourteen
    /// the extra spot is still counted, but tool_no must stay at 1, which shows that the step ended
    /// only once. Twelve never reach the count, so the stomach stays faded out.
    /// </summary>
    [Theory]
    [InlineData(13, 13, true)]
    [InlineData(14, 14, true)]
    [InlineData(12, 12, false)]
    public void The_thirteenth_glue_spot_seals_the_stomach_once_and_fewer_never_do(int spots, int glued, bool sealedUp)
    {
        var run = ErStage.Start(SceneNames.Stomach, kit => kit.BuildGlue(ErStage.Tray(kit), Inside(kit, spots)));
        var glue = run.Get("Glue");
        glue.SetActive(true);
        glue.Tag = ErTags.MoveToolTag;
        run.Frames(1);
        glue.GetComponent<MoveTool>()!.OnMouseDown();

        // ToArray takes a snapshot, so the walk does not depend on the child list staying
        // unchanged while spots are glued. The three frames at each stop give the contact time to
        // register before the glue moves on.
        foreach (var spot in run.Get("GlueSpots").Transform.Children.ToArray())
        {
            glue.Transform.Position = spot.Position;
            run.Frames(3);
        }

        run.Seconds(1.5);
        Assert.Equal(glued, glue.GetComponent<Stomach_Glue>()!.total_glued);
        Assert.Equal(sealedUp, ErStage.Manager(run).tool_no == 1);
        Assert.Equal(sealedUp ? 1f : 0f, run.Get("StomachFull").GetComponent<SpriteRenderer>()!.Color.A, 0.05f);
    }

    /// <summary>
    /// One spot too few and one too many must both be logged, and the log is read straight after
    /// the start, without touching a spot.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(14)]
    public void A_scene_with_other_than_thirteen_glue_spots_is_reported_as_it_is_built(int spots)
    {
        var run = ErStage.Start(SceneNames.Stomach, kit => kit.BuildGlue(ErStage.Tray(kit), Inside(kit, spots)));

        Assert.Contains(run.Log.Lines, line => line.Contains($"the glue's spots counts 13, but the scene holds {spots}"));
    }

    [Fact]
    public void A_stomach_whose_cotton_counts_other_dirt_than_it_holds_is_reported_as_it_is_built()
    {
        var run = ErStage.Start(SceneNames.Stomach, kit =>
        {
            var dirt = kit.WorldGroup(null, "Dirt", Vector2.Zero);
            kit.BuildMarkedTarget(dirt.Transform, "Dirt1", Vector2.Zero, StomachCloseUp.DirtLook, "StomachDirt");
            var none = kit.WorldGroup(null, "None", Vector2.Zero);
            var whole = kit.WorldSprite(null, "StomachFull", "EmergencyRoom/Stomach/stomach-full", Vector2.Zero, 5);
            // The arguments are positional: the third slot is the dirt group, and the empty group
            // fills those the cotton does not need. One spot against the layout's full number
            // forces the mismatch.
            kit.BuildStomachCotton(ErStage.Tray(kit), new StomachInside(whole, none, dirt, none, none, none, none, none));
        });

        Assert.Contains(run.Log.Lines, line => line.Contains($"the cotton's dirt spots counts {StomachLayout.Dirt.Length}, but the scene holds 1"));
    }

    [Fact]
    public void The_real_stomach_scene_reports_no_count_that_would_leave_a_step_unfinished()
    {
        var run = StomachPlay.Start().Headless;

        Assert.DoesNotContain(run.Log.Lines, line => line.Contains("the step could never end"));
    }

    [Fact]
    public void A_needle_with_one_stitch_goes_home_right_after_sewing_it()
    {
        var run = ErStage.Start(SceneNames.Stomach, BuildNeedleBench);
        var needle = run.Get("Needle");
        needle.SetActive(true);
        needle.Tag = ErTags.MoveToolTag;
        run.Frames(1);
        needle.GetComponent<MoveTool>()!.OnMouseDown();

        // Placing the needle on the only stitch is the whole job. It must lose its tool tag within
        // 0.3 seconds, so it no longer counts as the live tool while it travels home, and the
        // manager advances afterwards.
        needle.Transform.Position = run.Get("Stitch").Transform.Position;
        run.Seconds(0.3);
        Assert.Equal(ErTags.Untagged, needle.Tag);
        run.Seconds(1.2);

        Assert.True(run.Get("Stitch").Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(needle.GetComponent<Stomach.Needle>()!.allSewed);
        Assert.Equal(1, ErStage.Manager(run).tool_no);
    }

    [Fact]
    public void A_needle_arriving_while_the_retractor_is_out_of_view_still_withdraws_it_once_the_view_is_back()
    {
        var run = ErStage.Start(SceneNames.Stomach, kit =>
        {
            var view = kit.WorldGroup(null, "CharacterView", Vector2.Zero);
            var half = kit.WorldGroup(view.Transform, ForcepCollision_Stomach.RightHalf, Vector2.Zero);
            var retractor = half.AddComponent<ForcepCollision_Stomach>();
            retractor.f_top = kit.WorldGroup(view.Transform, "Top", new Vector2(0.75f, 0f));
            retractor.f_bottom = kit.WorldGroup(view.Transform, "Bottom", new Vector2(-0.75f, 0f));
            view.SetActive(false);
            NeedleBench(kit)._forcep = retractor;
        });
        // The needle arrives while the retractor's parent is inactive, so the withdrawal cannot
        // show yet. It has to be kept until the view returns and then move the pieces from 0.75
        // and -0.75 out to 6 and -6; a request dropped on arrival would leave them where they
        // were.
        run.Get("Needle").SetActive(true);
        run.Seconds(0.3);

        run.Get("CharacterView").SetActive(true);
        run.Seconds(2.5);

        Assert.Equal(6f, run.Get("Top").Transform.LocalPosition.X, 0.05f);
        Assert.Equal(-6f, run.Get("Bottom").Transform.LocalPosition.X, 0.05f);
    }

    /// <summary>
    /// Discards the needle so the bench fits a builder that returns nothing.
    /// </summary>
    private static void BuildNeedleBench(SceneKit kit) => NeedleBench(kit);

    /// <summary>
    /// Builds a needle that expects one collision, together with the one stitch that satisfies it;
    /// the two numbers must change together. The needle is returned so that a test can attach a
    /// retractor before the scene runs.
    /// </summary>
    private static Stomach.Needle NeedleBench(SceneKit kit)
    {
        var icon = kit.BuildIcon(ErStage.Tray(kit), "Needle", "EmergencyRoom/Stomach/needle-tray");
        icon.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var held = kit.WorldSprite(icon.Transform, "NeedleHeld", null, Vector2.Zero, 12).GameObject;
        held.AddBox(new Vector2(0.3f, 0.3f));
        held.SetActive(false);
        icon.AddComponent<MoveTool>();
        var needle = icon.AddComponent<Stomach.Needle>();
        needle.moving_tool = held;
        needle.total_collisions = 1;
        var stitches = kit.WorldGroup(null, "Stitches", new Vector2(-2f, 0f));
        var stitch = kit.BuildSpot(stitches.Transform, "Stitch", Vector2.Zero, new SpotLook(ErTags.NeedleColliderTag, "stitch", null!, Vector3.One));
        // The stitch's child starts hidden, so finding it active later proves that the stitch was
        // sewn.
        stitch.Transform.GetChild(0).GameObject.SetActive(false);
        return needle;
    }

    // A close-up with only what the glue needs: the whole stomach (faded out) and a row of glue spots a unit apart.
    private static StomachInside Inside(SceneKit kit, int glueSpots)
    {
        var whole = kit.WorldSprite(null, "StomachFull", "EmergencyRoom/Stomach/stomach-full", Vector2.Zero, 5);
        // Starting at alpha 0 lets the glue test tell a sealed stomach, at 1, from an unsealed
        // one.
        whole.Color = whole.Color.WithAlpha(0f);
        var spots = kit.WorldGroup(null, "GlueSpots", Vector2.Zero);
        for (var i = 0; i < glueSpots; i++)
        {
            // The first spot lies at x = -7, the thirteenth at 5 and the fourteenth at 6, so the
            // glue meets them one at a time.
            kit.BuildMarkedTarget(spots.Transform, $"Glue{i + 1}", new Vector2(-7f + i, -3f), StomachCloseUp.GlueLook, "Glue");
        }

        var none = kit.WorldGroup(null, "None", Vector2.Zero);
        return new StomachInside(whole, none, none, none, none, none, none, spots);
    }
}
