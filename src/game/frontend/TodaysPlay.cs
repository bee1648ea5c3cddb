using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Analytics;

namespace SunnyPark.Game.Frontend;

/// <summary>Today's play as the grown-ups' corner shows it, added up from the analytics record on this
/// machine (the rotated file first): minutes played today and this week (from Monday), the rides taken
/// today by name and the coins picked up today. Days are the machine's local days.</summary>
public sealed class TodaysPlay
{
    public int MinutesToday { get; private set; }
    public int MinutesThisWeek { get; private set; }
    public int CoinsToday { get; private set; }

    /// <summary>Rides started today, by the name their ticket reports ("Train", "Slide", "Elephant" ...).</summary>
    public Dictionary<string, int> RidesToday { get; } = new(StringComparer.Ordinal);

    /// <summary>Reads the record's files, or the events in memory when the record keeps no file.</summary>
    public static TodaysPlay Read(Engine engine)
    {
        var analytics = engine.Analytics;
        IEnumerable<AnalyticsEvent> events = analytics.Events;
        if (analytics.FilePath is { } path)
        {
            string older = Path.Combine(Path.GetDirectoryName(path)!, AnalyticsRecorder.OlderFileName);
            events = AnalyticsJson.ReadFile(older).Concat(AnalyticsJson.ReadFile(path));
        }
        return Of(events, engine.Clock);
    }

    public static TodaysPlay Of(IEnumerable<AnalyticsEvent> events, TimeProvider clock)
    {
        var zone = clock.LocalTimeZone;
        var today = clock.GetLocalNow().Date;
        var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
        var play = new TodaysPlay();
        foreach (var e in events)
        {
            var day = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(e.Time, DateTimeKind.Utc), zone).Date;
            if (day < monday || day > today) continue;
            if (e.Event == PlayEvents.Minute)
            {
                play.MinutesThisWeek++;
                if (day == today) play.MinutesToday++;
            }
            if (day != today) continue;
            if (e.Event == PlayEvents.Coin) play.CoinsToday++;
            else if (e is { Event: AnalyticsEvent.ProgressionEvent, Status: ProgressionStatus.Start, Name: { } name } && name.StartsWith(PlayEvents.TicketPrefix, StringComparison.Ordinal))
            {
                string ride = name[PlayEvents.TicketPrefix.Length..];
                play.RidesToday[ride] = play.RidesToday.GetValueOrDefault(ride) + 1;
            }
        }
        return play;
    }
}
