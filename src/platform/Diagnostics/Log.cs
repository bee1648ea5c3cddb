// The engine's log: information lines, warnings, error lines and exception entries.
// Lines go to standard output, to an optional log file and to memory; nothing here is shown to the player.
// Writing the log never ends the game: a file that fails (a full disk) is dropped for standard error.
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
    private TextWriter? file;
    private string? filePath;
    // Set once the file failed: lines that would have gone only to it go to standard error.
    private bool fileFailed;

    /// <summary>When false, lines are only kept in memory (tests keep their output quiet).</summary>
    public bool WriteToConsole { get; set; } = true;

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
            OpenWriter(new StreamWriter(stream) { AutoFlush = true }, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error($"log: cannot open {path}: {e.Message}");
        }
    }

    /// <summary>Appends every later line to this writer (the log file, or a stand-in for it).</summary>
    internal void OpenWriter(TextWriter writer, string name)
    {
        file = writer;
        filePath = name;
    }

    public void CloseFile()
    {
        ReportRepeatsAndForget();
        DropFile();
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
        if (WriteToConsole)
        {
            if (level == LogLevel.Info) Console.Out.WriteLine(line);
            else Console.Error.WriteLine(line);
        }
        if (file is not null) WriteToFile(line);
        else if (fileFailed && !WriteToConsole) Console.Error.WriteLine(line);
    }

    private void WriteToFile(string line)
    {
        try
        {
            file!.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            string path = filePath ?? "the log file";
            DropFile();
            fileFailed = true;
            Console.Error.WriteLine($"log: cannot write to {path} ({e.Message}); the log goes on on standard error only");
            if (!WriteToConsole) Console.Error.WriteLine(line);
        }
    }

    private void DropFile()
    {
        var failed = file;
        file = null;
        filePath = null;
        try
        {
            failed?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Its last buffered line could not be written either; the writer is let go all the same.
        }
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
