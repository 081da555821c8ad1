namespace Platform.Network;

/// <summary>Network reachability as a setting: reachable unless switched off (by a test or the desktop's settings).</summary>
public sealed class NetworkSetting : INetworkReachability
{
    /// <inheritdoc />
    public bool IsReachable { get; set; } = true;
}
