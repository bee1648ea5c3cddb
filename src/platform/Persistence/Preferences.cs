// The preferences store: typed values under case-sensitive keys, read and written in memory and
// saved to one file in the data folder at the end of a frame. Depends on the log only.
//
// Saving writes a temporary file beside the real one, forces it to disk, then renames it over the
// real one, so a crash or power cut leaves either the old or the new content and never a mix.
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
    private const string TempFileName = "preferences.tmp";

    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly string? folder;
    private readonly Log log;

    // Set when the file on disk must not be replaced (an unreadable file that could not be kept aside).
    private readonly bool savingBlocked;
    private bool changedSinceLastAttempt;
    private bool saveFailureLogged;

    /// <summary>Loads the file in <paramref name="folder"/>; a null folder keeps everything in memory.</summary>
    public Preferences(string? folder, Log log)
    {
        this.folder = folder;
        this.log = log;
        if (folder is null) return;
        FilePath = Path.Combine(folder, FileName);
        DeleteLeftoverTempFile();
        savingBlocked = !Load();
        log.Info($"preferences: {FilePath} ({values.Count} keys)");
    }

    /// <summary>The file the store saves to; null when it keeps to memory.</summary>
    public string? FilePath { get; }

    /// <summary>True while the memory holds changes the file does not have yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>How many times the file has been written since this store was created.</summary>
    public int FileWrites { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    /// <summary>False when the key is missing or holds another type.</summary>
    public bool TryGetInt(string key, out int value)
    {
        bool found = TryGet(key, PreferenceKind.Int, out var stored);
        value = stored.Int;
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

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key)) MarkChanged();
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        MarkChanged();
    }

    /// <summary>
    /// Runs at the end of every frame: when anything changed, writes the whole file once. A failure
    /// to write is logged the first time only; later changes are tried again without a word, and the
    /// store keeps working from memory.
    /// </summary>
    public void Flush()
    {
        if (!changedSinceLastAttempt) return;
        changedSinceLastAttempt = false;
        if (FilePath is null)
        {
            IsDirty = false;
            return;
        }
        if (savingBlocked) return;
        var temp = Path.Combine(folder!, TempFileName);
        try
        {
            Directory.CreateDirectory(folder!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(PreferencesFileFormat.Write(values));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            FileWrites++;
            IsDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (saveFailureLogged) return;
            saveFailureLogged = true;
            log.Error($"preferences: cannot save to {FilePath}: {e.Message}; changes are kept in memory only");
        }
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
        MarkChanged();
    }

    private void MarkChanged()
    {
        IsDirty = true;
        changedSinceLastAttempt = true;
    }

    /// <summary>Fills the store from the file; false when saving must stay off to protect the file.</summary>
    private bool Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath)) return true;
            bytes = File.ReadAllBytes(FilePath!);
            foreach (var (key, value) in PreferencesFileFormat.Parse(bytes)) values[key] = value;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            values.Clear();
            return KeepUnreadableFileAside(e.Message);
        }
    }

    private bool KeepUnreadableFileAside(string reason)
    {
        try
        {
            var copy = FreeCorruptCopyPath();
            File.Move(FilePath!, copy, overwrite: false);
            log.Error($"preferences: {FilePath} could not be read ({reason}); starting from defaults, the unreadable file was kept as {copy}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"preferences: {FilePath} could not be read ({reason}) nor moved aside ({e.Message}); starting from defaults and leaving the file untouched, changes are kept in memory only");
            return false;
        }
    }

    private string FreeCorruptCopyPath()
    {
        var stem = "preferences.corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder!, stem + ".txt");
        for (var n = 2; File.Exists(path); n++) path = Path.Combine(folder!, $"{stem}-{n}.txt");
        return path;
    }

    // A temporary file left by a crash holds a save that never completed; the real file is intact.
    private void DeleteLeftoverTempFile() => TryDelete(Path.Combine(folder!, TempFileName));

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
}
