// The engine's log: information lines, warnings, error lines and exception entries.
// Every line goes to memory and to an optional log file; warnings, errors and exceptions also go to
// standard error, information lines to standard output only when verbose. The writing happens on a
// background writer, never on the frame; nothing here is shown to the player, and a failing file
// (a full disk) never ends the game.
using System.Globalization;

namespace SunnyPark.Platform.Diagnostics;

public sealed class Log
{
    // Bounded so a long soak run cannot grow the process without end.
    private const int MaxEntriesKept = 10_000;
    private const int MaxRepeatsTracked = 1_000;

    private readonly List<LogEntry> entries = [];
    // Exception entries written in full, by their whole text, with how often each came again.
    private readonly Dictionary<string, int> repeats = new(StringComparer.Ordinal);
    private readonly LogWriter writer;
    private bool hasFile;

    public Log() : this(Console.Out, Console.Error)
    {
    }

    internal Log(TextWriter standardOutput, TextWriter standardError) => writer = new LogWriter(standardOutput, standardError);

    /// <summary>When false, lines are only kept in memory and the file (tests keep their output quiet).</summary>
    public bool WriteToConsole { get; set; } = true;

    /// <summary>Information lines on standard output too, not only in the file.</summary>
    public bool Verbose { get; set; }

    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>Every failure caught, repeats included.</summary>
    public int ExceptionCount { get; private set; }

    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Something stored or given was unusable and a default took its place.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Writes the failure in full the first time; the same failure again (a callback failing
    /// every frame) is only counted, with a line at 10, 100, 1000... repeats and at <see cref="CloseFile"/>.</summary>
    public void Exception(Exception exception, string context)
    {
        ExceptionCount++;
        string headline = $"{context}: {exception.GetType().Name}: {exception.Message}";
        string text = headline + "\n" + exception.StackTrace;
        if (repeats.TryGetValue(text, out int seen))
        {
            repeats[text] = ++seen;
            if (IsPowerOfTen(seen)) Write(LogLevel.Exception, Repeated(headline, seen));
            return;
        }
        if (repeats.Count == MaxRepeatsTracked) ReportRepeatsAndForget();
        repeats[text] = 0;
        Write(LogLevel.Exception, text);
    }

    /// <summary>Appends every later line to a file; a file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            OpenWriter(new StreamWriter(stream), path);
            // What is pending reaches the file also when the process ends without CloseFile, or on a crash.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
            AppDomain.CurrentDomain.UnhandledException += (_, _) => Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error($"log: cannot open {path}: {e.Message}");
        }
    }

    /// <summary>Appends every later line to this writer (the log file, or a stand-in for it).</summary>
    internal void OpenWriter(TextWriter file, string name)
    {
        hasFile = true;
        writer.UseFile(file, name);
    }

    /// <summary>Waits until every line logged so far is written.</summary>
    public void Flush() => writer.Flush();

    /// <summary>Writes the repeats not yet reported and what is pending, then closes the file.</summary>
    public void CloseFile()
    {
        ReportRepeatsAndForget();
        hasFile = false;
        writer.CloseFile();
    }

    public bool Contains(LogLevel level, string text) =>
        entries.Exists(e => e.Level == level && e.Text.Contains(text, StringComparison.Ordinal));

    private void Write(LogLevel level, string text)
    {
        if (entries.Count == MaxEntriesKept) entries.RemoveAt(0);
        entries.Add(new LogEntry(level, text));
        var line = level switch
        {
            LogLevel.Info => text,
            LogLevel.Warning => "warning: " + text,
            LogLevel.Error => "error: " + text,
            _ => "exception: " + text,
        };
        var stream = hasFile ? LogStream.File : LogStream.None;
        if (WriteToConsole && level != LogLevel.Info) stream |= LogStream.Error;
        else if (WriteToConsole && Verbose) stream |= LogStream.Output;
        if (stream != LogStream.None) writer.Write(line, stream);
    }

    private void ReportRepeatsAndForget()
    {
        foreach (var (text, seen) in repeats)
        {
            if (seen > 0 && !IsPowerOfTen(seen)) Write(LogLevel.Exception, Repeated(text[..text.IndexOf('\n')], seen));
        }
        repeats.Clear();
    }

    private static string Repeated(string headline, int times) =>
        headline + " … repeated " + times.ToString(CultureInfo.InvariantCulture) + " times";

    private static bool IsPowerOfTen(int n)
    {
        if (n < 10) return false;
        while (n % 10 == 0) n /= 10;
        return n == 1;
    }
}
