using System.Text.Json;

namespace Game.Monetization;

/// <summary>
/// Turns a placement configuration text into its blocks. A text that cannot be used (empty, not an object, damaged,
/// a value of the wrong kind) is reported with the file and the line and column of the fault; numbers outside what
/// the game can work with are brought into range, each with a warning.
/// </summary>
public static class PlacementText
{
    private static readonly (string Field, Func<AdType, int> Get, Action<AdType, int> Set, int Min, int Max)[] Limits =
    [
        (nameof(AdType.StartFromSession), a => a.StartFromSession, (a, v) => a.StartFromSession = v, 0, 100_000),
        (nameof(AdType.LaunchOpenAdSessionNumber), a => a.LaunchOpenAdSessionNumber, (a, v) => a.LaunchOpenAdSessionNumber = v, 0, 100_000),
        (nameof(AdType.ResumeOpenAdSessionNumber), a => a.ResumeOpenAdSessionNumber, (a, v) => a.ResumeOpenAdSessionNumber = v, 0, 100_000),
        (nameof(AdType.SDK_adTimerInter), a => a.SDK_adTimerInter, (a, v) => a.SDK_adTimerInter = v, 0, 3_600),
        (nameof(AdType.SDKmaxWaitToShowOpenAd), a => a.SDKmaxWaitToShowOpenAd, (a, v) => a.SDKmaxWaitToShowOpenAd = v, 0, 60),
        (nameof(AdType.UserReviewLevelNo), a => a.UserReviewLevelNo, (a, v) => a.UserReviewLevelNo = v, 0, 100_000),
        (nameof(AdType.SDKAdBreakTimer), a => a.SDKAdBreakTimer, (a, v) => a.SDKAdBreakTimer = v, 1, 86_400),
        (nameof(AdType.SDKAdsCounterForTracking), a => a.SDKAdsCounterForTracking, (a, v) => a.SDKAdsCounterForTracking = v, 0, 100_000),
    ];

    /// <summary>
    /// The blocks of a text; null with the reason when the text cannot be read, or null without one when it reads as
    /// no configuration at all (the JSON null).
    /// </summary>
    public static Root? Parse(string text, string file, out string? fault)
    {
        try
        {
            fault = null;
            return JsonSerializer.Deserialize(text, PlacementJson.Default.Root);
        }
        catch (JsonException e)
        {
            fault = $"{file} (line {(e.LineNumber ?? 0) + 1}, column {(e.BytePositionInLine ?? 0) + 1}) cannot be read: {FirstSentence(e.Message)}";
            return null;
        }
    }

    /// <summary>The configuration the game uses when none can be read: every block present with the records' defaults.</summary>
    public static Root Defaults()
    {
        static Placeholder Block(string name) => new()
        {
            Name = name, Inter = new(), RV = new(), SimpleBanner = new(), MedRect = new(), OpenAd = new(), RVInter = new(), Config = new(),
        };

        return new Root
        {
            Default = Block("Default"), Menu = Block("Menu"), Selection = Block("Selection"), Selection1 = Block("Selection1"),
            Selection2 = Block("Selection2"), LevelComplete = Block("LevelComplete"), LevelFailed = Block("LevelFailed"),
            GamePlay = Block("GamePlay"), GamePlay1 = Block("GamePlay1"), AdBreak = Block("AdBreak"), Revive = Block("Revive"),
            Reward = Block("Reward"), SkipLevel = Block("SkipLevel"), Shop = Block("Shop"), BannerAds = Block("BannerAds"),
            OpenAds = Block("OpenAds"), RVInters = Block("RVInters"), Configs = Block("Configs"),
        };
    }

    /// <summary>Brings every number of every record into its range, with a warning for each one changed.</summary>
    public static void Clamp(Root root, string file, Action<string> warn)
    {
        string[] names =
        [
            "Default", "Menu", "Selection", "Selection1", "Selection2", "LevelComplete", "LevelFailed", "GamePlay", "GamePlay1",
            "AdBreak", "Revive", "Reward", "SkipLevel", "Shop", "BannerAds", "OpenAds", "RVInters", "Configs",
        ];
        var blocks = root.Blocks;
        for (var i = 0; i < blocks.Length; i++)
        {
            if (blocks[i] is not { } block)
            {
                continue;
            }

            foreach (var (record, value) in Records(block))
            {
                ClampRecord(value, $"{names[i]}.{record}", file, warn);
            }
        }
    }

    private static IEnumerable<(string, AdType)> Records(Placeholder block)
    {
        (string, AdType?)[] all =
        [
            ("Inter", block.Inter), ("RV", block.RV), ("SimpleBanner", block.SimpleBanner), ("MedRect", block.MedRect),
            ("OpenAd", block.OpenAd), ("RVInter", block.RVInter), ("Config", block.Config),
        ];
        return all.Where(r => r.Item2 is not null).Select(r => (r.Item1, r.Item2!));
    }

    private static void ClampRecord(AdType record, string where, string file, Action<string> warn)
    {
        foreach (var (field, get, set, min, max) in Limits)
        {
            var value = get(record);
            if (value < min || value > max)
            {
                var clamped = Math.Clamp(value, min, max);
                set(record, clamped);
                warn($"{file}: {where}.{field} {value} is out of range ({min} to {max}); {clamped} is used.");
            }
        }
    }

    private static string FirstSentence(string message)
    {
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        return (end > 0 ? message[..end] : message).TrimEnd('.');
    }
}
