namespace Platform.Attribution;

/// <summary>Receives the attribution service's conversion callbacks (the data comes as the service's JSON text).</summary>
public interface IAttributionReceiver
{
    /// <summary>The install's conversion data has arrived.</summary>
    void onConversionDataSuccess(string conversionData);

    /// <summary>The conversion data could not be had.</summary>
    void onConversionDataFail(string error);

    /// <summary>An app-open attribution (replaced by the service's newer deep links; kept for its callers).</summary>
    void onAppOpenAttribution(string attributionData);

    /// <summary>An app-open attribution failed.</summary>
    void onAppOpenAttributionFailure(string error);
}
