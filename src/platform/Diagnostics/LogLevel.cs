namespace SunnyPark.Platform.Diagnostics;

/// <summary>The three kinds of log line the game writes.</summary>
public enum LogLevel
{
    Info,
    Error,
    Exception,
}
