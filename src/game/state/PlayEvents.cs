namespace SunnyPark.Game.State;

/// <summary>The game's own analytics events that today's play is read from, beside the progression events.</summary>
public static class PlayEvents
{
    /// <summary>One coin picked up.</summary>
    public const string Coin = "coin";

    /// <summary>One whole minute of play in the park, paused time not counted.</summary>
    public const string Minute = "minute";

    /// <summary>Every ride's start is a progression start of "Ticket " and the ride's name.</summary>
    public const string TicketPrefix = "Ticket ";
}
