/*
 * Drives the cotton over the sweat drops with the pointer, to check how a drop wears, when the
 * cotton's hand hint shows and what follows the last drop. Each test jumps straight to the cotton
 * in the patient's view. A drop counts as wiped once its collider is disabled.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.UI;
using Game.EmergencyRoom.Kit.Scenes;

namespace Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;

public class Cotton2Tests
{
    /// <summary>
    /// From 0.25 three rubs take the alpha below zero and the fourth wipes the drop. From 0.5 the
    /// count is seven, not six: taking 0.1f away five times in float leaves a tiny remainder above
    /// zero, so a sixth rub is needed to fade it out.
    /// </summary>
    [Theory]
    [InlineData(1f, 11)]
    [InlineData(0.5f, 7)]
    [InlineData(0.25f, 4)]
    [InlineData(0.05f, 2)]
    public void A_sweat_drop_takes_a_tenth_of_its_alpha_a_rub_and_is_wiped_by_the_rub_that_finds_it_faded_out(float alpha, int rubs)
    {
        var run = AsthmaPlay.Start().Headless;
        var icon = AsthmaPlay.JumpTo(run, "Cotton");
        var drop = run.Get("Sweat1");
        var image = drop.GetComponent<Image>()!;
        image.Color = image.Color.WithAlpha(alpha);
        var at = new Vector2(drop.Transform.Position.X, drop.Transform.Position.Y);
        run.PointerDown(run.ScreenPointOf(icon));
        // Stops to the right of the drop, clear of it, so that the approach adds no rub and the
        // first counted stroke is the first to cross.
        run.MovePointer(AsthmaPlay.ScreenOf(run, at + new Vector2(AsthmaPlay.StrokeHalf, 0f)), 0.3);

        var strokes = 0;
        // The limit of 20 turns a drop that never wears out into a failed count instead of an
        // endless loop.
        while (drop.GetComponent<Collider2D>()!.Enabled && strokes < 20)
        {
            run.MovePointer(AsthmaPlay.ScreenOf(run, at + new Vector2(strokes % 2 == 0 ? -AsthmaPlay.StrokeHalf : AsthmaPlay.StrokeHalf, 0f)), AsthmaPlay.StrokeSeconds);
            strokes++;
        }

        Assert.Equal(rubs, strokes);
        Assert.False(drop.Transform.GetChild(0).GameObject.GetComponent<Image>()!.Enabled);
        Assert.True(run.Get("Sweat2").GetComponent<Collider2D>()!.Enabled);
        run.PointerUp();
    }

    [Fact]
    public void The_cotton_drawn_on_a_canvas_shows_its_hand_while_it_waits_on_the_tray_and_hides_it_while_held()
    {
        var run = AsthmaPlay.Start().Headless;
        var icon = AsthmaPlay.JumpTo(run, "Cotton");
        Assert.True(run.Get("CottonDragHint1").ActiveSelf);
        Assert.False(run.Get("CottonDragHint2").ActiveSelf);

        run.PointerDown(run.ScreenPointOf(icon));
        run.Frames(2);

        Assert.False(run.Get("CottonDragHint1").ActiveSelf);
        Assert.True(run.Get("CottonHeld").ActiveSelf);
        Assert.False(icon.GetComponent<Image>()!.Enabled);
        run.PointerUp();
        run.Seconds(0.4);
        Assert.True(run.Get("CottonDragHint1").ActiveSelf);
    }

    [Fact]
    public void Resting_the_cotton_on_a_drop_wears_it_once_and_the_last_drop_sends_the_cotton_home_and_the_tray_on()
    {
        var run = AsthmaPlay.Start().Headless;
        var icon = AsthmaPlay.JumpTo(run, "Cotton");
        var before = Game.Tests.EmergencyRoom.Kit.EyeSurgery.EyePlay.ToolNumber(run);
        var drop = run.Get("Sweat1");
        run.PointerDown(run.ScreenPointOf(icon));
        run.MovePointer(run.ScreenPointOf(drop), 0.3);
        run.Seconds(1);
        // A whole second on the drop costs a single tenth, so wear comes from moving onto the drop
        // and not from time spent there.
        Assert.Equal(0.9f, drop.GetComponent<Image>()!.Color.A, 0.001f);
        run.PointerUp();

        // Wipe picks the cotton up again and goes over every drop, including the first, which is
        // already down to 0.9.
        AsthmaPlay.Wipe(run);
        run.Seconds(0.8);

        Assert.Equal("Untagged", icon.Tag);
        Assert.Equal(ErFrameLayout.ToolOnTray, icon.Transform.LocalPosition);
        Assert.Equal(before + 1, Game.Tests.EmergencyRoom.Kit.EyeSurgery.EyePlay.ToolNumber(run));
    }
}
