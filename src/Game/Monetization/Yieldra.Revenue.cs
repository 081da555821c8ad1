using Platform.Analytics;

namespace Game.Monetization;

/// <summary>
/// The revenue total kept across sessions ("userLevelLTV") and its five threshold events. Paid values may arrive
/// from a network's own thread and faster than one a frame: each is queued and added once, in order, on the main
/// thread in the next frame.
/// </summary>
public sealed partial class Yieldra
{
    private readonly Queue<(double Value, string Format)> _pendingRevenue = new();
    private readonly object _revenueLock = new();

    /// <summary>Hands one paid value over to the next frame.</summary>
    public void updateUserLevelLTV(double value, string format)
    {
        lock (_revenueLock)
        {
            _pendingRevenue.Enqueue((value, format));
            AdRevenueByFormat = value;
            AdFormat = format;
            logLTV = true;
        }
    }

    /// <summary>Adds every waiting paid value to the total, each with its threshold events.</summary>
    public void updateUserLevelLTVOnMainThread()
    {
        while (TakePendingRevenue() is { } paid)
        {
            AdRevenueByFormat = paid.Value;
            AdFormat = paid.Format;
            userLevelLTV = previousOnedayAdRevenueCache + paid.Value;
            Store.SetFloat("userLevelLTV", (float)userLevelLTV);
            LogTcpaFirebaseAdRevenueEvent(previousOnedayAdRevenueCache, userLevelLTV, paid.Format);
            log("*** " + previousOnedayAdRevenueCache + " : " + paid.Value + " : " + userLevelLTV);
            previousOnedayAdRevenueCache = userLevelLTV;
        }
    }

    /// <summary>Sends the event of every threshold the total crossed with this paid ad, lowest first.</summary>
    public void LogTcpaFirebaseAdRevenueEvent(double previousAdsLTV, double currentAdsLTV, string format)
    {
        var firebase = FirebaseManager.Instance;
        (double Threshold, string Event)[] thresholds =
        [
            (firebase.LtvDay1Top50, "AdLTV_OneDay_Top50Percent"), (firebase.LtvDay1Top40, "AdLTV_OneDay_Top40Percent"),
            (firebase.LtvDay1Top30, "AdLTV_OneDay_Top30Percent"), (firebase.LtvDay1Top20, "AdLTV_OneDay_Top20Percent"),
            (firebase.LtvDay1Top10, "AdLTV_OneDay_Top10Percent"),
        ];
        foreach (var (threshold, eventName) in thresholds)
        {
            if (previousAdsLTV < threshold && threshold <= currentAdsLTV)
            {
                thresholdEventName = eventName;
                SendThresholdEvent(eventName, currentAdsLTV, format);
            }
        }
    }

    private void SendThresholdEvent(string eventName, double total, string format)
    {
        if (!FirebaseManager.Instance.isFirebaseOkToUse())
        {
            log("Firebase not Working.");
            return;
        }

        Host.Analytics.LogRecord(new AnalyticsRecord(eventName, [new("value", total), new("Format", format)]));
        log("LTV Logged: " + userLevelLTV + ": With Event: : " + eventName);
    }

    private (double Value, string Format)? TakePendingRevenue()
    {
        lock (_revenueLock)
        {
            if (_pendingRevenue.Count == 0)
            {
                logLTV = false;
                return null;
            }

            return _pendingRevenue.Dequeue();
        }
    }
}
