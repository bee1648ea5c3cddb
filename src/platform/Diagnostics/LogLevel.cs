namespace SunnyPark.Platform.Diagnostics;

/// <summary>The kinds of log line the game writes.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
