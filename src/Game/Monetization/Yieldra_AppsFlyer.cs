using Engine.Core;
using Platform.Analytics;

namespace Game.Monetization;

/// <summary>
/// Attribution: started once per run by the remote-values step, then told about every paid ad of both networks
/// (the revenue report, and the "af_ad_view" event for full-screen formats when the extra events are on). Its reports
/// go to the attribution service, a JSON-lines log of its own on the desktop.
/// </summary>
public static class Yieldra_AppsFlyer
{
    private static GameHost? _runHost;

    /// <summary>True once the start-up has started attribution in this run.</summary>
    public static bool Started { get; private set; }

    /// <summary>Whether analytics was available when attribution started.</summary>
    public static bool FirebaseAvailable { get; private set; }

    /// <summary>Starts attribution, once per run.</summary>
    public static void initAppsFlyer(bool firebaseAvailable)
    {
        if (Started)
        {
            return;
        }

        Started = true;
        FirebaseAvailable = firebaseAvailable;
        _runHost?.Services.Attribution.LogEvent("start", "child_directed", Yieldra.Instance?.isChildDirected == true ? "true" : "false");
    }

    /// <summary>Reports a paid ad of the mediation network.</summary>
    public static void trackMaxRevenue(MaxAdInfo impressionData, FirebaseManager.AdFormats adFormat)
    {
        if (!Started)
        {
            Yieldra.Instance?.log("Either AppsFlyer SDK is not Inited or AppsFlyer Yieldra Obj is Not Placed in Scene");
            return;
        }

        Report(impressionData.NetworkName, "AppLovin MAX", impressionData.Revenue, "USD",
            [new("ad_unit", impressionData.AdUnitIdentifier), new("ad_type", impressionData.AdFormat)]);
        SendAdView(adFormat);
        Yieldra.Instance?.log("MMP Request Data Log Successful for Max Impression Data");
    }

    /// <summary>Reports a paid ad of the first network: its value in micros of the currency.</summary>
    public static void trackAdmobRevenue(long valueMicros, string currency, FirebaseManager.AdFormats adFormat)
    {
        if (!Started)
        {
            Yieldra.Instance?.log("Either AppsFlyer SDK is not Inited or AppsFlyer Yieldra Obj is Not Placed in Scene");
            return;
        }

        Report("Admob", "Google AdMob", (float)(valueMicros / 1_000_000.0), currency, [new("ad_type", adFormat.ToString())]);
        SendAdView(adFormat);
        Yieldra.Instance?.log("MMP Request Data Log Successful for Admob Impression Data");
    }

    /// <summary>Forgets the start; the new run's host carries the attribution service its reports go to.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        Started = FirebaseAvailable = false;
    }

    private static void Report(string network, string mediation, double amount, string currency, KeyValuePair<string, object>[] extras) =>
        _runHost?.Services.Attribution.LogRecord(new AnalyticsRecord("ad_revenue",
        [
            new("monetization_network", network), new("mediation_network", mediation),
            new("revenue", amount),
            new("currency", currency), .. extras,
        ]));

    private static void SendAdView(FirebaseManager.AdFormats adFormat)
    {
        if (adFormat is FirebaseManager.AdFormats.Banner or FirebaseManager.AdFormats.MedRect || Yieldra.Instance?.LogAFExtraEvents != true)
        {
            return;
        }

        _runHost?.Services.Attribution.LogEvent("af_ad_view", "ad_type", adFormat.ToString());
    }
}
