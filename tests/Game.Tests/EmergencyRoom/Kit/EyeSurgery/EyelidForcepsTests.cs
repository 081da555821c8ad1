/*
 * Checks the forceps that open the sore eye in two steps, the top half on the upper eyelid and
 * then the bottom half on the lower one. The order is kept by the lower eyelid's collider, ring
 * and hint, which stay off until the top half is on. Once both halves are placed the eyelids are
 * pulled apart, the normal eye fades into the stretched one and the eye's problems grow in turn.
 * Tests reach the tool through AtForceps, and those about the opening go on through PlaceBoth.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;
using Eye;

namespace Game.Tests.EmergencyRoom.Kit.EyeSurgery;

public class EyelidForcepsTests
{
    /// <summary>
    /// Shows the close-up but leaves the eye unopened, since opening it is the work under test.
    /// </summary>
    private static HeadlessGame AtForceps()
    {
        var run = EyePlay.Start().Headless;
        EyePlay.JumpTo(run, "Forceps", closeUp: true);
        return run;
    }

    /// <summary>
    /// Places both halves in their required order. The wait for the bottom hint matters, because
    /// the lower eyelid takes nothing before it is offered.
    /// </summary>
    private static void PlaceBoth(HeadlessGame run)
    {
        ThroatPlay.DragOnto(run, "Forceps", "ForcepColl_topRing");
        Assert.True(run.Until(() => run.Get("ForcepBottomDragHint").ActiveSelf, 2));
        ThroatPlay.DragOnto(run, "Forceps", "ForcepColl_bottomRing");
    }

    [Fact]
    public void Only_the_upper_eyelid_is_offered_first_and_the_lower_one_once_the_top_half_is_on()
    {
        var run = AtForceps();
        var lower = run.Get(ForcepCollision.BottomTargetName);
        Assert.False(lower.GetComponent<Engine.Physics2D.Collider2D>()!.Enabled);
        Assert.False(run.Get("ForcepColl_bottomRing").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(run.Get("ForcepTopDragHint").ActiveSelf);
        Assert.False(run.Get("ForcepBottomDragHint").ActiveSelf);

        ThroatPlay.DragOnto(run, "Forceps", "ForcepColl_topRing");
        run.Seconds(0.3);

        Assert.Equal(ForcepCollision.TopTargetName, run.Get(ForcepCollision.TopHalfName).Transform.Parent!.Name);
        Assert.True(lower.GetComponent<Engine.Physics2D.Collider2D>()!.Enabled);
        Assert.True(run.Get("ForcepColl_bottomRing").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(run.Get("ForcepTopDragHint").ActiveSelf);
        Assert.True(run.Get("ForcepBottomDragHint").ActiveSelf);
        // The tag has to be back on, or still on, for the second drag to pick the forceps up.
        Assert.True(run.Get("Forceps").CompareTag("MoveToolTag"));
    }

    [Fact]
    public void The_top_half_on_the_lower_eyelid_hooks_on_nowhere_and_can_be_dragged_again()
    {
        var run = AtForceps();
        var lower = run.Get(ForcepCollision.BottomTargetName);
        // Switched on by force, as the lower eyelid is closed to drops at this stage. That way the
        // refusal must come from the check of which half meets which eyelid.
        lower.GetComponent<Engine.Physics2D.Collider2D>()!.Enabled = true;

        ThroatPlay.DragOnto(run, "Forceps", "ForcepColl_bottomRing");
        run.Seconds(0.3);

        var top = run.Get(ForcepCollision.TopHalfName);
        Assert.Equal("Forceps", top.Transform.Parent!.Name);
        // The refused half is hidden under the tray icon again, and the next drag brings it out
        // for the right eyelid.
        Assert.False(top.ActiveSelf);
        ThroatPlay.DragOnto(run, "Forceps", "ForcepColl_topRing");
        Assert.Equal(ForcepCollision.TopTargetName, top.Transform.Parent!.Name);
    }

    [Fact]
    public void Both_halves_on_pull_the_eyelids_apart_open_the_eye_and_the_tray_moves_on_with_the_halves_left_on()
    {
        var run = AtForceps();
        var before = EyePlay.ToolNumber(run);

        PlaceBoth(run);
        // With both halves on, the forceps lose their tag at once, before the eyelids have moved.
        Assert.Equal("Untagged", run.Get("Forceps").Tag);
        // Three seconds cover the 1 s delay, the 0.5 s cross-fade and the growing of the problems.
        run.Seconds(3);

        Assert.Equal(3f, run.Get("f_top").Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(-3f, run.Get("f_bottom").Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(1.5f, run.Get("normal_eye").Transform.LocalScale.Y, 0.01f);
        Assert.Equal(1f, run.Get("eye_strech").Transform.LocalScale.Y, 0.01f);
        Assert.Equal(0f, run.Get("normal_eye").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Equal(1f, run.Get("eye_strech").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Equal(before + 1, EyePlay.ToolNumber(run));
        // The halves stay attached to the eyelids after the tray has moved on, which keeps the eye
        // held open in the picture.
        Assert.Equal(ForcepCollision.BottomTargetName, run.Get(ForcepCollision.BottomHalfName).Transform.Parent!.Name);
        Assert.Equal(-1, run.Get(ForcepCollision.BottomHalfName).GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    /// <summary>
    /// Each 0.1 s step adds one growing problem and 0.25 tissue alpha. At 0.2 s, for example, the
    /// boil, the tweezer's target and the first vein have started, and the alpha is 3 × 0.25 =
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.25f, 1)]
    [InlineData(0.1, 0.5f, 2)]
    [InlineData(0.2, 0.75f, 3)]
    [InlineData(0.3, 1f, 4)]
    public void The_problems_grow_one_after_another_0_1_s_apart_as_the_tissue_gains_a_quarter_of_its_alpha_each(double after, float tissueAlpha, int growing)
    {
        var run = AtForceps();
        PlaceBoth(run);
        // The eye is opened 1 s after the bottom half is on, the cross-fade takes 0.5 s, then the problems come.
        Assert.True(run.Until(() => run.Get("BoilParent").Transform.LocalScale.X > 0f, 2));
        run.Seconds(after);

        Assert.Equal(tissueAlpha, run.Get("tissue1").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        var names = new[] { "BoilParent", "TweezerCollider", "vein1", "vein2" };
        // Counts problems that have started to grow, not those at full size, because their growth
        // overlaps.
        Assert.Equal(growing, names.Count(n => run.Get(n).Transform.LocalScale.X > 0f));
    }
}
