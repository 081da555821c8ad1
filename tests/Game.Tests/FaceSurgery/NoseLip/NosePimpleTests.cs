/*
 * Checks the pimple step of the nose level and the syringe tap that leads into it. Pimples pop
 * only under two fingers and only while the face is zoomed in, and the manager's pimpleSplash
 * counts them until the fourth ends the zoom. Zoomed plays the level up to that point; the syringe
 * tests stop just before the tap, so that they can time or repeat it themselves.
 */
using System.Numerics;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NosePimpleTests
{
    /// <summary>
    /// Plays the mask, iodine, spray and syringe steps with real drags, so the zoom is reached as
    /// in play, and returns the manager whose count and zoom flag the tests read.
    /// </summary>
    private static (TestGame Game, NoseSurgeryManagerScript Manager) Zoomed()
    {
        var game = NosePlay.Start();
        NosePlay.PlayToPimples(game.Headless);
        return (game, game.Headless.FindComponent<NoseSurgeryManagerScript>()!);
    }

    [Fact]
    public void One_finger_on_a_zoomed_pimple_pops_nothing_and_the_pimple_still_waits()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;

        run.Tap(run.Get("Pimple1"));
        // Tries a one-finger drag as well as the tap above, since neither may pass for a squeeze.
        run.Drag(run.Get("Pimple2"), run.ScreenPointOf(run.Get("Pimple2")) + new Vector2(20f, 0f), 0.2);
        run.Seconds(0.5);

        Assert.Equal(0, manager.pimpleSplash);
        Assert.False(run.Get("Pimple1").GetComponent<_PimpleClick>()!.isSqueezed);
        // Squeezes the pimple that was tapped before, to show that the failed try did not use it
        // up.
        NosePlay.Squeeze(run, "Pimple1");
        Assert.Equal(1, manager.pimpleSplash);
    }

    [Fact]
    public void Two_fingers_on_a_pimple_before_the_zoom_pop_nothing()
    {
        var game = NosePlay.Start();
        var run = game.Headless;

        NosePlay.Squeeze(run, "Pimple1");

        Assert.False(run.Get("Pimple1").GetComponent<_PimpleClick>()!.isSqueezed);
        Assert.Equal(0, run.FindComponent<NoseSurgeryManagerScript>()!.pimpleSplash);
    }

    [Fact]
    public void A_popped_pimple_is_counted_once()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;

        // Each Squeeze waits 0.4 s afterwards, longer than a pop takes to be counted, so a second
        // count would be in by the time of the check.
        NosePlay.Squeeze(run, "Pimple3");
        NosePlay.Squeeze(run, "Pimple3");

        Assert.Equal(1, manager.pimpleSplash);
    }

    [Theory]
    [InlineData(0.20, 3)]
    [InlineData(0.26, 4)]
    public void The_fourth_pop_is_told_0_26_s_after_its_squeeze_and_zooms_out(double seconds, int counted)
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;
        for (var i = 1; i <= 3; i++)
        {
            // These three pops have their full wait, so the count stands at 3 before the timed
            // one.
            NosePlay.Squeeze(run, "Pimple" + i);
        }

        // The squeeze itself lasts two frames after the fingers land.
        run.Squeeze(run.Get("Pimple4"), 0, NosePlay.PinchSpread);
        run.Seconds(seconds);

        Assert.Equal(counted, manager.pimpleSplash);
        // The zoom ends together with the fourth count: with 3 counted the face is still zoomed,
        // with 4 it is not.
        Assert.Equal(counted < 4, manager.isZoom);
    }

    [Fact]
    public void A_second_tap_on_the_syringe_repeats_nothing()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        // The steps are spelled out because PlayToPimples would also tap the syringe and wait for
        // the zoom. Each number is the time given to that step before the next tool is used.
        NosePlay.Use(run, "trayMask", "MaskSpot", 1.6);
        NosePlay.Use(run, "trayPyodine", "IodineSpot", 6.7);
        NosePlay.Use(run, "traySpray", "SpraySpot", 4.0);
        NosePlay.Use(run, "trayInjection", "InjectionSpot", 0.5);
        var plunger = run.Get("Plunger");
        // Read once the syringe is placed and before any tap, so the push can be measured from
        // rest.
        var rest = plunger.Transform.LocalPosition;

        run.Tap(run.Get("Barrel"));
        run.Seconds(0.4);
        // The second tap falls 0.4 s after the first, before the zoom takes the barrel away, so
        // there is still something to hit.
        run.Tap(run.Get("Barrel"));
        run.Seconds(3);

        // The plunger must lie one PushDistance from rest, not two, and each log line must appear
        // once, so neither the movement nor the step ran again.
        Assert.Equal(rest.Y + _InjectionClick.PushDistance, plunger.Transform.LocalPosition.Y, 1);
        Assert.Equal(1, run.Log.Lines.Count(l => l == "Pointer Down"));
        Assert.Equal(1, run.Log.Lines.Count(l => l == "ImagetrayInjection"));
    }

    [Theory]
    [InlineData(1.30, false)]
    [InlineData(1.40, true)]
    public void The_syringe_step_zooms_in_1_35_s_after_the_tap(double seconds, bool zoomed)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        NosePlay.Use(run, "trayMask", "MaskSpot", 1.6);
        NosePlay.Use(run, "trayPyodine", "IodineSpot", 6.7);
        NosePlay.Use(run, "traySpray", "SpraySpot", 4.0);
        NosePlay.Use(run, "trayInjection", "InjectionSpot", 0.5);

        run.Tap(run.Get("Barrel"));
        run.Seconds(seconds);

        Assert.Equal(zoomed, run.FindComponent<NoseSurgeryManagerScript>()!.isZoom);
        // The barrel leaves the screen with the zoom, so it must be active exactly when the zoom
        // has not yet begun.
        Assert.Equal(!zoomed, run.Get("Barrel").ActiveInHierarchy);
    }
}
