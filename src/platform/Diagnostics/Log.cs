// The engine's log: information lines, error lines and exception entries.
// Lines go to standard output, to an optional log file and to memory; nothing here is shown to the player.
namespace SunnyPark.Platform.Diagnostics;

public sealed class Log
{
    // Bounded so a long soak run cannot grow the process without end.
    private const int MaxEntriesKept = 10_000;

    private readonly List<LogEntry> entries = [];
    private TextWriter? file;

    /// <summary>When false, lines are only kept in memory (tests keep their output quiet).</summary>
    public bool WriteToConsole { get; set; } = true;

    public IReadOnlyList<LogEntry> Entries => entries;

    public int ExceptionCount { get; private set; }

    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Something stored or given was unusable and a default took its place.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Exception(Exception exception, string context) =>
        Write(LogLevel.Exception, $"{context}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");

    /// <summary>Appends every later line to a file; a file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error($"log: cannot open {path}: {e.Message}");
        }
    }

    public void CloseFile()
    {
        file?.Dispose();
        file = null;
    }

    public bool Contains(LogLevel level, string text) =>
        entries.Exists(e => e.Level == level && e.Text.Contains(text, StringComparison.Ordinal));

    private void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Exception) ExceptionCount++;
        if (entries.Count == MaxEntriesKept) entries.RemoveAt(0);
        entries.Add(new LogEntry(level, text));
        var line = level switch
        {
            LogLevel.Info => text,
            LogLevel.Warning => "warning: " + text,
            LogLevel.Error => "error: " + text,
            _ => "exception: " + text,
        };
        if (WriteToConsole)
        {
            if (level == LogLevel.Info) Console.Out.WriteLine(line);
            else Console.Error.WriteLine(line);
        }
        file?.WriteLine(line);
    }
}
