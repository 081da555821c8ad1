/*
 * Plays the clinic's nose treatment in a headless game and checks what dropped and dragged tools
 * change. NoseWith starts the scene, waits for it, and frees the tray under test; ClinicPlay.Carry
 * takes that tray to a target, and game time then runs before the result is read. Results are read
 * from the trays' tags, from scene transforms and images, and from StaticVariables, static fields
 * that the scene's scripts and the tests share. The knife, plunger and bone go on after the drop:
 * there the test holds the pointer down and sends single moves, because those steps count drags,
 * not distance.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The rule engine's matching and the nose rows, played by dropping tools with the pointer.</summary>
public class TreatmentRuleTests
{
    /// <summary>
    /// The first two rows swap the cotton's and the knife's own targets; the other two trays are
    /// taken to the knife's.
    /// </summary>
    [Theory]
    [InlineData("CottonTray", "KnifeColl")]
    [InlineData("KnifeTray", "CottonColl")]
    [InlineData("InjectionTray", "KnifeColl")]
    [InlineData("LensTray", "KnifeColl")]
    public void Nose_rules_do_not_advance_when_a_tool_is_dropped_on_the_wrong_target(string tray, string wrong)
    {
        var run = NoseWith(tray);
        ClinicPlay.Carry(run, tray, wrong, jump: true);
        run.Seconds(1);

        Assert.Equal(0f, StaticVariables.CottonAlpha);
        Assert.False(StaticVariables.knifeBool);
        Assert.False(StaticVariables.InjectionFillingReady);
        Assert.False(run.Get("NoseZoomScreen").ActiveSelf);
        // A proper knife drop removes KnifeColl, so finding it here shows that no knife step
        // began.
        Assert.NotNull(run.Find("KnifeColl"));
        Assert.Equal(Fx.Free, run.Get(tray).Tag);
        Assert.Equal(ClinicTrays.Table[tray].Home, ((RectTransform)run.Get(tray).Transform).AnchoredPosition);
    }

    [Fact]
    public void A_stitch_target_that_is_not_armed_yet_ignores_the_needle()
    {
        var run = NoseWith("NeedleTray", "ToolsLayer2");
        // No stitch has been made yet, so the second target is out of turn. The needle has to stay
        // free, or the player could not go on to StitchColl1.
        ClinicPlay.Carry(run, "NeedleTray", "StitchColl2", jump: true);
        run.Seconds(1.5);
        Assert.Equal(0, StaticVariables.StitchCount);
        Assert.Equal(Fx.Free, run.Get("NeedleTray").Tag);
    }

    [Fact]
    public void The_stitches_go_in_order_and_only_the_fourth_sends_the_needle_home_and_frees_the_bandage()
    {
        var run = NoseWith("NeedleTray", "ToolsLayer2");
        // The 1.1 s wait lets one stitch finish before the next target is tried. Until the fourth,
        // the needle stays free and the bandage locked; the fourth stitch reverses both tags.
        for (var i = 1; i <= 3; i++)
        {
            ClinicPlay.Carry(run, "NeedleTray", "StitchColl" + i);
            run.Seconds(1.1);
            Assert.Equal(i, StaticVariables.StitchCount);
            Assert.Equal(Fx.Free, run.Get("NeedleTray").Tag);
            Assert.Equal(Fx.Locked, run.Get("BandageTray").Tag);
        }

        ClinicPlay.Carry(run, "NeedleTray", "StitchColl4");
        run.Seconds(2.0);
        Assert.Equal(4, StaticVariables.StitchCount);
        Assert.Equal(Fx.Locked, run.Get("NeedleTray").Tag);
        Assert.Equal(new Vector2(-119f, -389f), ((RectTransform)run.Get("NeedleTray").Transform).AnchoredPosition);
        Assert.Equal(Fx.Free, run.Get("BandageTray").Tag);
        Assert.Equal("Nose/G-3/stich-4", run.Get("Cut2").GetComponent<Image>()!.Sprite?.ResourcePath);
    }

    [Fact]
    public void Sixteen_cotton_touches_clean_the_scrape_and_fifteen_do_not()
    {
        var run = NoseWith("CottonTray");
        // With release false the pointer stays down, so this carry is the first touch and later
        // ones come from moving off the target and back.
        ClinicPlay.Carry(run, "CottonTray", "CottonColl", release: false);
        var mouse = run.Host.Input.MousePosition;
        var at = new Vector2(mouse.X, mouse.Y);
        // Counting starts at 2 because the carry was touch one. Fourteen round trips make 15
        // touches, and 15 x 0.05 gives the 0.75 checked below.
        for (var touch = 2; touch <= 15; touch++)
        {
            ClinicPlay.MoveTo(run, at + new Vector2(200f, 0f), 0.1);
            ClinicPlay.MoveTo(run, at, 0.1);
        }

        Assert.Equal(0.75f, StaticVariables.CottonAlpha, 5);
        Assert.Equal(Fx.Free, run.Get("CottonTray").Tag);
        ClinicPlay.MoveTo(run, at + new Vector2(200f, 0f), 0.1);
        ClinicPlay.MoveTo(run, at, 0.1);
        run.PointerUp();
        // The sixteenth touch takes the value past 0.8, which locks the cotton by the time the
        // pointer is up; the knife is free within a further 0.6 s.
        Assert.True(StaticVariables.CottonAlpha > 0.8f);
        Assert.Equal(Fx.Locked, run.Get("CottonTray").Tag);
        run.Seconds(0.6);
        Assert.Equal(Fx.Free, run.Get("KnifeTray").Tag);
    }

    [Fact]
    public void A_second_laser_contact_on_the_same_burn_fades_and_returns_nothing_again()
    {
        var run = NoseWith("LazerTray", "NoseZoomScreen");
        var burn = run.Get("LazerInjury").GetComponent<collisionDetect>()!;
        ClinicPlay.Carry(run, "LazerTray", "LazerInjury");
        run.Seconds(3);
        Assert.True(burn.corountineOnce);
        // The number of lines so far is the baseline, so the test does not rest on how many the
        // first contact wrote.
        var moveBacks = run.Log.Lines.Count(l => l == "Move BackLazerTray");

        // The tag is set free by hand so that the tray can be carried again; the burn, with
        // corountineOnce already true, must then refuse it.
        run.Get("LazerTray").Tag = Fx.Free;
        ClinicPlay.Carry(run, "LazerTray", "LazerInjury");
        run.Seconds(3);
        Assert.Equal(moveBacks, run.Log.Lines.Count(l => l == "Move BackLazerTray"));
    }

    [Fact]
    public void The_knife_cut_needs_101_downward_drags_and_moves_only_the_knife()
    {
        var run = NoseWith("KnifeTray");
        ClinicPlay.Carry(run, "KnifeTray", "KnifeColl");
        run.Frames(2);
        Assert.True(StaticVariables.knifeBool);
        Assert.Null(run.Find("KnifeColl"));
        var cut = run.Get("KnifeCut").GetComponent<Image>()!;
        var knife = run.Get("KnifeTray").Transform;
        Assert.Equal(new Vector3(104f, 281f, 0f), knife.LocalPosition);

        // Another locked tray dragged while the knife waits neither moves nor cuts.
        var syringe = run.Get("InjectionTray");
        var syringeAt = syringe.Transform.LocalPosition;
        ClinicPlay.DragBy(run, syringe, new Vector2(0f, -100f), 20);
        Assert.Equal(syringeAt, syringe.Transform.LocalPosition);
        Assert.Equal(0f, cut.FillAmount);

        var from = run.ScreenPointOf(run.Get("knifeMove"));
        run.PointerDown(from);
        // An upward move does not cut. The loop after it goes from +20 to -2, -4 and on to -200,
        // which makes a hundred downward drags.
        run.PointerMove(from + new Vector2(0f, 20f));
        Assert.Equal(0f, cut.FillAmount);
        for (var i = 1; i <= 100; i++)
        {
            run.PointerMove(from - new Vector2(0f, 2f * i));
        }

        // A hundred drags leave the cut just short of full; the next one, to -202, fills it.
        Assert.True(cut.FillAmount < 1f);
        for (var i = 101; i <= 101; i++)
        {
            run.PointerMove(from - new Vector2(0f, 2f * i));
        }

        Assert.True(cut.FillAmount >= 1f);
        // A full cut does not end the step at once. The flag stays up until the next drag event,
        // here an upward one from -202 back to 0.
        Assert.True(StaticVariables.knifeBool);
        run.PointerMove(from + new Vector2(10f, 0f));
        Assert.False(StaticVariables.knifeBool);
        run.PointerUp();
        run.Seconds(0.7);
        Assert.Equal(Fx.Free, run.Get("LensTray").Tag);
        Assert.Equal(new Vector2(80f, -421f), ((RectTransform)knife).AnchoredPosition);
    }

    [Fact]
    public void The_plunger_takes_45_downward_drags_from_191_and_then_frees_the_cotton()
    {
        var run = NoseWith("InjectionTray");
        ClinicPlay.Carry(run, "InjectionTray", "InjectionColl");
        run.Frames(2);
        var plunger = run.Get("inject3").Transform;
        var dose = run.Get("inject4").Transform;
        var from = run.ScreenPointOf(plunger.GameObject);
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(0f, 20f));
        // The plunger drops one unit per downward drag, whatever the pointer's distance: 191 - 44
        // = 147, though the pointer moves 3 at a time.
        for (var i = 1; i <= 44; i++)
        {
            run.PointerMove(from - new Vector2(0f, 3f * i));
        }

        Assert.Equal(147f, plunger.LocalPosition.Y, 3);
        // This is the 45th drag and takes the plunger to 146, one unit for a jump of 68. The next
        // move finds the step finished and changes nothing.
        run.PointerMove(from - new Vector2(0f, 200f));
        run.PointerMove(from - new Vector2(0f, 220f));
        run.PointerUp();
        Assert.Equal(146f, plunger.LocalPosition.Y, 3);
        // 45 x 0.005 = 0.225, so the dose ends at 0.775 of its height.
        Assert.Equal(1f - (45 * 0.005f), dose.LocalScale.Y, 3);
        run.Seconds(0.7);
        Assert.False(StaticVariables.InjectionFillingReady);
        Assert.Equal(191f, plunger.LocalPosition.Y, 3);
        Assert.Equal(Fx.Free, run.Get("CottonTray").Tag);
    }

    [Fact]
    public void The_bone_turns_half_a_degree_per_drag_and_is_set_at_the_thirtieth()
    {
        var run = NoseWith("BoneAngleTray", "NoseZoomScreen");
        ClinicPlay.Carry(run, "BoneAngleTray", "NoseBone");
        run.Frames(2);
        var tool = run.Get("boneAngle");
        var from = run.ScreenPointOf(tool);
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(0f, 12f));
        var tools = run.FindComponent<TouchTools>()!;
        // The loop has no limit of its own: it ends because the drags raise rotateValue, from
        // which the next pointer position is also worked out.
        while (tools.rotateValue < 29)
        {
            run.PointerMove(from + new Vector2(0f, 12f + tools.rotateValue));
        }

        // The tool stands at 14 degrees, or 28 half degrees, when the count is 29.
        Assert.Equal(14f, tool.Transform.LocalEulerAngles.Z, 3);
        run.PointerMove(from + new Vector2(0f, 60f));
        Assert.Equal(30, tools.rotateValue);
        run.PointerMove(from + new Vector2(0f, 70f));
        run.PointerUp();
        Assert.Equal(30, tools.rotateValue);
        Assert.Equal(0f, Angle(run.Get("NoseBone").Transform.LocalEulerAngles.Z), 3);
        run.Seconds(2.5);
        Assert.False(run.Get("SecondScreen").ActiveSelf);
        Assert.True(run.Get("ToolsLayer2").ActiveSelf);
    }

    [Fact]
    public void A_return_with_no_row_waits_writes_its_line_and_does_nothing_else()
    {
        var run = NoseWith("LensTray");
        var target = run.Get("LensColl").GetComponent<collisionDetect>()!;
        var tray = run.Get("LensTray");
        var at = tray.Transform.LocalPosition;
        // The return is started directly for a pair that has no row. The log line must come
        // between 0.5 s and 0.6 s, with the tray's place and tag untouched.
        target.StartCoroutine(target.ToolMoveBack(tray));
        run.Seconds(0.5);
        Assert.DoesNotContain("Move BackLensTray", run.Log.Lines);
        run.Seconds(0.1);
        Assert.Contains("Move BackLensTray", run.Log.Lines);
        Assert.Equal(at, tray.Transform.LocalPosition);
        Assert.Equal(Fx.Free, tray.Tag);
    }

    [Fact]
    public void The_rule_table_has_one_row_per_pair_and_a_pair_without_a_row_finds_none()
    {
        Assert.Null(ClinicRules.Table.Find("CottonMove", "KnifeColl", RuleKind.OnEntry));
        // Names are matched by exact case: this key differs from the one found below in its
        // letters' case alone.
        Assert.Null(ClinicRules.Table.Find("cottonmove", "CottonColl", RuleKind.OnEntry));
        Assert.NotNull(ClinicRules.Table.Find("CottonMove", "CottonColl", RuleKind.OnEntry));
        // Adding the first row a second time repeats its key, and the constructor throws rather
        // than let one row hide the other.
        Assert.Throws<ArgumentException>(() => new RuleTable([.. NoseRules.Rows, NoseRules.Rows[0]], []));
    }

    /// <summary>
    /// Maps an angle to the range from -180 up to but not including 180, so a turn just below zero
    /// compares as near 0. For 359: 359 + 540 = 899, 899 % 360 = 179, and 179 - 180 = -1.
    /// </summary>
    private static float Angle(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    /// <summary>
    /// The progress values follow 1 - 2^(-10t/0.5), an out-expo curve over half a second: 0.1 s
    /// gives 1 - 2^-2 = 0.75, and 0.2 s gives 1 - 2^-4 = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.75)]
    [InlineData(0.2, 0.9375)]
    [InlineData(0.3, 0.984)]
    public void The_knife_goes_home_after_its_cut_with_the_named_argument_librarys_out_expo_default(double seconds, double progress)
    {
        var run = NoseWith("KnifeTray");
        ClinicPlay.Carry(run, "KnifeTray", "KnifeColl");
        run.Seconds(0.2);
        // Filling the cut by hand saves the hundred-odd drags; the single move below is then
        // enough to end the step.
        run.Get("KnifeCut").GetComponent<Image>()!.FillAmount = 1f;
        var at = run.ScreenPointOf(run.Get("knifeMove"));
        run.PointerDown(at);
        var tray = run.Get("KnifeTray").Transform;
        // The start has to be read before the move that sends the knife home, as the expected
        // height is measured from it.
        var from = tray.LocalPosition;
        run.PointerMove(at + new Vector2(0f, -30f));
        Assert.False(StaticVariables.knifeBool);
        run.Seconds(seconds);

        var expected = from.Y + ((-471f - from.Y) * (float)progress);
        // The tolerance is 3% of the whole way home, so it scales with where the knife started.
        Assert.Equal(expected, tray.LocalPosition.Y, 0.03 * Math.Abs(from.Y + 471f));
    }

    private static HeadlessGame NoseWith(string tray, string? layer = null)
    {
        // The character is chosen before the scene starts, so that its start-up code already finds
        // the choice.
        var game = TestGame.StartAt(SceneNames.ClinicNoseTreatment, beforeStart: () => StaticVariables.CharacterSelect = 1);
        var run = game.Headless;
        run.Seconds(2.4);
        if (layer is not null)
        {
            run.Get(layer).SetActive(true);
            if (layer == "ToolsLayer2")
            {
                run.Get("ToolsLayer1").SetActive(false);
            }
        }

        // Locking comes before freeing. When the tray under test is InjectionTray itself, the
        // other order would leave it locked.
        run.Get("InjectionTray").Tag = Fx.Locked;
        run.Get(tray).Tag = Fx.Free;
        run.Frames(2);
        return run;
    }
}
