// The analytics service, recorded on this machine only: events are appended to a file in the data
// folder and kept in memory. Nothing is sent anywhere. Depends on the log.
using System.Text;
using SunnyPark.Platform.Diagnostics;

namespace SunnyPark.Platform.Services.Analytics;

public sealed class AnalyticsRecorder
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";
    public const long RotateBytes = 1024 * 1024;

    // Bounded so a long soak run cannot grow the process without end.
    private const int MaxEventsKept = 10_000;

    private readonly List<AnalyticsEvent> events = [];
    private readonly Log log;
    private readonly TimeProvider clock;
    private bool fileFailed;

    /// <summary>Records into <paramref name="folder"/>; a null folder keeps events in memory only.</summary>
    public AnalyticsRecorder(string? folder, Log log, TimeProvider? clock = null)
    {
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        if (folder is not null) FilePath = Path.Combine(folder, FileName);
    }

    public string? FilePath { get; }

    /// <summary>Every event of this run, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => events;

    public void Initialize() => Record(new AnalyticsEvent(clock.GetUtcNow().UtcDateTime, AnalyticsEvent.InitEvent));

    public void Progression(ProgressionStatus status, string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Record(new AnalyticsEvent(clock.GetUtcNow().UtcDateTime, AnalyticsEvent.ProgressionEvent, status, name));
    }

    /// <summary>An event of the game's own kind with nothing more to it (a coin picked up, a minute played).</summary>
    public void Event(string eventName)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        Record(new AnalyticsEvent(clock.GetUtcNow().UtcDateTime, eventName));
    }

    private void Record(AnalyticsEvent e)
    {
        if (events.Count == MaxEventsKept) events.RemoveAt(0);
        events.Add(e);
        if (FilePath is null || fileFailed) return;
        try
        {
            Append(AnalyticsJson.Line(e));
        }
        // Whatever the file turns out to be (a pipe, a device, a full disk), recording must never end the caller's step.
        catch (Exception ex)
        {
            fileFailed = true;
            log.Error($"analytics: cannot write {FilePath} ({ex.Message}); events are kept in memory");
        }
    }

    private void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        var info = new FileInfo(FilePath!);
        if (info.Exists && info.Length + bytes.Length > RotateBytes)
        {
            File.Move(FilePath!, Path.Combine(info.DirectoryName!, OlderFileName), overwrite: true);
        }
        using var stream = new FileStream(FilePath!, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        // A line torn by a crash is closed first, so the new event stays readable on its own line.
        if (stream.Length > 0)
        {
            stream.Seek(-1, SeekOrigin.End);
            if (stream.ReadByte() != '\n') stream.WriteByte((byte)'\n');
        }
        stream.Seek(0, SeekOrigin.End);
        stream.Write(bytes);
        // To the system, not to the platter: a crash of the game keeps the line, and no frame waits on the disk.
        stream.Flush();
    }
}
