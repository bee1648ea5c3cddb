// Forces a folder's entries to disk after a rename inside it, so a power cut cannot bring back the
// old name's content. Windows needs and allows no such step.
using System.Runtime.InteropServices;

namespace SunnyPark.Platform.Persistence;

internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder reached the disk; false where that is not possible (a warning is not worth it).</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            int handle = Open(folder, ReadOnly);
            if (handle < 0) return false;
            bool flushed = Fsync(handle) == 0;
            _ = Close(handle);
            return flushed;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
