namespace SunnyPark.Platform.Diagnostics;

/// <summary>One line of the log, kept in memory so tests and the tour can read it back.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);
