// The preferences store: typed values under case-sensitive keys, read and written in memory and
// saved to one file in the data folder at the end of a frame. Depends on the log only.
//
// Saving writes a temporary file of this process beside the real one, forces it to disk, renames it
// over the real one and forces the folder to disk, so a crash or power cut leaves either the old or
// the new content and never a mix, and a second copy of the game on the same folder never removes
// this one's temporary file. The game takes the snapshot on the frame and leaves the writing to a
// background task (forcing to disk can take milliseconds); one write is in flight at a time.
using System.Diagnostics;
using System.Globalization;
using SunnyPark.Platform.Diagnostics;

namespace SunnyPark.Platform.Persistence;

/// <summary>
/// Reading a key that holds another type gives the reader's default, as a missing key would: the
/// value stays until it is overwritten or deleted. Used from the frame thread only.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.txt";

    /// <summary>A save that failed is tried again after this long, not every frame.</summary>
    public static readonly TimeSpan RetryWait = TimeSpan.FromSeconds(1);

    private const string TempPrefix = "preferences.";
    private const string TempSuffix = ".tmp";
    // The name every process once shared; no running copy uses it any more.
    private const string SharedTempName = "preferences.tmp";

    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly string? folder;
    private readonly Log log;

    // Set when the file on disk must not be replaced (an unreadable file that could not be kept aside).
    private readonly bool savingBlocked;
    private bool saveFailureLogged;
    private long? lastFailureAt;
    private Task<WriteOutcome>? inFlight;

    /// <summary>Loads the file in <paramref name="folder"/>; a null folder keeps everything in memory.</summary>
    public Preferences(string? folder, Log log)
    {
        this.folder = folder;
        this.log = log;
        if (folder is null) return;
        FilePath = Path.Combine(folder, FileName);
        DeleteLeftoverTempFiles();
        savingBlocked = !Load();
        log.Info($"preferences: {FilePath} ({values.Count} keys)");
    }

    /// <summary>The file the store saves to; null when it keeps to memory.</summary>
    public string? FilePath { get; }

    /// <summary>True while the memory holds changes that no save has taken yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Whether a save's snapshot is written to disk by a background task instead of inside
    /// <see cref="Flush"/>. The game turns it on; <see cref="SaveNow"/> waits for the writing.</summary>
    public bool WritesInBackground { get; set; }

    /// <summary>How many times the file has been written since this store was created.</summary>
    public int FileWrites { get; private set; }

    /// <summary>How many saves also forced the folder itself to disk, so the rename survives a power cut.</summary>
    internal int FolderFlushes { get; private set; }

    /// <summary>Writes the new content to a temporary file and forces it to disk; tests put a full disk here.</summary>
    internal Action<string, byte[]> WriteTemporaryFile { get; set; } = WriteAndForce;

    /// <summary>Milliseconds of a steady clock; tests move it to pass the retry wait.</summary>
    internal Func<long> Clock { get; set; } = () => Environment.TickCount64;

    private string TempFilePath => Path.Combine(folder!, TempPrefix + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + TempSuffix);

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    /// <summary>False when the key is missing or holds another type.</summary>
    public bool TryGetInt(string key, out int value)
    {
        bool found = TryGet(key, PreferenceKind.Int, out var stored);
        value = stored.Int;
        return found;
    }

    /// <summary>False when the key is missing or holds another type.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        bool found = TryGet(key, PreferenceKind.Float, out var stored);
        value = stored.Float;
        return found;
    }

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.OfInt(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.OfFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.OfString(value));
    }

    /// <summary>Every stored key, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
    }

    /// <summary>
    /// Runs at the end of every frame: when anything changed, saves the whole file once. A save that
    /// failed stays pending and is tried again once <see cref="RetryWait"/> has passed; the failure is
    /// logged the first time only, and the store keeps working from memory meanwhile.
    /// </summary>
    public void Flush()
    {
        CollectFinishedWrite();
        if (!IsDirty || inFlight is not null) return;
        if (lastFailureAt is long failedAt && Clock() - failedAt < (long)RetryWait.TotalMilliseconds) return;
        Save(WritesInBackground);
    }

    /// <summary>Writes what is pending at once and waits for it, whatever the retry wait (the game is quitting).</summary>
    public void SaveNow()
    {
        inFlight?.Wait();
        CollectFinishedWrite();
        if (IsDirty) Save(inBackground: false);
    }

    private void Save(bool inBackground)
    {
        if (FilePath is null)
        {
            IsDirty = false;
            return;
        }
        if (savingBlocked) return;
        var content = PreferencesFileFormat.Write(values);
        // A change from here on is the next save's.
        IsDirty = false;
        if (inBackground) inFlight = Task.Run(() => Write(content));
        else Finished(Write(content));
    }

    // Runs on the background task in the game: touches no state of the store.
    private WriteOutcome Write(byte[] content)
    {
        var temp = TempFilePath;
        try
        {
            Directory.CreateDirectory(folder!);
            WriteTemporaryFile(temp, content);
            File.Move(temp, FilePath!, overwrite: true);
            return new WriteOutcome(null, FolderSync.Flush(folder!));
        }
        catch (Exception e)
        {
            // Also what the disk should never say: a failed write must not end the frame that collects it.
            TryDelete(temp);
            return new WriteOutcome(e, false);
        }
    }

    private void CollectFinishedWrite()
    {
        if (inFlight is not { IsCompleted: true } done) return;
        inFlight = null;
        Finished(done.Result);
    }

    private void Finished(WriteOutcome outcome)
    {
        if (outcome.Failure is null)
        {
            FileWrites++;
            lastFailureAt = null;
            if (outcome.FolderFlushed) FolderFlushes++;
            return;
        }
        IsDirty = true;
        lastFailureAt = Clock();
        if (saveFailureLogged) return;
        saveFailureLogged = true;
        log.Error($"preferences: cannot save to {FilePath}: {outcome.Failure.Message}; changes are kept in memory and saving is tried again");
    }

    private static void WriteAndForce(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        IsDirty = true;
    }

    /// <summary>Fills the store from the file; false when saving must stay off to protect the file.</summary>
    private bool Load()
    {
        ParsedPreferences parsed;
        try
        {
            if (!File.Exists(FilePath)) return true;
            parsed = PreferencesFileFormat.Parse(File.ReadAllBytes(FilePath!));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return KeepDamagedFileAside($"could not be read ({e.Message}); starting from defaults");
        }
        foreach (var (key, value) in parsed.Values) values[key] = value;
        if (parsed.Fault is null) return true;
        // The clean file with what could be read is written at the first save.
        IsDirty = values.Count > 0;
        return KeepDamagedFileAside($"was damaged ({parsed.Fault}); read {Count(values.Count, "entry", "entries")} and dropped {Count(parsed.Dropped, "entry", "entries")}");
    }

    private bool KeepDamagedFileAside(string what)
    {
        try
        {
            var copy = FreeCorruptCopyPath();
            File.Move(FilePath!, copy, overwrite: false);
            log.Error($"preferences: {FilePath} {what}, the original was kept as {copy}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"preferences: {FilePath} {what}, and it could not be moved aside ({e.Message}); leaving the file untouched, changes are kept in memory only");
            return false;
        }
    }

    private static string Count(int n, string one, string many) => n.ToString(CultureInfo.InvariantCulture) + " " + (n == 1 ? one : many);

    private string FreeCorruptCopyPath()
    {
        var stem = "preferences.corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder!, stem + ".txt");
        for (var n = 2; File.Exists(path); n++) path = Path.Combine(folder!, $"{stem}-{n}.txt");
        return path;
    }

    // A temporary file of a process that is gone holds a save that never completed; the real file is
    // intact. One of a running process (a second copy of the game) is that copy's save in progress.
    private void DeleteLeftoverTempFiles()
    {
        TryDelete(Path.Combine(folder!, SharedTempName));
        string[] temps;
        try
        {
            temps = Directory.GetFiles(folder!, TempPrefix + "*" + TempSuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var temp in temps)
        {
            var middle = Path.GetFileName(temp)[TempPrefix.Length..^TempSuffix.Length];
            bool ownedByProcess = int.TryParse(middle, NumberStyles.None, CultureInfo.InvariantCulture, out int pid);
            if (ownedByProcess && IsRunning(pid)) continue;
            TryDelete(temp);
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next save truncates it anyway.
        }
    }

    private readonly record struct WriteOutcome(Exception? Failure, bool FolderFlushed);
}
