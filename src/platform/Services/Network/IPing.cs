namespace SunnyPark.Platform.Services.Network;

/// <summary>One ping on its way. Polled from the frame; nothing here calls back.</summary>
public interface IPing
{
    System.Net.IPAddress Address { get; }

    bool IsDone { get; }

    /// <summary>True when a reply came back; false while running, on a time-out or an error.</summary>
    bool Succeeded { get; }

    /// <summary>The round trip in whole milliseconds; meaningful only when <see cref="Succeeded"/>.</summary>
    int ReplyMilliseconds { get; }
}
