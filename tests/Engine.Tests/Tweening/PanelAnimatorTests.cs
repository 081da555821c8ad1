/*
 * Tests a panel that opens by playing its tweens forward and closes by playing them back. The
 * Panel helper lists one scale tween explicitly, while the last test relies on the tweens found on
 * the panel's own object. IsOpen changes as soon as the call is made, so tests advance time only
 * to see the animation end.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class PanelAnimatorTests
{
    private static (TweenTestBed Bed, PanelAnimator Panel, TweenScale Pop) Panel()
    {
        var bed = new TweenTestBed();
        var pop = TweenScale.Add(bed.Owner, Vector3.Zero, Vector3.One, 0.3f);
        // Disabled so that it waits for the panel instead of playing by itself.
        pop.Enabled = false;
        var panel = bed.Owner.AddComponent<PanelAnimator>();
        panel.Animations.Add(pop);
        return (bed, panel, pop);
    }

    [Fact]
    public void Toggle_opens_a_closed_panel_and_closes_an_open_one()
    {
        var (bed, panel, _) = Panel();
        Assert.False(panel.IsOpen);

        panel.Toggle();
        Assert.True(panel.IsOpen);
        bed.Game.Seconds(0.5);
        Assert.Equal(Vector3.One, bed.Owner.Transform.LocalScale);

        panel.Toggle();
        Assert.False(panel.IsOpen);
        bed.Game.Seconds(0.5);
        Assert.Equal(Vector3.Zero, bed.Owner.Transform.LocalScale);
    }

    [Fact]
    public void Open_and_close_act_only_when_the_state_differs()
    {
        var (bed, panel, pop) = Panel();
        panel.Open();
        bed.Game.Seconds(0.5);
        var finishes = 0;
        // Added after the first opening has finished, so it counts only what later calls cause.
        pop.OnFinished.AddListener(() => finishes++);

        panel.Open();
        bed.Game.Seconds(0.5);
        Assert.Equal(0, finishes);
        Assert.True(panel.IsOpen);

        panel.Close();
        // Comes while the first close is still playing and must not restart it: a single finish is
        // expected.
        panel.Close();
        bed.Game.Seconds(0.5);
        Assert.Equal(1, finishes);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void Panel_without_listed_animations_uses_the_tweens_on_its_object()
    {
        var bed = new TweenTestBed();
        var slide = TweenPosition.Add(bed.Owner, new Vector3(0f, -900f, 0f), Vector3.Zero, 0.2f);
        slide.Enabled = false;
        // Nothing is added to Animations here, so Toggle has to pick up the slide from the object.
        var panel = bed.Owner.AddComponent<PanelAnimator>();

        panel.Toggle();
        bed.Game.Seconds(0.3);

        Assert.Equal(Vector3.Zero, bed.Owner.Transform.LocalPosition);
    }
}
