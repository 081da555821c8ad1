/*
 * Checks how window reports of focus and minimising turn into pause and focus callbacks. A probe
 * behaviour writes down the callbacks it receives, and the test feeds it a scripted series of
 * reports, one per frame, then compares the joined record with the expected text.
 */
using Engine.Core;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public sealed class WindowStateTests
{
    private sealed class AppProbe : Behaviour
    {
        public List<string> Seen = [];

        protected internal override void OnApplicationPause(bool paused) => Seen.Add(paused ? "paused" : "resumed");

        protected internal override void OnApplicationFocus(bool focused) => Seen.Add(focused ? "focus" : "no focus");
    }

    /// <summary>Each step is "focused,minimised" as the window reports it once a frame.</summary>
    [Theory]
    [InlineData("1,0 1,0 1,0", "")]
    [InlineData("0,0", "no focus|paused")]
    [InlineData("0,0 1,0", "no focus|paused|resumed|focus")]
    [InlineData("1,1 1,0", "paused|resumed")]
    [InlineData("0,1 0,1 1,0", "no focus|paused|resumed|focus")]
    [InlineData("0,0 0,1 0,0 1,0", "no focus|paused|resumed|focus")]
    [InlineData("1,1 0,1 1,0", "paused|no focus|resumed|focus")]
    [InlineData("0,0 1,0 0,0 1,0", "no focus|paused|resumed|focus|no focus|paused|resumed|focus")]
    public void Losing_focus_or_being_minimised_pauses_and_coming_back_resumes(string reports, string expected)
    {
        AppProbe? probe = null;
        var game = TestScenes.Game(a: s => probe = s.Create("Obj").AddComponent<AppProbe>());
        game.Frames(1);

        foreach (var report in reports.Split(' '))
        {
            var parts = report.Split(',');
            game.Host.ReportWindowState(parts[0] == "1", parts[1] == "1");
            game.Frames(1);
        }

        Assert.Equal(expected, string.Join('|', probe!.Seen));
        // The host must still be paused at the end only if the last callback was a pause, as in
        // the "0,0" row.
        Assert.Equal(expected.EndsWith("paused", StringComparison.Ordinal), game.Host.IsApplicationPaused);
    }
}
