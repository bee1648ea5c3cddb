namespace SunnyPark.Platform.Diagnostics;

/// <summary>Where a line of the log goes.</summary>
[Flags]
internal enum LogStream
{
    None = 0,
    Output = 1,
    Error = 2,
    File = 4,
    // A change of the file, kept in order with the lines.
    Change = 8,
}
