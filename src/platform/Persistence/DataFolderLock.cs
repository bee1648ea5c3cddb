// One game per data folder: two copies saving into one folder would each overwrite the other's
// progress. The lock is the system's own on an open file, so it goes with the process, also on a crash.
namespace SunnyPark.Platform.Persistence;

public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "sunnypark.lock";

    // The codes a held lock answers with: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>False when another process holds the folder. True otherwise, with <paramref name="held"/>
    /// the lock to keep for the run, or null (and one log line) where the folder cannot hold a lock file,
    /// so a read-only folder still plays, in memory.</summary>
    public static bool TryTake(string folder, Diagnostics.Log log, out DataFolderLock? held)
    {
        held = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            held = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return true;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"cannot lock the data folder {folder}: {e.Message}");
            return true;
        }
    }

    public void Dispose() => file.Dispose();

    private static bool IsHeldElsewhere(IOException e)
    {
        int code = e.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? code == WindowsSharingViolation
            : OperatingSystem.IsMacOS() ? code == MacWouldBlock
            : code == LinuxWouldBlock;
    }
}
