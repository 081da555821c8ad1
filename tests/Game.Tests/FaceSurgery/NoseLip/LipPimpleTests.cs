/*
 * Checks when a pimple may pop, using simulated fingers on the lip level. Most tests start from
 * Zoomed, which brings up the pimple step's tray slot and zooms the face in; one starts unzoomed
 * as the contrast. Squeezes are followed by a short wait before the manager's pop counter and the
 * pimple's own state are read.
 */
using System.Numerics;
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipPimpleTests
{
    [Fact]
    public void A_pimple_pops_only_while_two_fingers_are_down_on_the_zoomed_face()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;
        var pimple = run.Get("Pimple2");
        var at = run.ScreenPointOf(pimple);

        // Three tries with too few fingers come first: a hover with nothing pressed, a drag by
        // finger 0, then a drag by finger 1 alone. Pointer 1 is then removed from the input, so
        // the squeeze below starts with no leftover finger.
        run.PointerMove(at + new Vector2(-150f, 0f));
        run.MovePointer(at, 0.3);
        run.Drag(at + new Vector2(-150f, 0f), at, 0.3);
        run.Drag(at + new Vector2(150f, 0f), at, 0.3, pointerId: 1);
        run.Input.Remove(1);
        run.Seconds(0.6);
        Assert.Equal(0, manager.pimpleSplash);

        run.Squeeze(pimple, 0.3, 150f);
        run.Seconds(0.6);

        Assert.Equal(1, manager.pimpleSplash);
        Assert.Equal(Pimple.SplashSprite, pimple.GetComponent<Image>()!.Sprite!.ResourcePath);
        Assert.True(run.Audio.WasPlayed("squish"));
    }

    [Fact]
    public void A_squeeze_before_the_zoom_pops_nothing()
    {
        var game = LipPlay.Start();
        var run = game.Headless;

        run.Squeeze(run.Get("Pimple3"), 0.3, 100f);
        run.Seconds(0.6);

        Assert.Equal(0, run.FindComponent<LipSurgeryManager>()!.pimpleSplash);
        Assert.False(run.Get("Pimple3").GetComponent<Pimple>()!.isSplashed);
    }

    [Fact]
    public void A_popped_pimple_never_pops_again()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;

        run.Squeeze(run.Get("Pimple6"), 0.3, 150f);
        run.Seconds(0.6);
        run.Squeeze(run.Get("Pimple6"), 0.3, 150f);
        run.Seconds(0.6);

        Assert.Equal(1, manager.pimpleSplash);
    }

    [Fact]
    public void The_finger_lights_turn_green_while_each_finger_is_down_and_red_after()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;
        // The point lies 200 units off the pimple, so the light is shown to follow the press
        // itself and not contact with a pimple.
        var at = run.ScreenPointOf(run.Get("Pimple1")) + new Vector2(0f, -200f);

        run.PointerDown(at, 1);
        Assert.Equal((false, true), (manager.leftDown, manager.rightDown));
        Assert.Equal(0f, manager.right!.Color.R);
        run.PointerUp(1);

        Assert.False(manager.rightDown);
        Assert.Equal((1f, 0f), (manager.right.Color.R, manager.right.Color.G));
    }

    [Fact]
    public void The_splash_tissue_on_an_unpopped_pimple_wipes_nothing()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;
        // The tissue's slot is brought up by hand while all pimples are whole, a state that normal
        // play passes over because seven pops come before it.
        LipPlay.AtSlot(game, 3);
        manager.ZoomOut();
        run.Seconds(1.1);

        LipPlay.Wipe(run, "TissueSplashTool", "Pimple4", 2);

        var pimple = run.Get("Pimple4").GetComponent<Pimple>()!;
        Assert.False(pimple.isCleaning);
        Assert.Equal(1f, pimple.fadeAmount);
    }

    private static (TestGame Game, LipSurgeryManager Manager) Zoomed()
    {
        var game = LipPlay.Start();
        var manager = LipPlay.AtSlot(game, 2);
        manager.ZoomIn();
        game.Headless.Seconds(1.1);
        return (game, manager);
    }
}
