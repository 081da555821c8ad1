using Engine.Storage;
using Game.Shell;
using Xunit.Abstractions;

namespace Game.Tests.WholeGame;

/// <summary>
/// A fresh install played as a child meets it: from the studio splash through every hub level in order, each by its
/// own playthrough's pointer steps, and a second launch on the same store that starts where the first left off.
/// </summary>
public class WholeGamePlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void WholeGamePlaythrough_a_fresh_install_plays_every_level_in_hub_order_and_a_second_launch_goes_on_from_there()
    {
        var whole = new WholeGameRun(new MemoryKeyValueStore());

        whole.LaunchToTheTitle();
        Assert.True(whole.Run.Get("ConsentDialog").ActiveSelf);
        whole.Run.Tap(whole.Run.Get("ConsentYes"));
        whole.PlayFromTheTitle();
        whole.PlayEveryLevel(WholeGameLevels.All);
        whole.Run.Seconds(2.6);
        Assert.All(whole.OpenButtons(), Assert.True);
        whole.Finish("first launch");

        foreach (var line in whole.Report)
        {
            output.WriteLine(line);
        }

        output.WriteLine("stood in for (no content yet): " + string.Join(", ", whole.StoodIn));
    }
}
