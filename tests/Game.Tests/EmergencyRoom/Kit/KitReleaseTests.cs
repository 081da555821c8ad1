using Engine.Testing;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>The emergency-room kit's tools let go the moment they reach their place.</summary>
public class KitReleaseTests
{
    // The throat played up to a tool live on its tray; the held picture is the part that follows the finger.
    private static HeadlessGame UpTo(string tool)
    {
        var run = ThroatPlay.Start().Headless;
        if (tool != "Torch")
        {
            ThroatPlay.LookWithTorch(run);
        }

        if (tool == "Dropper")
        {
            ThroatPlay.Inject(run, "1");
            ThroatPlay.Inject(run, "2");
            Assert.True(run.Until(() => run.Get("SoreSpots").ActiveSelf, 6));
        }

        ThroatPlay.WaitForLive(run, tool);
        return run;
    }

    [Theory]
    [InlineData("Torch", "Torch", "TorchCollider")]
    [InlineData("Syringe", "SyringeHeld", "1")]
    public void A_tool_let_go_on_the_first_frame_over_its_place_with_no_physics_step_before_the_release_stays_there(string tool, string held, string place)
    {
        var run = UpTo(tool);
        var from = run.ScreenPointOf(run.Get(tool));
        var home = run.ScreenPointOf(run.Get(held));
        var target = run.ScreenPointOf(run.Get(place));

        LetGoOnArrival.Drag(run, from, target);
        run.Seconds(0.3);

        Assert.True(LetGoOnArrival.Stayed(run.ScreenPointOf(run.Get(held)), target, home), $"{tool} went home from {place}");
    }
}
