// A ping that never leaves the process: it answers after a set number of polls with a set reply.
// The engine starts with it, so tests and tools ping nothing until a host installs the system's.
using System.Net;

namespace SunnyPark.Platform.Services.Network;

public sealed class ScriptedPinger : IPinger
{
    /// <summary>Polls answered "not done" before the ping completes; 0 completes at the first poll.</summary>
    public int PollsBeforeDone { get; set; }

    public bool Succeeds { get; set; } = true;

    public int ReplyMilliseconds { get; set; } = 1;

    /// <summary>When set, starting a ping throws as a system without ping support would.</summary>
    public bool Unsupported { get; set; }

    public List<IPAddress> Started { get; } = [];

    public IPing Start(IPAddress address)
    {
        if (Unsupported) throw new PlatformNotSupportedException("ping is not supported here");
        Started.Add(address);
        return new Scripted(address, PollsBeforeDone, Succeeds, ReplyMilliseconds);
    }

    private sealed class Scripted(IPAddress address, int pollsBeforeDone, bool succeeds, int reply) : IPing
    {
        private int polls;

        public IPAddress Address => address;

        public bool IsDone => polls++ >= pollsBeforeDone;

        public bool Succeeded => polls > pollsBeforeDone && succeeds;

        public int ReplyMilliseconds => Succeeded ? reply : -1;
    }
}
