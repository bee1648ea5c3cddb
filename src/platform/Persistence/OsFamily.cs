namespace SunnyPark.Platform.Persistence;

/// <summary>The desktop families whose data-folder conventions differ.</summary>
public enum OsFamily
{
    Linux,
    Windows,
    MacOS,
}
