/*
 * Checks what a contact does to a wound and its group, without moving a tool. Tests raise the tool
 * action directly with a kind and a wound, let simulated time run for fades and delays, and then
 * read the wound's alpha, completion flag, collider and active state, or the sounds played.
 * Completion spreads upwards: once all wounds of a group are done, the group raises ToolOff, then
 * the step signal, and disables itself. StepCounter counts those signals and must be disposed to
 * stop listening.
 */
using Engine.Rendering;
using Game.WoundTreatment;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

public class WoundEffectTests
{
    [Fact]
    public void A_wipe_with_the_default_rates_leaves_a_wound_just_below_the_threshold_after_16_contacts_and_finishes_it_on_the_17th()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Dirt));
        var run = game.Headless;
        var group = WoundRun.Group(run, ToolTag.Dirt);
        // Sixteen drops of 0.05 take the alpha from 1 to about 0.2, which is not yet enough to
        // complete the wound.
        group.alphaDropRate = 0.05f;
        var wound = group.wounds[0];

        for (var i = 0; i < 16; i++)
        {
            RaiseToolAction(ToolTag.Dirt, wound);
            // Lets each fade end before the next contact, because a contact during a fade starts
            // from the alpha reached so far, as the next test shows.
            run.Seconds(0.25);
        }

        Assert.InRange(wound.sprite!.Color.A, 0.19f, 0.2f);
        Assert.False(wound.isCompleted);
        RaiseToolAction(ToolTag.Dirt, wound);
        // Raised again with no time in between: the repeat must not disturb the finish, which ends
        // at an alpha of exactly 0 with the collider off.
        RaiseToolAction(ToolTag.Dirt, wound);
        run.Seconds(0.25);

        Assert.True(wound.isCompleted);
        Assert.Equal(0f, wound.sprite.Color.A);
        Assert.False(wound.boxCollider!.Enabled);
    }

    [Fact]
    public void Two_quick_wipes_read_the_fade_in_progress()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Dirt));
        var run = game.Headless;
        var wound = WoundRun.Group(run, ToolTag.Dirt).wounds[0];

        RaiseToolAction(ToolTag.Dirt, wound);
        run.Seconds(0.1);
        RaiseToolAction(ToolTag.Dirt, wound);
        run.Seconds(0.3);

        // The upper bound comes to 0.3. A second wipe of 0.45 starting from a finished fade at
        // 0.55 would end at 0.10; the further 0.2 leaves room for one that starts at a higher
        // alpha, partway through the first fade.
        Assert.InRange(wound.sprite!.Color.A, 0.05f, 0.55f - 0.45f + 0.2f);
    }

    [Fact]
    public void The_effects_change_the_touched_wound_and_complete_it()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun, ToolTag.MaskCream, ToolTag.Chemical], [ToolTag.Bandage, ToolTag.Scissor]]));
        var run = game.Headless;
        var wart = WoundRun.Group(run, ToolTag.Gun).wounds[0];
        var dab = WoundRun.Group(run, ToolTag.MaskCream).wounds[0];
        var germ = WoundRun.Group(run, ToolTag.Chemical).wounds[0];
        var cut = WoundRun.Group(run, ToolTag.Bandage).wounds[0];
        var stitch = WoundRun.Group(run, ToolTag.Scissor).wounds[0];
        // The cream dab starts hidden, since its effect is to show the sprite rather than fade it.
        Assert.False(dab.sprite!.Enabled);

        foreach (var (kind, wound) in new[] { (ToolTag.Gun, wart), (ToolTag.MaskCream, dab), (ToolTag.Chemical, germ), (ToolTag.Bandage, cut), (ToolTag.Scissor, stitch) })
        {
            RaiseToolAction(kind, wound);
        }

        // Checked before any time runs: the stitch completes at once, though its object is only
        // checked to be gone 1.5 seconds later.
        Assert.True(stitch.isCompleted);
        run.Seconds(0.3);
        Assert.False(wart.sprite!.Enabled);
        Assert.True(dab.sprite.Enabled);
        // The germ fades out while its first child fades in, so both alphas are read together.
        Assert.Equal((0f, 1f), (germ.sprite!.Color.A, germ.Transform.GetChild(0).GetComponent<SpriteRenderer>()!.Color.A));
        Assert.True(cut.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(run.Audio.WasPlayed("wt-bandage-squish"));
        Assert.All(new[] { wart, dab, germ, cut, stitch }, w => Assert.True(w.isCompleted));
        run.Seconds(1.2);
        Assert.False(stitch.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_popped_pimple_completes_first_winces_the_patient_for_two_seconds_and_is_gone_a_second_later()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.PimplePopper));
        var run = game.Headless;
        var pimple = WoundRun.Group(run, ToolTag.PimplePopper).wounds[0];

        RaiseToolAction(ToolTag.PimplePopper, pimple);

        Assert.True(pimple.isCompleted);
        Assert.True(run.Get("patient1-ouch").ActiveSelf);
        Assert.False(run.Get("patient1-face").ActiveSelf);
        run.Seconds(1.1);
        Assert.False(pimple.GameObject.ActiveSelf);
        // Brings the total to 2.1 seconds, just past the two-second wince; the pimple itself was
        // checked at 1.1.
        run.Seconds(1.0);
        Assert.True(run.Get("patient1-face").ActiveSelf);
        Assert.False(run.Get("patient1-ouch").ActiveSelf);
        Assert.True(run.Audio.WasPlayed("pop"));
    }

    [Fact]
    public void A_group_reports_itself_done_once_then_stops_listening()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun, ToolTag.Laser]]));
        var run = game.Headless;
        var group = WoundRun.Group(run, ToolTag.Gun);
        var order = new List<string>();
        WoundProperties.ToolOff += () => order.Add("ToolOff");
        using var steps = WoundRun.CountSteps();
        nextStep += () => order.Add("nextStep");

        foreach (var wound in group.wounds)
        {
            RaiseToolAction(ToolTag.Gun, wound);
            // The repeated contact on a completed wound must not count, or the group could report
            // itself done early or twice.
            RaiseToolAction(ToolTag.Gun, wound);
        }

        Assert.Equal(["ToolOff", "nextStep"], order);
        Assert.False(group.Enabled);
        // Makes the wound unfinished again, so that the group no longer listening is what keeps
        // the step count at 1.
        group.wounds[0].isCompleted = false;
        RaiseToolAction(ToolTag.Gun, group.wounds[0]);
        Assert.Equal(1, steps.Steps);
    }

    [Fact]
    public void A_wound_to_rub_or_suck_finishes_at_its_third_contact_and_its_group_when_all_are_done()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Sucker, ToolTag.RubingCotton]]));
        var run = game.Headless;
        var group = WoundRun.Group(run, ToolTag.Sucker);
        using var steps = WoundRun.CountSteps();

        RaiseToolAction(ToolTag.Sucker, group.wounds[0]);
        RaiseToolAction(ToolTag.Sucker, group.wounds[0]);
        // A contact of another kind is ignored, so the wound stays at two of its three contacts
        // and its alpha near 1 - 2/3 = 0.33.
        RaiseToolAction(ToolTag.RubingCotton, group.wounds[0]);
        run.Seconds(0.3);
        Assert.False(group.wounds[0].isCompleted);
        Assert.InRange(group.wounds[0].sprite!.Color.A, 0.3f, 0.36f);
        RaiseToolAction(ToolTag.Sucker, group.wounds[0]);
        Assert.True(group.wounds[0].isCompleted);
        // The first wound is done but the second is not, so the group has not signalled yet.
        Assert.Equal(0, steps.Steps);

        for (var i = 0; i < 3; i++)
        {
            // Three contacts with no time between them still finish the wound, so contacts are
            // counted without waiting for the fades.
            RaiseToolAction(ToolTag.Sucker, group.wounds[1]);
        }

        Assert.Equal(1, steps.Steps);
        Assert.True(run.Audio.WasPlayed("wt-suction-hiss"));
    }
}
