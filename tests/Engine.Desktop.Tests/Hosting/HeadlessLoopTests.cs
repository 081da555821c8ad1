/*
 * Runs HeadlessLoop on a ManualClock and checks that an outside close request ends it without
 * setting QuitRequested.
 */
using Engine.Core;
using Engine.Desktop.Hosting;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Desktop.Tests.Hosting;

public class HeadlessLoopTests
{
    [Fact]
    public void A_close_asked_from_outside_ends_the_paced_run_like_a_quit()
    {
        var clock = new ManualClock();
        var host = new GameHost(new GameSetup { Scenes = new SceneRegistry([new SceneEntry("Only", null)]), Clock = clock });
        host.Start();
        var asked = 0;

        // The fourth ask is the first to answer true; three frames have run by then.
        HeadlessLoop.RunUntilQuit(host, clock, () => ++asked > 3);

        Assert.Equal(3, host.Time.FrameCount);
        Assert.False(host.QuitRequested);
    }
}
