namespace Platform.Network;

/// <summary>Whether the device can reach the network (by mobile data or a local network).</summary>
public interface INetworkReachability
{
    /// <summary>True when the network is reachable.</summary>
    bool IsReachable { get; }
}
