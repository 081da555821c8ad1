using Engine.Core;
using Engine.UI;

namespace Game.Monetization;

/// <summary>Shows the framework's latest log lines on the ad test scene, so each button's effect can be read there.</summary>
public sealed class AdTestLog : Behaviour
{
    /// <summary>How many lines are shown.</summary>
    public const int LineCount = 5;

    public Text? text;

    /// <summary>After every frame's updates: the newest framework lines, oldest first.</summary>
    protected override void LateUpdate()
    {
        if (text is null)
        {
            return;
        }

        var lines = Log.Lines.Where(l => l.StartsWith("Yieldra: ", StringComparison.Ordinal)).TakeLast(LineCount).Select(Shorten);
        text.Value = string.Join("\n", lines);
    }

    private static string Shorten(string line)
    {
        var body = line["Yieldra: ".Length..];
        return body.Length > 90 ? body[..87] + "..." : body;
    }
}
