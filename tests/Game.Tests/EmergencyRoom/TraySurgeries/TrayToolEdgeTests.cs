/*
 * Tries the knee's and ribcage's tools at their limits: one entry short of a wipe, a press too
 * early, a needle left at its stitch. To get there without playing the whole level, a test sets
 * the manager's tool_no and calls BringTray, after the scene's first tool has come live and been
 * switched off. The results are read from the counters on the tool's component, from the manager's
 * tool_no and from the objects shown.
 */
using System.Numerics;
using Engine.Testing;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>The tray tools' edges that a player can reach: counts over several drags, presses at the wrong moment.</summary>
public class TrayToolEdgeTests
{
    // The knee zoomed in with the given slot brought in place of the first.
    private static (HeadlessGame Run, ToolsManager_knee Manager) KneeAtSlot(int slot)
    {
        var run = Start(SceneNames.Knee).Headless;
        KneePlay.ZoomIn(run);
        // Waited for before it is switched off, so that the opening has finished bringing the
        // marker when the slot changes.
        WaitForLive(run, "Marker").SetActive(false);
        var manager = run.FindComponent<ToolsManager_knee>()!;
        // The slot must be set before BringTray, which brings the tool that tool_no points to.
        manager.tool_no = slot;
        manager.BringTray();
        WaitForLive(run, KneeMaker(slot));
        return (run, manager);
    }

    /// <summary>
    /// The manager's slot number indexes Slots unshifted, so the wait in KneeAtSlot fails if the
    /// two orders drift apart.
    /// </summary>
    private static string KneeMaker(int slot) => Game.EmergencyRoom.TraySurgeries.Scenes.KneeScene.Slots[slot];

    // The medicine poured, and the cotton live on the tray.
    private static (HeadlessGame Run, ToolsManager_knee Manager) CottonReady()
    {
        var (run, manager) = KneeAtSlot(11);
        DragTo(run, "Medicine", "MedicineRing");
        WaitForLive(run, "Cotton");
        return (run, manager);
    }

    // The cotton onto the stain (one entry) and off it and back until it has entered it the given times; the finger stays down.
    private static void Rubs(HeadlessGame run, int entries)
    {
        var centre = At(run, "medicine");
        run.PointerDown(At(run, "Cotton"));
        run.MovePointer(centre, 0.5);
        // Starts at 1 because the move onto the stain was already the first entry: 15 entries are
        // that move and 14 rounds off and back.
        for (var i = 1; i < entries; i++)
        {
            run.MovePointer(centre + new Vector2(160f, 0f), 0.15);
            run.MovePointer(centre, 0.15);
        }
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void The_cotton_wipes_the_stain_away_at_its_15th_entry(int entries, bool wiped)
    {
        var (run, manager) = CottonReady();

        Rubs(run, entries);
        run.Seconds(0.7);

        Assert.Equal(entries, run.Get("Cotton").GetComponent<G1_D_Cotton>()!.collision_no);
        // A wiped stain shows as the manager moving on to slot 13, the needle's.
        Assert.Equal(wiped, manager.tool_no == 13);
        run.PointerUp();
    }

    [Fact]
    public void The_cotton_s_entries_add_up_over_several_drags()
    {
        var (run, manager) = CottonReady();
        // 10 and 5 make 15, and neither drag gets there alone, so the count has to outlast the
        // release between them.
        Rubs(run, 10);
        run.PointerUp();
        WaitForLive(run, "Cotton");

        Rubs(run, 5);
        run.Seconds(0.7);

        Assert.Equal(13, manager.tool_no);
        run.PointerUp();
    }

    [Fact]
    public void A_press_on_the_dropper_while_a_drop_falls_gives_no_drop()
    {
        var (run, _) = KneeAtSlot(10);
        var dropper = run.Get("Dropper").GetComponent<G1_D_Dropper>()!;
        DragTo(run, "Dropper", "DropUpperRing");
        run.Seconds(0.5);

        run.Tap(At(run, "DropperPressHand"));
        run.Seconds(0.3);
        // Only 0.3 seconds after the first press, so drop_no must stay at 1; the press 0.8 seconds
        // later counts as the second.
        run.Tap(At(run, "DropperPressHand"));
        Assert.Equal(1, dropper.drop_no);
        run.Seconds(0.8);
        run.Tap(At(run, "DropperPressHand"));
        Assert.Equal(2, dropper.drop_no);
        run.Seconds(1.2);

        Assert.Equal(1, dropper.collision_no);
        // After the second drop the count is back at 0 and the dropper hangs under the bottom tray
        // again.
        Assert.Equal(0, dropper.drop_no);
        Assert.Equal("bottom_tray", dropper.Transform.Parent!.Name);
    }

    [Fact]
    public void The_knee_needle_is_dragged_straight_on_from_one_stitch_to_the_next()
    {
        var (run, _) = KneeAtSlot(13);
        var needle = run.Get("Needle").GetComponent<G1_D_Needle>()!;
        run.PointerDown(At(run, "Needle"));
        // The finger goes from ring 7 to ring 6 without lifting, so the second stitch has to come
        // from the same press.
        run.MovePointer(At(run, "StitchRing7"), 0.5);
        run.Seconds(1);
        Assert.Equal(1, needle.sewed);

        run.MovePointer(At(run, "StitchRing6"), 0.4);
        run.Seconds(1);

        Assert.Equal(2, needle.sewed);
        Assert.True(run.Get("Stitch6").Transform.GetChild(0).GameObject.ActiveSelf);
        // Two of the knee's seven stitches are sewn, so the bandage's colliders must still be off.
        Assert.False(run.Get("bandage_colliders").ActiveSelf);
        run.PointerUp();
    }

    [Fact]
    public void The_ribcage_needle_waits_at_its_stitch_and_sews_no_neighbour_by_itself()
    {
        var run = Start(SceneNames.Ribcage).Headless;
        RibcagePlay.Undress(run);
        WaitForLive(run, "Tweezer").SetActive(false);
        var manager = run.FindComponent<ToolsManager_2>()!;
        manager.tool_no = 14;
        manager.BringTray();
        WaitForLive(run, "Needle");
        var needle = run.Get("Needle").GetComponent<G2_D_Needle>()!;

        DragTo(run, "Needle", "StitchRing4");
        // The finger is already up: two seconds without input must add no stitch, and the tag must
        // still mark the needle as live.
        run.Seconds(2);

        Assert.Equal(1, needle.sewed);
        Assert.True(run.Get("Needle").CompareTag("MoveToolTag"));
    }
}
