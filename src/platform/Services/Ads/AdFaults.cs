namespace SunnyPark.Platform.Services.Ads;

/// <summary>Faults a test can ask for.</summary>
public sealed class AdFaults
{
    /// <summary>Every load of the primary network ends with failed to load.</summary>
    public bool LoadsFail { get; set; }

    /// <summary>Every video fails while it plays (a sad cloud, then failed).</summary>
    public bool VideosFail { get; set; }

    /// <summary>Calls into either network throw inside, as a broken client library would; the networks
    /// catch it, so the game sees an ad that is not ready.</summary>
    public bool CallsThrow { get; set; }

    internal void ThrowIfAsked(string call)
    {
        if (CallsThrow) throw new InvalidOperationException($"ads: {call} failed (injected fault)");
    }
}
