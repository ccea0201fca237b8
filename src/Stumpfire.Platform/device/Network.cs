namespace Stumpfire.Platform;

/// <summary>How the device is connected, if at all.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}

/// <summary>Whether the backend can be reached.</summary>
public interface INetwork
{
    Reachability Reachability { get; }
}

/// <summary>A backend on this machine is always within reach.</summary>
public sealed class LocalNetwork : INetwork
{
    public Reachability Reachability => Reachability.LocalNetwork;
}
