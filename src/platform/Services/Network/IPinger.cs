using System.Net;

namespace SunnyPark.Platform.Services.Network;

/// <summary>Starts pings. Throws <see cref="PlatformNotSupportedException"/> where the system cannot ping.</summary>
public interface IPinger
{
    IPing Start(IPAddress address);
}
