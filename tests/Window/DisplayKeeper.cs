using System.Runtime.InteropServices;

namespace SunnyPark.Tests.Window;

/// <summary>Keeps one connection to the X server open for the whole test run. A virtual display
/// resets when its last client leaves, and a window opened during that moment cannot connect;
/// the tests open and close many windows one after another.</summary>
internal static class DisplayKeeper
{
    private static nint connection;

    public static void Hold()
    {
        if (connection != 0 || !OperatingSystem.IsLinux()) return;
        connection = XOpenDisplay(0);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);
}
