// The system's own ping, with the operating system's time-out, so every ping completes.
using System.Net;
using System.Net.NetworkInformation;

namespace SunnyPark.Platform.Services.Network;

public sealed class SystemPinger : IPinger
{
    public const int TimeoutMilliseconds = 1000;

    public IPing Start(IPAddress address)
    {
        var ping = new Ping();
        var reply = ping.SendPingAsync(address, TimeoutMilliseconds);
        // The Ping must outlive its request, so it is disposed only when the task ends, whether by
        // reply, time-out or error.
        reply.ContinueWith(_ => ping.Dispose(), TaskScheduler.Default);
        return new Running(address, reply);
    }

    private sealed class Running(IPAddress address, Task<PingReply> reply) : IPing
    {
        public IPAddress Address => address;

        public bool IsDone => reply.IsCompleted;

        /// <summary>
        /// Completion is checked first, so Result neither blocks the frame nor throws.
        /// </summary>
        public bool Succeeded => reply.IsCompletedSuccessfully && reply.Result.Status == IPStatus.Success;

        /// <summary>
        /// Capped before the cast so a long value cannot overflow; -1 means no reply.
        /// </summary>
        public int ReplyMilliseconds => Succeeded ? (int)Math.Min(reply.Result.RoundtripTime, int.MaxValue) : -1;
    }
}
