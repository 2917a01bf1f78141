namespace Doodlehouse.Engine;

/// <summary>How the machine is connected. The numbers are reported to analytics.</summary>
public enum NetworkReachability
{
    None = 0,
    CarrierData = 1,
    LocalNetwork = 2,
}
