/*
 * Turns game events and ad outcomes into analytics records, with a copy to the second analytics
 * service when that is switched on. The event and ad-record methods run inside Guarded, so a
 * logging error becomes a log line instead of reaching the game. Within them the order matters:
 * the mirror and the revenue total come first, then the switches and the readiness flag
 * _FirebaseOkToUse decide whether the main service gets anything. AdRecord builds the common
 * parameter list from the current level, and MaxRecord fills in the mediation details by position.
 */
using System.Globalization;
using Platform.Analytics;

namespace Game.Monetization;

/// <summary>The event gateway: plain and one-parameter events, and the ad records of both networks.</summary>
public sealed partial class FirebaseManager
{
    /// <summary>Ad record statuses, sent by name.</summary>
    public enum AdStatus
    {
        /// <summary>
        /// The member's name becomes the name of the analytics event, here and in the second
        /// service, so renaming one starts a new event and splits its data from the old.
        /// </summary>
        AdRequest,
        AdClick,
        AdPaid,
        AdFailedToShow,
    }

    /// <summary>Ad formats, sent by name.</summary>
    public enum AdFormats
    {
        /// <summary>
        /// The name is sent as the AdFormat parameter and is also passed with the revenue to
        /// updateUserLevelLTV, so a rename reaches both.
        /// </summary>
        Banner,
        MedRect,
        OpenAd,
        Interestitial,
        RewardedVideo,
        RewardedInterestitial,
    }

    /// <summary>Logs an event without parameters.</summary>
    public void logEvent(string eventName) => Guarded("Firebasebase Exception while logging Event ", () =>
    {
        // Comes before the readiness check, so the second service can receive events while the
        // main one is still unavailable.
        Mirror()?.logEvent(eventName);
        if (!_FirebaseOkToUse)
        {
            log("Firebase is not Ready to use for Analytics.");
            return;
        }

        Host.Analytics.LogEvent(eventName);
        log("FBEvent Loged: " + eventName);
    });

    /// <summary>Logs an event with one text parameter (without it when the name or the value is empty).</summary>
    public void logEventWithStringValueParameter(string eventName, string parameterName, string parameterValue) =>
        Guarded("Firebasebase Exception while logging String Param Event ", () =>
        {
            Mirror()?.logCustomEvent(eventName, parameterName, parameterValue);
            if (!_FirebaseOkToUse)
            {
                log("Firebase is not Ready to use for Analytics.");
                return;
            }

            // The event is still counted, only without its parameter. The mirror above has already
            // been given the name and value as they came.
            if (string.IsNullOrEmpty(parameterName) || parameterValue == "")
            {
                Host.Analytics.LogEvent(eventName);
                return;
            }

            Host.Analytics.LogEvent(eventName, parameterName, parameterValue);
            log("FBEvent Loged Parameterized: " + eventName + " " + parameterName + " " + parameterValue);
        });

    /// <summary>Logs an event with one int parameter (without it when the name is empty).</summary>
    public void logEventWithIntValueParameter(string eventName, string parameterName, int parameterValue) =>
        Guarded("Firebasebase Exception while logging Event Int Param ", () =>
        {
            // The mirror takes text only, so the number is formatted culture-independently; the
            // main service below receives it as an int.
            Mirror()?.logCustomEvent(eventName, parameterName, parameterValue.ToString(CultureInfo.InvariantCulture));
            if (!_FirebaseOkToUse)
            {
                log("Firebase is not Ready to use for Analytics.");
                return;
            }

            if (string.IsNullOrEmpty(parameterName))
            {
                Host.Analytics.LogEvent(eventName);
                return;
            }

            Host.Analytics.LogEvent(eventName, parameterName, parameterValue);
            log("FBEvent Loged Parameterized: " + eventName + " " + parameterName + " " + parameterValue.ToString(CultureInfo.InvariantCulture));
        });

    /// <summary>An ad record of the first network; <paramref name="valueMicros"/> comes with paid records only.</summary>
    public void logAdmobData(AdStatus adStatus, AdFormats adFormat, Yieldra.Placeholders placeholderName, long? valueMicros = null, string currency = "USD") =>
        Guarded("Firebasebase Exception while logging AdmobData ", () =>
        {
            // Both conditions are needed: an AdPaid record without a value is still sent, but with
            // "N.A" as currency and value, and it adds nothing to the revenue total.
            var paid = adStatus == AdStatus.AdPaid && valueMicros is not null;
            // Micros are millionths of the currency unit: 2,500,000 becomes 2.5. The division is
            // done in double and only the result is narrowed to float.
            var value = paid ? (float)(valueMicros!.Value / 1_000_000.0) : 0f;
            if (paid)
            {
                Mirror()?.logAdmobData(adFormat, placeholderName.ToString(), valueMicros!.Value, currency);
                HandOverRevenue(value, adFormat);
            }

            // Comparing with false lets a missing framework pass: null is not false, so only an
            // explicit switch-off stops the record here.
            if (Yieldra.Instance?.enableFirebaseLogs == false)
            {
                Host.Log.Info("Firebase Custom Logs are Disabled. No Custom event will be logged.");
                return;
            }

            if (!_FirebaseOkToUse)
            {
                log("Firebase has issues cannot log Event.");
                return;
            }

            // The value parameter is an object: a float in paid records, the text "N.A" in others.
            Host.Analytics.LogRecord(AdRecord(adStatus, adFormat, placeholderName.ToString(), "Admob", paid ? currency : "N.A", paid ? value : "N.A"));

            log("Admob Ad Data Log to Firebase Successful for event " + adStatus);
        });

    /// <summary>An ad record of the mediation network; <paramref name="info"/> comes with clicks and paid records.</summary>
    public void logMaxAdData(AdStatus adStatus, AdFormats adFormat, Yieldra.Placeholders placeholderName, MaxAdInfo? info = null) =>
        Guarded("Firebasebase Exception while logging MaxData ", () =>
        {
            // The "or" belongs to the pattern, so the null check covers clicks and paid records
            // alike.
            if (info is not null && adStatus is AdStatus.AdClick or AdStatus.AdPaid)
            {
                Mirror()?.logMaxAdData(adStatus, adFormat, placeholderName.ToString(), info);
            }

            if (info is not null && adStatus == AdStatus.AdPaid)
            {
                // Revenue is used as it stands, without the division by a million that
                // logAdmobData needs. Being ahead of the gates, it counts even for a banner whose
                // record is then held back by logBannerAdData.
                HandOverRevenue((float)info.Revenue, adFormat);
            }

            if (Yieldra.Instance?.enableFirebaseLogs == false)
            {
                Host.Log.Info("Firebase Custom Logs are Disabled. No Custom event will be logged.");
                return;
            }

            if (!MaxRecordWanted(adStatus, adFormat))
            {
                return;
            }

            // These two statuses need no ad data, so info may be null. The placement passed in is
            // not used: the record carries "N.A" as its Placeholder.
            if (adStatus is AdStatus.AdRequest or AdStatus.AdFailedToShow)
            {
                Host.Analytics.LogRecord(AdRecord(adStatus, adFormat, "N.A", "Max", "USD", "N.A"));
            }
            else if (info is null)
            {
                // Reached only by a click or paid status that came without ad data; nothing is
                // sent to the main service.
                log("Critical Issue Found, Max Data is Null and AdStatus is no Requesting. Check Integration.");
                return;
            }
            else
            {
                Host.Analytics.LogRecord(MaxRecord(adStatus, adFormat, placeholderName, info));
            }

            log("Max Request Data Log Successful to Firebase with Event " + adStatus);
        });

    /// <summary>The mediation network's paid-impression event, sent while analytics is ready.</summary>
    public void logAdImpression(MaxAdInfo info)
    {
        // Runs outside Guarded, so an exception here reaches the caller. Neither
        // enableFirebaseLogs nor the request and banner switches apply to it.
        if (_FirebaseOkToUse)
        {
            Host.Analytics.LogRecord(new AnalyticsRecord("ad_impression",
            [
                new("ad_platform", "AppLovin"), new("ad_source", info.NetworkName), new("ad_unit_name", info.AdUnitIdentifier),
                new("ad_format", info.AdFormat), new("value", info.Revenue), new("currency", "USD"),
            ]));
        }
    }

    /// <summary>The second analytics service's helper when the framework has it switched on.</summary>
    private static ByteBrewHelper? Mirror() => Yieldra.Instance?.EnableByteBrew == true ? ByteBrewHelper.Instance : null;

    private bool MaxRecordWanted(AdStatus adStatus, AdFormats adFormat)
    {
        // The first gate that refuses names the reason: a banner request with both switches off
        // logs only the request line.
        if (adStatus == AdStatus.AdRequest && !logAdRequests)
        {
            log("Not logging ADREQUESTS to FB");
            return false;
        }

        if (adFormat == AdFormats.Banner && !logBannerAdData)
        {
            log("Not logging BannerAd Data to FB");
            return false;
        }

        if (!_FirebaseOkToUse)
        {
            log("Firebase has issues cannot log Event.");
            return false;
        }

        return true;
    }

    private AnalyticsRecord MaxRecord(AdStatus status, AdFormats format, Yieldra.Placeholders placement, MaxAdInfo info)
    {
        var record = AdRecord(status, format, placement.ToString(), "Max", "USD", info.Revenue);
        var parameters = record.Parameters.ToList();
        // Positions 2 and 4 are AdSource and AdUnitName in AdRecord's list, counted from 0.
        // Inserting or moving an entry among the first five there would make these lines overwrite
        // the wrong parameter.
        parameters[2] = new("AdSource", info.NetworkName);
        parameters[4] = new("AdUnitName", info.AdUnitIdentifier);
        return record with { Parameters = parameters };
    }

    /// <summary>
    /// Hands one paid value (single precision, as it is sent) to the framework's revenue total. Every paid ad is
    /// added, before any of the record's own gates: the total does not depend on analytics being ready or its custom
    /// logs being on.
    /// </summary>
    public static void HandOverRevenue(float revenue, AdFormats format) => Yieldra.Instance?.updateUserLevelLTV(revenue, format.ToString());

    /// <summary>
    /// The order of the list is part of the contract with MaxRecord, which replaces the "N.A" of
    /// AdSource and AdUnitName by index.
    /// </summary>
    private AnalyticsRecord AdRecord(AdStatus status, AdFormats format, string placement, string platform, string currency, object value) => new(
        status.ToString(),
        [
            new("Placeholder", placement), new("LevelNo", currentLevelNumber), new("AdSource", "N.A"), new("AdPlatform", platform),
            new("AdUnitName", "N.A"), new("Currency", currency), new("value", value), new("LevelNo", currentLevelNumber),
            new("LevelType", currentLevelType), new("AdFormat", format.ToString()),
        ]);

    /// <summary>
    /// The work runs at once on the caller's thread. When a step throws, the rest of the body is
    /// skipped, while effects already made, such as revenue handed over, remain. Only
    /// OutOfMemoryException is let through.
    /// </summary>
    private void Guarded(string failureText, Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log(failureText + e.Message);
        }
    }
}
