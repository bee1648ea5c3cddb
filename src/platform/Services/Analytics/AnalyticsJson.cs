// The file format of the analytics record: one JSON object a line, UTC time with milliseconds.
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SunnyPark.Platform.Services.Analytics;

public static class AnalyticsJson
{
    /// <summary>
    /// The quoted Z is plain text and converts nothing, so the time must already be UTC when
    /// formatted.
    /// </summary>
    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    public static string Line(AnalyticsEvent e)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its JSON into the buffer before the
        // bytes are read below.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", e.Time.ToUniversalTime().ToString(TimeFormat, CultureInfo.InvariantCulture));
            json.WriteString("event", e.Event);
            // Status and name are left out when null, so an init event has only time and event.
            if (e.Status is { } status) json.WriteString("status", StatusText(status));
            if (e.Name is not null) json.WriteString("name", e.Name);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>The events of a file in order. A line cut short by a crash (the last one, or one that later
    /// writes were appended after) is skipped.</summary>
    public static List<AnalyticsEvent> ReadFile(string path)
    {
        var events = new List<AnalyticsEvent>();
        if (!File.Exists(path)) return events;
        // The newline ending the last record yields an empty final piece, which TryParse turns
        // down.
        foreach (var line in File.ReadAllText(path, Encoding.UTF8).Split('\n'))
        {
            if (TryParse(line, out var e)) events.Add(e);
        }
        return events;
    }

    public static bool TryParse(string line, out AnalyticsEvent e)
    {
        // Callers may use the event only when the result is true; otherwise it is null.
        e = null!;
        if (string.IsNullOrWhiteSpace(line)) return false;
        try
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            // AssumeUniversal is needed because the quoted Z carries no zone for the parser; the
            // result is a UTC time, exact to the millisecond.
            var time = DateTime.ParseExact(root.GetProperty("time").GetString()!, TimeFormat,
                CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
            // A missing status is allowed and gives null, but an unknown one throws
            // FormatException, caught below, so the whole line is rejected.
            ProgressionStatus? status = root.TryGetProperty("status", out var s) ? ParseStatus(s.GetString()) : null;
            string? name = root.TryGetProperty("name", out var n) ? n.GetString() : null;
            e = new AnalyticsEvent(time, root.GetProperty("event").GetString()!, status, name);
            return true;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Must stay in step with ParseStatus: a new status would be written as "complete" here and
    /// read back as Complete.
    /// </summary>
    private static string StatusText(ProgressionStatus status) => status == ProgressionStatus.Start ? "start" : "complete";

    private static ProgressionStatus ParseStatus(string? text) => text switch
    {
        "start" => ProgressionStatus.Start,
        "complete" => ProgressionStatus.Complete,
        _ => throw new FormatException("unknown progression status " + text),
    };
}
