/*
 * Plays trays with a simulated pointer and checks their position, tag and look while they are held
 * and after they are let go. Open starts the scene, locks the table's trays found there and then
 * tags the tested one, so that tray alone can be free. The shared rows feed three tests: a locked
 * tray, a free one over a wrong target, and a free one over its own. Anchored and Look take the
 * readings before and after ClinicPlay.Carry moves the pointer. The remaining tests cover the
 * hints, the lift on a tap, the syringe's ring and a tool that arrives mid-drag.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The drag controller's rows of the check-up and nose trays, played with the pointer.</summary>
public class ClinicTrayTableTests
{
    // scene, tray, its right target, a wrong target in the same view, and the layer to show first (if any)
    public static TheoryData<string, string, string, string, string?> Trays => new()
    {
        { SceneNames.ClinicGamePlay1, "BpTray", "BpColl", "ThermometeColl", null },
        { SceneNames.ClinicGamePlay1, "SthethTray", "SthethColl", "BpColl", null },
        { SceneNames.ClinicGamePlay1, "ThermometerTray", "ThermometeColl", "SthethColl", null },
        { SceneNames.ClinicNoseTreatment, "InjectionTray", "InjectionColl", "KnifeColl", null },
        { SceneNames.ClinicNoseTreatment, "CottonTray", "CottonColl", "InjectionColl", null },
        { SceneNames.ClinicNoseTreatment, "KnifeTray", "KnifeColl", "InjectionColl", null },
        { SceneNames.ClinicNoseTreatment, "LensTray", "LensColl", "KnifeColl", null },
        { SceneNames.ClinicNoseTreatment, "LazerTray", "LazerInjury", "NoseBone", "NoseZoomScreen" },
        { SceneNames.ClinicNoseTreatment, "DropperTray", "DropperInjury", "NoseBone", "NoseZoomScreen" },
        { SceneNames.ClinicNoseTreatment, "BoneAngleTray", "NoseBone", "LazerInjury", "NoseZoomScreen" },
        { SceneNames.ClinicNoseTreatment, "NeedleTray", "StitchColl1", "BandageColl", "ToolsLayer2" },
        { SceneNames.ClinicNoseTreatment, "BandageTray", "BandageColl", "StitchColl1", "ToolsLayer2" },
    };

    [Theory]
    [MemberData(nameof(Trays))]
    public void A_locked_tray_stays_put_and_shows_nothing_new(string scene, string tray, string target, string wrong, string? layer)
    {
        var run = Open(scene, tray, free: false, layer);
        // The resting place is measured on the tray itself, so the test holds wherever the scene
        // has put it.
        var home = Anchored(run, tray);
        var look = Look(run, tray);

        // With release false the finger stays down, so the next two checks see the tray in
        // mid-drag and the later ones see it after the release.
        ClinicPlay.Carry(run, tray, wrong, release: false, jump: true);
        Assert.Equal(home, Anchored(run, tray));
        Assert.Equal(look, Look(run, tray));
        run.PointerUp();
        Assert.Equal(home, Anchored(run, tray));
        Assert.Equal(Fx.Locked, run.Get(tray).Tag);
        // The rows carry both targets for all three tests; the one this test has no use for is
        // discarded.
        _ = target;
    }

    [Theory]
    [MemberData(nameof(Trays))]
    public void A_free_tray_dropped_on_a_wrong_target_jumps_home_with_its_look_back(string scene, string tray, string target, string wrong, string? layer)
    {
        var run = Open(scene, tray, free: true, layer);
        // Home comes from the table here, so the tray must return to the place its row names and
        // not merely to where it was picked up.
        var home = ClinicTrays.Table[tray].Home;
        var look = Look(run, tray);

        ClinicPlay.Carry(run, tray, wrong, release: false, jump: true);
        Assert.NotEqual(home, Anchored(run, tray));
        // A row whose Swap is None is exempt, because no change of look is expected while it is
        // carried.
        if (ClinicTrays.Table[tray].Swap != TraySwap.None)
        {
            Assert.NotEqual(look, Look(run, tray));
        }

        run.PointerUp();
        // The trip home takes time. The position is compared exactly, so the tray must have
        // arrived within these 0.7 s.
        run.Seconds(0.7);
        Assert.Equal(home, Anchored(run, tray));
        Assert.Equal(look, Look(run, tray));
        Assert.Equal(Fx.Free, run.Get(tray).Tag);
        _ = target;
    }

    [Theory]
    [MemberData(nameof(Trays))]
    public void A_free_tray_dropped_on_its_target_is_locked_there(string scene, string tray, string target, string wrong, string? layer)
    {
        var run = Open(scene, tray, free: true, layer);
        var home = ClinicTrays.Table[tray].Home;

        ClinicPlay.Carry(run, tray, target, jump: true);
        run.Frames(2);
        // The cotton leaves the test early: its first touch must bring CottonAlpha to exactly
        // 0.05, and the lock expected of the other trays would be wrong for it.
        if (tray == "CottonTray")
        {
            // The cotton counts a touch and is rubbed on: it stays free until the wound is clean.
            Assert.Equal(0.05f, StaticVariables.CottonAlpha);
            Assert.Equal(Fx.Free, run.Get(tray).Tag);
            return;
        }

        Assert.Equal(Fx.Locked, run.Get(tray).Tag);
        Assert.NotEqual(home, Anchored(run, tray));
        _ = wrong;
    }

    [Fact]
    public void Picking_a_tray_up_hides_the_arrow_and_shows_its_own_hint_and_the_release_swaps_them_back()
    {
        var run = Open(SceneNames.ClinicNoseTreatment, "CottonTray", free: true, null);
        var arrow = run.Get("ArrowHint").GetComponent<Image>()!;
        var hand = run.Get("PointHandHint").GetComponent<Image>()!;
        var from = run.ScreenPointOf(run.Get("CottonTray"));

        run.PointerDown(from);
        run.PointerMove(from + new Vector2(0f, 60f));
        Assert.False(arrow.Enabled);
        Assert.True(hand.Enabled);
        // The held tray must be the last of its siblings: with 8 children under the parent its
        // index has to be 7.
        Assert.Equal(run.Get("CottonTray").Transform.Parent!.ChildCount - 1, run.Get("CottonTray").Transform.GetSiblingIndex());
        run.PointerUp();
        // No frame runs between the release and these checks, so the hints must swap within the
        // release itself.
        Assert.True(arrow.Enabled);
        Assert.False(hand.Enabled);
    }

    [Theory]
    [InlineData(SceneNames.ClinicNoseTreatment, "InjectionTray")]
    [InlineData(SceneNames.ClinicCheekTreatment, "InjectionTrayCheek")]
    public void A_syringe_let_go_with_the_finger_on_its_ring_goes_in(string scene, string tray)
    {
        var run = Open(scene, tray, free: true, null);
        var from = run.ScreenPointOf(run.Get(tray));
        run.PointerDown(from);
        run.Frames(1);
        // The ring is located after the press and one frame, so the aim is the place it has while
        // the tray is held.
        var ring = run.ScreenPointOf(run.Get("CircleHint"));
        // The finger slides in ten equal parts: i = 1 gives a tenth of the way and i = 10 lands
        // exactly on the ring. The float divisor matters, as whole-number division would give 0
        // until the last step.
        for (var i = 1; i <= 10; i++)
        {
            run.PointerMove(Vector2.Lerp(from, ring, i / 10f));
        }

        run.Frames(3);
        run.PointerUp();
        run.Frames(2);
        Assert.True(run.Get(tray).CompareTag(Fx.Locked));
    }

    /// <summary>
    /// The rows stand on either side of the tap's moment: at 1.4 s the tray's hint still shows, and
    /// a tenth of a second past TapShowSeconds the arrow is back.
    /// </summary>
    [Theory]
    [InlineData(1.4, false)]
    [InlineData(TouchTools.TapShowSeconds + 0.1, true)]
    public void A_tapped_tray_lifts_with_its_own_hint_and_goes_home_after_a_moment(double after, bool home)
    {
        var run = Open(SceneNames.ClinicNoseTreatment, "CottonTray", free: true, null);
        var arrow = run.Get("ArrowHint").GetComponent<Image>()!;
        var hand = run.Get("PointHandHint").GetComponent<Image>()!;
        var rest = Anchored(run, "CottonTray");

        run.Tap(run.Get("CottonTray"));
        Assert.False(arrow.Enabled);
        Assert.True(hand.Enabled);
        run.Seconds(after);
        Assert.Equal(home, arrow.Enabled);
        Assert.Equal(!home, hand.Enabled);
        // This holds in both rows, so the tray's own anchored position does not tell a lifted tray
        // from a resting one; the two hints do.
        Assert.Equal(rest, Anchored(run, "CottonTray"));
    }

    [Fact]
    public void A_tray_dragged_while_a_tap_has_it_lifted_stays_in_the_finger_past_the_moment()
    {
        var run = Open(SceneNames.ClinicNoseTreatment, "CottonTray", free: true, null);
        var from = run.ScreenPointOf(run.Get("CottonTray"));
        run.Tap(from);
        run.Seconds(0.5);
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(0f, 200f));
        // The tap came half a second before the press, so waiting the full TapShowSeconds from
        // here surely passes the end of the tap's moment.
        run.Seconds(TouchTools.TapShowSeconds);
        var carried = Anchored(run, "CottonTray");
        run.PointerMove(from + new Vector2(0f, 260f));
        // A tray sent home by the tap's timer would no longer answer this further move of 60, so a
        // changed position proves the finger still has it.
        Assert.NotEqual(carried, Anchored(run, "CottonTray"));
        Assert.True(run.Get("PointHandHint").GetComponent<Image>()!.Enabled);
        run.PointerUp();
    }

    [Fact]
    public void A_tray_whose_tool_reaches_its_target_mid_drag_stops_following_and_stays_on_release()
    {
        var run = Open(SceneNames.ClinicNoseTreatment, "InjectionTray", free: true, null);
        ClinicPlay.Carry(run, "InjectionTray", "InjectionColl", release: false);
        run.Frames(2);
        var placed = Anchored(run, "InjectionTray");
        // The finger wanders off while still pressed; a tray that kept following would leave the
        // place recorded just before.
        ClinicPlay.MoveTo(run, new Vector2(200f, 200f), 0.2);
        Assert.Equal(placed, Anchored(run, "InjectionTray"));
        run.PointerUp();
        Assert.Equal(placed, Anchored(run, "InjectionTray"));
    }

    /// <summary>
    /// Returns the running scene with the chosen tray free or locked. The 2.4 s let the scene's
    /// opening pass before any layer or tag is changed.
    /// </summary>
    private static HeadlessGame Open(string scene, string tray, bool free, string? layer)
    {
        var game = TestGame.StartAt(scene, beforeStart: () => StaticVariables.CharacterSelect = 1);
        var run = game.Headless;
        run.Seconds(2.4);
        if (layer is not null)
        {
            run.Get(layer).SetActive(true);
            // The second tool layer takes the place of the first, so the first is hidden; the zoom
            // screen is only switched on.
            if (layer == "ToolsLayer2")
            {
                run.Get("ToolsLayer1").SetActive(false);
            }
        }

        // The table also names trays of other scenes, for which Find gives null and nothing is
        // done. This loop must come before the tested tray is tagged, or it would lock that one
        // again.
        foreach (var other in ClinicTrays.Table.Keys)
        {
            if (run.Find(other) is { } obj)
            {
                obj.Tag = Fx.Locked;
            }
        }

        run.Get(tray).Tag = free ? Fx.Free : Fx.Locked;
        run.Frames(2);
        return run;
    }

    private static Vector2 Anchored(HeadlessGame run, string tray) => ((RectTransform)run.Get(tray).Transform).AnchoredPosition;

    /// <summary>
    /// Tells whether the tray's picture and its tool are visible, the tool being the first child.
    /// Without a child the tool counts as hidden; an active child that has no Image counts as
    /// shown.
    /// </summary>
    private static (bool Tray, bool Tool) Look(HeadlessGame run, string tray)
    {
        var obj = run.Get(tray);
        var tool = obj.Transform.ChildCount > 0 ? obj.Transform.GetChild(0).GameObject : null;
        return (obj.GetComponent<Image>()!.Enabled, tool is not null && tool.ActiveSelf && (tool.GetComponent<Image>()?.Enabled ?? true));
    }
}
