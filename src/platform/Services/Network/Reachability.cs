// Whether the machine has a network at all: a local query of its interfaces that sends nothing.
using System.Net.NetworkInformation;

namespace SunnyPark.Platform.Services.Network;

public sealed class Reachability
{
    /// <summary>Replaces the answer, for tests and the developer switch; null asks the machine.</summary>
    public bool? Override { get; set; }

    public bool IsReachable => Override ?? AnyInterfaceUp();

    private static bool AnyInterfaceUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .Any(n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
