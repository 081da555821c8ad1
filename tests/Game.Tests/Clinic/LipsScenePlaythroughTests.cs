/*
 * Plays the lips treatment from the hub to the next level, and checks its marks, spray, spots and
 * tissue one by one. StartLips opens the room directly with its progress reset, and SprayLips does
 * the first step, which frees the chip stick. PlayLips goes through all steps in order: spray,
 * chip stick, tissue, three injections, wax, second tissue. The chip stick and the wax machine
 * touch the lips with an end that lies away from the finger, so StampOverSpots and LipsCentreFor
 * correct the pointer's aim by that distance.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Shell;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Clinic;

public class LipsScenePlaythroughTests
{
    [Fact]
    public void LipsScenePlaythrough_from_hub_level_25_through_check_up_lips_and_thanks_opens_level_26()
    {
        var game = ClinicPlay.OpenFromHub(25);
        var run = game.Headless;
        // Hub level 25 is the clinic's second patient, so patient, treatment and clinic level are
        // all 2; after Next they must all be 3.
        Assert.Equal((2, 2, 2), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        ClinicPlay.PlayIntroAndCheckUp(run, SceneNames.ClinicLipsTreatment);
        Assert.True(run.Get("Character2").ActiveSelf);
        PlayLips(run);

        ClinicPlay.ThanksThenNext(run, SceneNames.ClinicGamePlayFirst);
        Assert.Equal(26, SelectionManager.currentLevel);
        Assert.Equal((3, 3, 3), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        Assert.Equal(25, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Contains(new AnalyticsEvent("LevelProgression", "Completed", "Level25"), game.Analytics.Events);
        Assert.Contains(new AnalyticsEvent("LevelProgression", "Next", "Level25"), game.Analytics.Events);
    }

    [Fact]
    public void The_chip_stick_held_still_on_the_lips_leaves_one_mark_and_a_long_rub_stays_under_the_cap()
    {
        var run = StartLips();
        SprayLips(run);
        var tool = run.Get("ChipStickTray");
        var at = LipsCentreFor(run, tool, "ChipImage");
        run.PointerDown(run.ScreenPointOf(tool));
        ClinicPlay.MoveTo(run, at, 0.3);
        var before = run.Get("Bites").Transform.ChildCount;
        run.Seconds(1);
        // A whole second at rest may add one mark at most, so marks must not be laid down by time
        // alone.
        Assert.InRange(run.Get("Bites").Transform.ChildCount - before, 0, 1);

        // Round and round over the middle of the lips for a long time: marks follow the moves, up to the cap.
        for (var lap = 0; lap < 60; lap++)
        {
            // Each lap swings between two points 120 apart across and 40 apart in height, well
            // over the spacing a new mark needs, so the cap is what limits the count.
            ClinicPlay.MoveTo(run, at + new Vector2(60f, 20f), 0.1);
            ClinicPlay.MoveTo(run, at + new Vector2(-60f, -20f), 0.1);
        }

        Assert.InRange(run.Get("Bites").Transform.ChildCount, 2, LipsRules.MaxStamps);
        var bites = run.Get("Bites").Transform;
        Assert.All(Enumerable.Range(0, bites.ChildCount), i => Assert.NotNull(bites.GetChild(i).GameObject.GetComponent<SpriteMaskPart>()));
        run.PointerUp();
    }

    /// <summary>
    /// The distance to the last mark decides, and 9 is just enough. The offset (1, 8) is about 8.06
    /// long and 8.9 falls short, so both are refused; (30, 40) is 50 long and is accepted.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 8.0f, false)]
    [InlineData(8.9f, 0f, false)]
    [InlineData(9.0f, 0f, true)]
    [InlineData(30f, 40f, true)]
    public void A_new_mark_needs_the_spacing_from_the_last_one(float dx, float dy, bool room)
    {
        var host = StartLips().Host;
        var group = host.CreateGameObject("Bites").Transform;
        host.CreateGameObject("BiteNew", group).Transform.Position = new Vector3(100f, 50f, 0f);
        Assert.Equal(room, LipsRules.HasRoomFor(group, new Vector3(100f + dx, 50f + dy, 0f)));
    }

    [Fact]
    public void A_full_group_takes_no_more_marks()
    {
        var host = StartLips().Host;
        var group = host.CreateGameObject("Bites").Transform;
        for (var i = 0; i < LipsRules.MaxStamps; i++)
        {
            // The marks stand 20 apart, so the point at -500 is far from all of them and can be
            // refused only because the group is full. The empty group shows the opposite end:
            // without a last mark there is room anywhere.
            host.CreateGameObject("BiteNew", group).Transform.Position = new Vector3(i * 20f, 0f, 0f);
        }

        Assert.False(LipsRules.HasRoomFor(group, new Vector3(-500f, 0f, 0f)));
        Assert.True(LipsRules.HasRoomFor(host.CreateGameObject("Empty").Transform, Vector3.Zero));
    }

    [Fact]
    public void A_released_world_tool_goes_straight_home_and_a_locked_one_neither_moves_nor_touches_the_arrow()
    {
        var run = StartLips();
        var stick = run.Get("ChipStickTray");
        var arrow = run.Get("ArrowHint").GetComponent<Image>()!;

        // Still locked while the spray is not done: dragging it does nothing.
        var from = run.ScreenPointOf(stick);
        run.PointerDown(from);
        ClinicPlay.MoveTo(run, from + new Vector2(0f, -200f), 0.3);
        // The position is compared exactly, so a locked stick may not shift even slightly while
        // the finger drags over it.
        Assert.Equal(ToolMove.ChipStickRest, stick.Transform.Position);
        Assert.True(arrow.Enabled);
        run.PointerUp();

        SprayLips(run);
        run.PointerDown(run.ScreenPointOf(stick));
        ClinicPlay.MoveTo(run, run.ScreenPointOf(run.Get("Background")) + new Vector2(300f, -100f), 0.3);
        Assert.False(arrow.Enabled);
        Assert.NotEqual(ToolMove.ChipStickRest, stick.Transform.Position);
        run.PointerUp();
        // A single frame is allowed for the way back, so the tool must jump to its rest and not
        // glide there.
        run.Frames(1);
        Assert.Equal(ToolMove.ChipStickRest, stick.Transform.Position);
        Assert.True(arrow.Enabled);
    }

    [Fact]
    public void The_spray_is_done_on_the_101st_step_and_lifting_it_keeps_what_was_reached()
    {
        var run = StartLips();
        ClinicPlay.Carry(run, "SprayTray", "SprayImage", release: false);
        run.Seconds(0.5);
        run.PointerUp();
        run.Frames(2);
        var reached = StaticVariables.SprayAlpha;
        // Half a second of spraying must have lowered the value without finishing it; the second
        // that follows with no finger down must leave it exactly there.
        Assert.InRange(reached, 0f, 0.99f);
        run.Seconds(1);
        Assert.Equal(reached, StaticVariables.SprayAlpha);

        // Repeats the spray's subtraction in the same float arithmetic. Zero itself does not end
        // the loop: with a step of one hundredth, 100 steps come down to about zero and the 101st
        // goes below it.
        var alpha = 1f;
        var steps = 0;
        while (alpha >= 0f)
        {
            alpha -= LipsRules.SprayStep;
            steps++;
        }

        Assert.Equal(101, steps);
    }

    [Fact]
    public void A_spot_counts_the_chip_stick_once_and_the_first_tissue_needs_its_18th_touch()
    {
        var run = StartLips();
        SprayLips(run);
        var tool = run.Get("ChipStickTray");
        var grab = run.ScreenPointOf(tool);
        run.PointerDown(grab);
        // The distance from the finger to the stick's working end. With the grab at (500, 300) and
        // the end at (460, 380) it is (-40, 80), so to touch a spot at (300, 200) the finger must
        // go to (340, 120).
        var offset = ClinicPlay.TargetCentre(run, run.Get("ChipImage")) - grab;
        var spot = ClinicPlay.TargetCentre(run, run.Get(LipsRules.Spot(1))) - offset;
        ClinicPlay.MoveTo(run, spot, 0.2);
        run.Frames(2);
        // The count is taken as it stands and not assumed to be 1, so spots brushed on the way do
        // not upset the comparison below.
        var counted = StaticVariables.ChipStickCount;
        // A counted spot has its collider off, which is why coming back to it cannot count again.
        Assert.False(run.Get(LipsRules.Spot(1)).GetComponent<Engine.Physics2D.BoxCollider2D>()!.Enabled);

        // Up off the lips towards the nose and back onto the same spot, three times: it is not counted again.
        for (var pass = 0; pass < 3; pass++)
        {
            ClinicPlay.MoveTo(run, spot + new Vector2(0f, 160f), 0.1);
            run.Frames(2);
            ClinicPlay.MoveTo(run, spot, 0.1);
            run.Frames(2);
        }

        Assert.Equal(counted, StaticVariables.ChipStickCount);
        run.PointerUp();
        StampOverSpots(run, "ChipStickTray", "ChipImage");
        // Ending at exactly SpotCount shows that the spot visited four times before was counted
        // once in the total.
        Assert.Equal(LipsRules.SpotCount, StaticVariables.ChipStickCount);
        run.Seconds(1.2);

        // After 17 touches the value must still be at or above TissueDone with the tissue free.
        // The single carry that follows is the 18th, which takes it below and locks the tissue.
        ClinicPlay.Rub(run, "TissueBoxTray", "lips2", 17, stroke: 340f);
        Assert.True(StaticVariables.TissueAlpha >= LipsRules.TissueDone);
        Assert.Equal(Fx.Free, run.Get("TissueBoxTray").Tag);
        ClinicPlay.Carry(run, "TissueBoxTray", "lips2");
        Assert.True(StaticVariables.TissueAlpha < LipsRules.TissueDone);
        Assert.Equal(Fx.Locked, run.Get("TissueBoxTray").Tag);
    }

    /// <summary>
    /// Progress lives in static variables, so it is reset before the scene starts; otherwise counts
    /// reached by an earlier test could carry over into this one.
    /// </summary>
    private static HeadlessGame StartLips()
    {
        var game = Support.TestGame.StartAt(SceneNames.ClinicLipsTreatment, beforeStart: () =>
        {
            StaticVariables.CharacterSelect = 2;
            StaticVariables.SurgeryNumber = 2;
            StaticVariables.resetAllVariables();
        });
        game.Headless.Seconds(2.4);
        return game.Headless;
    }

    /// <summary>
    /// Holds the spray on the lips for 2.6 s, long enough to bring SprayAlpha below zero, and
    /// returns once the chip stick is free and drawn. It needs a room where the spray has not been
    /// used yet.
    /// </summary>
    private static void SprayLips(HeadlessGame run)
    {
        ClinicPlay.Carry(run, "SprayTray", "SprayImage", release: false);
        run.Seconds(2.6);
        run.PointerUp();
        Assert.True(StaticVariables.SprayAlpha < 0f);
        run.Seconds(1.2);
        Assert.Equal(Fx.Free, run.Get("ChipStickTray").Tag);
        Assert.True(run.Get("ChipStickTray").GetComponent<SpriteRenderer>()!.Enabled);
    }

    /// <summary>
    /// Needs the lips room freshly opened. The order is fixed, as each tool is locked or hidden
    /// until the step before it is done, and the 1.2 s waits let the next tool appear before it is
    /// checked.
    /// </summary>
    internal static void PlayLips(HeadlessGame run)
    {
        SprayLips(run);
        Assert.False(run.Get("ChipStickTray1").GetComponent<Image>()!.Enabled);

        StampOverSpots(run, "ChipStickTray", "ChipImage");
        Assert.Equal(LipsRules.SpotCount, StaticVariables.ChipStickCount);
        Assert.True(run.Get("Bites").Transform.ChildCount > 0);
        run.Seconds(1.2);
        Assert.False(run.Get("ChipStickTray").ActiveSelf);
        Assert.True(run.Get("lips2").GetComponent<Image>()!.Enabled);
        Assert.Equal(Fx.Free, run.Get("TissueBoxTray").Tag);

        ClinicPlay.Rub(run, "TissueBoxTray", "lips2", 18, stroke: 340f);
        Assert.True(StaticVariables.TissueAlpha < LipsRules.TissueDone);
        run.Seconds(1.2);
        Assert.False(run.Get("Tools1").ActiveSelf);
        Assert.True(run.Get("Tools2").ActiveSelf);
        Assert.Equal(new Vector2(-30f, -70f), ((RectTransform)run.Get("CircleHint").Transform).AnchoredPosition);

        // The same syringe serves all three points, InjectionColl1 to InjectionColl3, so it must
        // be free again at the start of each round.
        for (var n = 1; n <= 3; n++)
        {
            Assert.Equal(Fx.Free, run.Get("InjectionTrayLips").Tag);
            ClinicPlay.Inject(run, "InjectionTrayLips", "InjectionColl" + n, plunger: "injectNose3");
            run.Seconds(1.2);
        }

        // The three injections together must bring the value to about 0.1; the narrow range allows
        // for float rounding.
        Assert.InRange(StaticVariables.LipsInjectionAlpha, 0.09f, 0.11f);
        Assert.Equal(Fx.Free, run.Get("WaxMachineTray").Tag);
        Assert.True(run.Get("Mask2").ActiveSelf);

        // The wax machine is walked over the same spots as the chip stick but has a counter of its
        // own, which must reach SpotCount again.
        StampOverSpots(run, "WaxMachineTray", "WaxImage");
        Assert.Equal(LipsRules.SpotCount, StaticVariables.WaxCount);
        run.Seconds(1.2);
        Assert.False(run.Get("WaxMachineTray").ActiveSelf);
        Assert.True(run.Get("Wax").GetComponent<Image>()!.Enabled);
        Assert.Equal(Fx.Free, run.Get("TissueBoxTray2").Tag);

        ClinicPlay.Rub(run, "TissueBoxTray2", "Wax", 18, stroke: 340f);
        run.Seconds(1.2);
        Assert.True(run.Get("FinalScreenButton").GetComponent<Image>()!.Enabled);
        run.Tap(run.Get("FinalScreenButton"));
    }

    // Presses the world tool and walks its working end over the fourteen spots, then lets go.
    internal static void StampOverSpots(HeadlessGame run, string toolName, string end)
    {
        var tool = run.Get(toolName);
        var grab = run.ScreenPointOf(tool);
        run.PointerDown(grab);
        // Measured once, right after the press, and used for every spot, which relies on the end
        // keeping its distance from the finger throughout the drag.
        var offset = ClinicPlay.TargetCentre(run, run.Get(end)) - grab;
        ClinicPlay.MoveTo(run, grab + new Vector2(0f, 30f), 0.1);
        // Lifting the finger by 30 must raise the tool more than 5 above the chip stick's rest,
        // which serves as the mark for both tools. A tool that was not picked up fails here, with
        // its position in the message, and not later as a missing count.
        Assert.True(tool.Transform.Position.Y > ToolMove.ChipStickRest.Y + 5f, $"{tool.Transform.Position} grab {grab} offset {offset}");
        for (var n = 1; n <= LipsRules.SpotCount; n++)
        {
            ClinicPlay.MoveTo(run, ClinicPlay.TargetCentre(run, run.Get(LipsRules.Spot(n))) - offset, 0.12);
            // Two frames at each spot give the contact time to be noticed before the tool moves
            // on.
            run.Frames(2);
        }

        run.Frames(3);
        run.PointerUp();
    }

    /// <summary>
    /// Gives the pointer position that puts the tool's working end, and not the finger, on the
    /// centre of the lips. It must be worked out before the tool is moved.
    /// </summary>
    private static Vector2 LipsCentreFor(HeadlessGame run, GameObject tool, string end) =>
        ClinicPlay.TargetCentre(run, run.Get("lips")) - (ClinicPlay.TargetCentre(run, run.Get(end)) - run.ScreenPointOf(tool));
}
