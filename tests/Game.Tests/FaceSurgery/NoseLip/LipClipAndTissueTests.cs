/*
 * Covers the lip level's clip tool and the two tissues that wipe blood stains and pimple splashes.
 * Tests start the level through LipPlay, jump to slot 2 or 3 for a tissue, and move the pointer
 * themselves or through LipPlay.Wipe. LipSurgeryManager then tells the outcome: trayToolLipCount
 * is the slot in use and LipTrayTools holds the slots. A tissue that has wiped its last spot locks
 * itself and hands over or ends the level, and CheckCount is called once more in two tests to show
 * that an extra count changes nothing.
 */
using System.Numerics;
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.FaceSurgery.CheekFinger;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipClipAndTissueTests
{
    [Fact]
    public void A_clip_let_go_off_the_lip_goes_back_to_its_slot_with_the_woosh_and_pulses_again()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var clip = run.Get("UpperClipTool");
        // Taken before the drag, because the clip must come back to exactly this place.
        var home = clip.Transform.LocalPosition;

        run.Drag(clip, run.ScreenPointOf(clip) + new Vector2(-500f, 200f), 0.3);
        run.Seconds(0.5);

        Assert.Equal(home, clip.Transform.LocalPosition);
        Assert.True(run.Audio.WasPlayed("woosh"));
        Assert.True(clip.GetComponent<Engine.Tweening.TweenScale>()!.Enabled);
        Assert.Equal(ClipTool.ClipSprite, clip.GetComponent<Image>()!.Sprite!.ResourcePath);
    }

    [Theory]
    [InlineData(0.2, 0, false)]
    [InlineData(0.35, 1, false)]
    [InlineData(0.8, 1, true)]
    public void At_the_lip_the_clip_tool_vanishes_at_once_the_clip_pops_and_the_next_tool_is_up_about_half_a_second_later(double seconds, int trayCount, bool nextUp)
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;
        var tool = run.Get("UpperClipTool");
        var from = run.ScreenPointOf(tool);

        run.PointerDown(from);
        // A short nudge first, so that picking the clip up and arriving at the lip are separate
        // moves.
        run.PointerMove(from + new Vector2(-20f, 0f));
        run.PointerMove(run.ScreenPointOf(run.Get("UpperClipSpot")));
        run.Frames(2);
        Assert.False(tool.GetComponent<Image>()!.Enabled);
        Assert.True(run.Get("UpperClip").ActiveSelf);
        // Releasing without a frame keeps the release from adding time to the seconds measured
        // next.
        run.PointerUp(runFrame: false);
        run.Seconds(seconds);

        Assert.Equal(trayCount, manager.trayToolLipCount);
        // The tool is at first just hidden; its object leaves the scene by the time the counter
        // rises, between 0.2 and 0.35 s.
        Assert.Equal(trayCount == 1, run.Find("UpperClipTool") is null);
        // Slot 1 is still low at 0.35 s, when the counter already names it, and stands above 90 by
        // 0.8 s.
        Assert.Equal(nextUp, manager.LipTrayTools[1].Transform.LocalPosition.Y > 90f);
    }

    [Theory]
    [InlineData(1.1, false, true)]
    [InlineData(1.3, true, true)]
    [InlineData(2.4, true, false)]
    public void One_touch_of_the_blood_tissue_cleans_a_stain_by_itself_in_one_point_two_seconds_and_removes_it_a_second_later(double seconds, bool clean, bool present)
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        LipPlay.AtSlot(game, 2);
        var stain = run.Get("BloodStain1").GetComponent<BloodDirt>()!;
        var tissue = run.Get("TissueBloodTool");
        var from = run.ScreenPointOf(tissue);

        run.PointerDown(from);
        run.PointerMove(from + new Vector2(-20f, 0f));
        run.PointerMove(run.ScreenPointOf(stain.GameObject));
        run.PointerUp();
        // Takes off two frames for those already run since the tissue reached the stain.
        run.Seconds(seconds - (2 * Engine.Testing.HeadlessGame.DefaultFrameSeconds));

        Assert.Equal(clean, stain.isFinished);
        Assert.Equal(present, run.Find("BloodStain1") is not null);
        // The tissue's image is hidden while the stain is being cleaned and back once it is clean:
        // at 1.1 s it must be off, at 1.3 s on.
        Assert.Equal(!clean, tissue.GetComponent<Image>()!.Enabled == false);
    }

    [Fact]
    public void After_the_second_stain_the_blood_tissue_goes_home_its_slot_leaves_and_the_face_zooms_in_and_a_third_changes_nothing()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = LipPlay.AtSlot(game, 2);
        var tissue = run.Get("TissueBloodTool").GetComponent<TissueBloodTool>()!;

        LipPlay.Wipe(run, "TissueBloodTool", "BloodStain1", 0);
        // One stain is not enough to spend the tissue, so it must still be movable for the second.
        Assert.True(tissue.canMove);
        LipPlay.Wipe(run, "TissueBloodTool", "BloodStain2", 4);
        Assert.True(manager.isZoom);
        Assert.Equal(LipSurgeryManager.SlotOut.Y, manager.LipTrayTools[2].Transform.LocalPosition.Y, 1);
        var sparkles = run.Audio.PlayCount("sparkle");

        // Stands for a third stain; the sparkle count taken just before must stay at two, one for
        // each stain wiped.
        tissue.CheckCount();
        run.Seconds(3);

        Assert.Equal(sparkles, run.Audio.PlayCount("sparkle"));
        Assert.Equal(2, sparkles);
    }

    [Fact]
    public void The_spent_blood_tissue_back_home_gets_no_tray_arrow_while_its_slot_waits_to_leave()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        LipPlay.AtSlot(game, 2);
        var tissue = run.Get("TissueBloodTool").GetComponent<TissueBloodTool>()!;
        var slot = run.Get("BloodTissueSlot").Transform;
        var arrow = run.Get("BloodTissueSlotArrow").GetComponent<Image>()!;
        // Shows that the arrow can be drawn at this slot, which gives the later check for its
        // absence a meaning.
        Assert.True(arrow.Enabled && arrow.GameObject.ActiveInHierarchy);

        LipPlay.Wipe(run, "TissueBloodTool", "BloodStain1", "BloodStain2", 0);
        // The tissue locks when its last stain is counted, and the watch on the arrow starts
        // there.
        run.Until(() => !tissue.canMove, 3);
        var homeWhileSlotIn = false;
        var drawn = false;
        // Watches frame by frame until the slot is within 1 unit of its way out; the 20 s limit
        // stops the loop if it never leaves.
        while (slot.LocalPosition.Y > LipSurgeryManager.SlotOut.Y + 1f && run.ElapsedSeconds < 20)
        {
            run.Frames(1);
            // A local position near zero means the tissue is back home.
            homeWhileSlotIn |= tissue.Transform.LocalPosition.Length() < 1f;
            drawn |= arrow.Enabled && arrow.GameObject.ActiveInHierarchy;
        }

        // Without this the test could pass with no frame in which the tissue was home and the slot
        // still in.
        Assert.True(homeWhileSlotIn);
        Assert.False(drawn);
    }

    [Fact]
    public void The_seventh_splash_wiped_sends_the_splash_tissue_home_and_brings_the_suck_syringe_and_an_eighth_changes_nothing()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = LipPlay.AtSlot(game, 3);
        foreach (var pimple in run.Host.FindObjectsOfType<Pimple>())
        {
            // The jump to slot 3 skipped the tools before it, so the pimples are marked as
            // splashed by hand to give the tissue something to wipe.
            pimple.isSplashed = true;
        }

        LipPlay.Wipe(run, "TissueSplashTool", "Pimple1", "Pimple2", "Pimple3", "Pimple4", "Pimple5", "Pimple6", "Pimple7", 4);
        Assert.Equal(4, manager.trayToolLipCount);
        Assert.False(run.Get("TissueSplashTool").GetComponent<TissueSplashTool>()!.canMove);

        // Acts as an eighth splash; the counter must stay at 4 even after 3 s.
        run.Get("TissueSplashTool").GetComponent<TissueSplashTool>()!.CheckCount();
        run.Seconds(3);

        Assert.Equal(4, manager.trayToolLipCount);
        Assert.All(run.Host.FindObjectsOfType<Pimple>(), p => Assert.False(p.imgOfThis!.Enabled));
    }

    [Fact]
    public void A_splash_tissue_marked_last_ends_the_level_instead_of_bringing_the_next_tool()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = LipPlay.AtSlot(game, 3);
        // Set before the wiping, because the seventh splash is where the tissue chooses between
        // the next tool and the end.
        run.Get("TissueSplashTool").GetComponent<TissueSplashTool>()!.isLastTool = true;
        foreach (var pimple in run.Host.FindObjectsOfType<Pimple>())
        {
            pimple.isSplashed = true;
        }

        LipPlay.Wipe(run, "TissueSplashTool", "Pimple1", "Pimple2", "Pimple3", "Pimple4", "Pimple5", "Pimple6", "Pimple7", 4);

        Assert.True(manager.levelEnded);
        // The counter stays at the tissue's own slot, which shows that no hand-over ran besides
        // the ending.
        Assert.Equal(3, manager.trayToolLipCount);
    }
}
