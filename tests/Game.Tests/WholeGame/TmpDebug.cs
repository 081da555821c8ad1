/*
 * Plays the first ten levels on a fresh in-memory store, then prints the state of the "Later"
 * button, the objects at its screen point, any full-screen ads and the latest log lines to the
 * test output.
 */
using Engine.Storage;
using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.WholeGame;

public class TmpDebug(ITestOutputHelper output)
{
    [Fact]
    public void Debug()
    {
        var whole = new WholeGameRun(new MemoryKeyValueStore());
        whole.LaunchToTheTitle();
        whole.Run.Tap(whole.Run.Get("ConsentYes"));
        whole.PlayFromTheTitle();
        whole.Run.Hints.Enabled = true;
        // A failure on the way is reduced to its message's first line and does not end the test,
        // so the state it left behind is still printed below.
        try { whole.PlayEveryLevel(WholeGameLevels.All.Take(10).ToList()); } catch (Exception e) { output.WriteLine(e.Message.Split('\n')[0]); }
        var run = whole.Run;
        var l = run.Get("Later"); output.WriteLine($"Later: {l.Transform.Parent?.GameObject.Name} {l.Transform.Parent?.Parent?.GameObject.Name} active {l.ActiveInHierarchy} btn {l.GetComponent<Engine.UI.Button>()?.Interactable} at {run.ScreenPointOf(l)}");
        foreach (var o in run.Host.Input.ObjectsAt(run.ScreenPointOf(l)).Take(5)) output.WriteLine(o.Name + " " + o.Transform.Parent?.GameObject.Name + " " + o.Transform.Parent?.Parent?.GameObject.Name);
        output.WriteLine($"ads {whole.Game.Admob.FullScreen} {whole.Game.Max.FullScreen}");
        output.WriteLine(string.Join("\n", whole.Game.LogLines.TakeLast(40)));
    }
}
