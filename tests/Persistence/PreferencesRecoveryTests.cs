/*
 * Puts Preferences in front of damaged files, leftover temporary files, a full disk and a folder
 * that cannot exist, and checks what it keeps, what it writes and what it logs. Each test works in
 * its own temporary folder, usually by preparing files first, since the constructor does the
 * loading. The save tests replace the Clock and WriteTemporaryFile hooks to control time and
 * failure. Stores opened in one test share one log, so a count of errors covers the reopened ones
 * too.
 */
using System.Diagnostics;
using System.Text;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using Xunit;

namespace SunnyPark.Tests.Persistence;

public sealed class PreferencesRecoveryTests : IDisposable
{
    /// <summary>
    /// A header, one line per entry with type, key and value between tabs, and an end line with the
    /// number of entries. The damaged files cut this text by position: 30 ends right after the key
    /// Cash, 35 is the start of the Name line, and the last 6 characters are the end line. Changing
    /// the text moves those cuts.
    /// </summary>
    private const string Valid = "sunnypark-preferences 1\ni\tCash\t250\ns\tName\tAnn\nend\t2\n";

    private readonly TempFolder folder = new();
    private readonly Log log = new() { WriteToConsole = false };

    public void Dispose() => folder.Dispose();

    private string FilePath => folder.File(Preferences.FileName);

    /// <summary>
    /// Computed anew on each use, so it reflects the log at that moment. Warnings count as errors
    /// here.
    /// </summary>
    private LogEntry[] Errors => [.. log.Entries.Where(e => e.Level != LogLevel.Info)];

    private string[] CorruptCopies => Directory.GetFiles(folder.Path, "preferences.corrupt-*.txt");

    // What a damaged file still gives: Cash and Name where their lines survive, and the lines dropped.
    public static TheoryData<string, byte[], int?, string?, int> DamagedFiles => new()
    {
        { "empty", [], null, null, 0 },
        { "not UTF-8", [0xFF, 0xFE, 0x00, 0x43], null, null, 1 },
        { "no header", Encoding.UTF8.GetBytes("Cash=250\n"), null, null, 1 },
        { "cut off before the end line", Encoding.UTF8.GetBytes(Valid[..^6]), 250, "Ann", 0 },
        { "cut off inside a line", Encoding.UTF8.GetBytes(Valid[..30]), null, null, 1 },
        { "count does not match", Encoding.UTF8.GetBytes(Valid.Replace("end\t2", "end\t3")), 250, "Ann", 0 },
        { "bad integer", Encoding.UTF8.GetBytes(Valid.Replace("250", "25x")), null, "Ann", 1 },
        { "unknown type", Encoding.UTF8.GetBytes(Valid.Replace("i\tCash", "q\tCash")), null, "Ann", 1 },
        { "bad escape", Encoding.UTF8.GetBytes(Valid.Replace("Ann", @"A\qnn")), 250, null, 1 },
        { "not UTF-8 in one line", [.. Encoding.UTF8.GetBytes(Valid[..35]), 0xC3, 0x28, .. Encoding.UTF8.GetBytes(Valid[38..])], 250, null, 1 },
        { "duplicate key", Encoding.UTF8.GetBytes(Valid.Replace("s\tName\tAnn", "i\tCash\t1")), 250, null, 1 },
        { "text after the end", Encoding.UTF8.GetBytes(Valid + "i\tCash\t1\n"), 250, "Ann", 1 },
    };

    [Fact]
    public void The_well_formed_fixture_loads_also_with_a_byte_order_mark()
    {
        // The second round puts the bytes EF BB BF before the header, which would no longer match
        // if they were read as part of it.
        foreach (var bytes in new[] { Encoding.UTF8.GetBytes(Valid), [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Valid)] })
        {
            File.WriteAllBytes(FilePath, bytes);
            var preferences = new Preferences(folder.Path, log);

            Assert.Equal(250, preferences.GetInt("Cash"));
            Assert.Equal("Ann", preferences.GetString("Name"));
            Assert.Empty(Errors);
            Assert.Empty(CorruptCopies);
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_every_well_formed_entry_is_kept_aside_and_the_log_says_how_many_were_dropped(
        string fault, byte[] content, int? cash, string? name, int dropped)
    {
        File.WriteAllBytes(FilePath, content);

        var preferences = new Preferences(folder.Path, log);

        // Null in a row means that the key must be absent, so HasKey is asked first rather than
        // trusting a default value. For the duplicate key the first line wins: Cash stays 250 and
        // the later 1 is dropped.
        Assert.Equal(cash, preferences.HasKey("Cash") ? preferences.GetInt("Cash") : null);
        Assert.Equal(name, preferences.HasKey("Name") ? preferences.GetString("Name") : null);
        var copy = Assert.Single(CorruptCopies);
        // The copy must equal the damaged file byte for byte, so nothing that failed to parse is
        // lost.
        Assert.Equal(content, File.ReadAllBytes(copy));
        var error = Assert.Single(Errors);
        Assert.Equal(LogLevel.Error, error.Level);
        // Derived from the row: a bad integer loses Cash but keeps Name, giving "read 1 entry and
        // dropped 1 entry", while the empty file gives "read 0 entries and dropped 0 entries".
        int read = (cash is null ? 0 : 1) + (name is null ? 0 : 1);
        Assert.Contains($"read {read} {(read == 1 ? "entry" : "entries")} and dropped {dropped} {(dropped == 1 ? "entry" : "entries")}", error.Text);
        Assert.Contains(copy, error.Text);

        // What was read reaches a clean file at the first save.
        preferences.Flush();
        var reopened = new Preferences(folder.Path, log);
        // Counts how many of the two keys came back after the save, which must equal the number
        // read from the damaged file.
        Assert.True(read == new[] { "Cash", "Name" }.Count(reopened.HasKey), fault);
        reopened.SetInt("Cash", 5);
        reopened.Flush();
        Assert.Equal(5, new Preferences(folder.Path, log).GetInt("Cash"));
        // Still the one error from the first load: neither reopening added another.
        Assert.Single(Errors);
    }

    [Fact]
    public void Every_unreadable_file_keeps_its_own_copy()
    {
        File.WriteAllText(FilePath, "first");
        _ = new Preferences(folder.Path, log);
        File.WriteAllText(FilePath, "second");
        _ = new Preferences(folder.Path, log);

        // Sorted because a directory listing has no guaranteed order.
        Assert.Equal(["first", "second"], CorruptCopies.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Temporary_files_left_by_a_crash_are_ignored_and_removed_but_not_one_of_a_running_copy()
    {
        File.WriteAllText(FilePath, Valid);
        // One name without a process id and one with an id that no running process is expected to
        // have. Their Cash of 9 would show in place of 250 if a leftover were loaded.
        string[] leftovers = ["preferences.tmp", $"preferences.{int.MaxValue}.tmp"];
        foreach (var name in leftovers) File.WriteAllText(folder.File(name), "sunnypark-preferences 1\ni\tCash\t9");
        using var running = Process.GetCurrentProcess();
        // This test's own process stands for a second copy of the game, saving right now.
        var inProgress = folder.File($"preferences.{running.Id}.tmp");
        File.WriteAllText(inProgress, "half a save");

        var preferences = new Preferences(folder.Path, log);

        Assert.Equal(250, preferences.GetInt("Cash"));
        Assert.All(leftovers, name => Assert.False(File.Exists(folder.File(name)), name));
        // The id in this name belongs to a live process, so the file may be a save in progress and
        // must stay.
        Assert.True(File.Exists(inProgress));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_save_that_fails_on_a_full_disk_stays_pending_is_retried_once_a_second_and_quitting_writes_it()
    {
        var preferences = new Preferences(folder.Path, log);
        long now = 0;
        // Time stands still unless the test moves it, so the retry delay can be checked without
        // waiting.
        preferences.Clock = () => now;
        int attempts = 0;
        bool diskFull = true;
        // The real writer is kept so that the replacement can still save once the disk has room.
        var write = preferences.WriteTemporaryFile;
        preferences.WriteTemporaryFile = (path, bytes) =>
        {
            attempts++;
            if (diskFull) throw new IOException("No space left on device");
            write(path, bytes);
        };

        preferences.SetInt("Cash", 7);
        // Each pair is a time in ms and the attempts made by then. The failure at 0 blocks those
        // at 16 and 999, 1000 allows the second attempt, and 1500 is only 500 after that one.
        foreach (var (at, attemptsSoFar) in new[] { (0L, 1), (16L, 1), (999L, 1), (1000L, 2), (1500L, 2) })
        {
            now = at;
            preferences.Flush();
            Assert.True(attempts == attemptsSoFar, $"{attempts} attempts by {at} ms");
            Assert.True(preferences.IsDirty);
        }
        // Not even a partial temporary file may remain after the failures.
        Assert.Empty(Directory.GetFiles(folder.Path));
        diskFull = false;
        // The clock still reads 1500, before the next retry is due, so the third attempt shows
        // that SaveNow does not wait for it.
        preferences.SaveNow();

        Assert.Equal(3, attempts);
        Assert.False(preferences.IsDirty);
        Assert.Equal(7, new Preferences(folder.Path, log).GetInt("Cash"));
        // Two attempts failed, but the log holds a single error.
        var error = Assert.Single(Errors);
        Assert.Contains("No space left on device", error.Text);
    }

    [Fact]
    public void In_the_background_one_write_is_in_flight_a_change_meanwhile_waits_for_it_and_quitting_writes_the_last()
    {
        var preferences = new Preferences(folder.Path, log) { WritesInBackground = true };
        long now = 0;
        preferences.Clock = () => now;
        // Starts closed, and each Release lets exactly one write through, so the test decides when
        // a background write ends.
        using var gate = new SemaphoreSlim(0);
        var threads = new List<int>();
        bool diskFull = false;
        var write = preferences.WriteTemporaryFile;
        preferences.WriteTemporaryFile = (path, bytes) =>
        {
            // Writes run on other threads, and List does not allow concurrent changes.
            lock (threads) threads.Add(Environment.CurrentManagedThreadId);
            gate.Wait();
            if (diskFull) throw new IOException("No space left on device");
            write(path, bytes);
        };

        preferences.SetInt("Cash", 1);
        preferences.Flush();
        preferences.SetInt("Cash", 2);
        // The write of Cash 1 is still held at the gate, so this Flush may not start a second one.
        // The change to 2 stays pending.
        preferences.Flush();
        Assert.True(preferences.IsDirty);
        Assert.Equal(0, preferences.FileWrites);
        gate.Release();
        // Flush is called repeatedly because the finished write is picked up there, and the same
        // call can start the write of Cash 2. That one stops at the closed gate, which is why the
        // file still holds 1 below.
        SpinWait.SpinUntil(() => { preferences.Flush(); return preferences.FileWrites == 1; }, TimeSpan.FromSeconds(10));
        Assert.Equal(1, new Preferences(folder.Path, log).GetInt("Cash"));

        // The second write (Cash 2) fails in the background: it is pending again and logged once.
        diskFull = true;
        // The flag is set before the release, because the held write reads it as soon as it passes
        // the gate.
        gate.Release();
        SpinWait.SpinUntil(() => { preferences.Flush(); return Errors.Length == 1; }, TimeSpan.FromSeconds(10));
        Assert.True(preferences.IsDirty);
        diskFull = false;
        // Opened ahead of SaveNow, which would otherwise wait at the gate for a release that only
        // this thread can give.
        gate.Release();
        preferences.SaveNow();

        Assert.Equal(2, preferences.FileWrites);
        Assert.Equal(2, new Preferences(folder.Path, log).GetInt("Cash"));
        // Only the first two writes must be off the test's thread; the last one, made for SaveNow,
        // may run on it.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads.Take(2));
        Assert.Contains("No space left on device", Assert.Single(Errors).Text);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_leaves_the_store_in_memory_with_one_error()
    {
        // A path below a regular file can never become a folder, whoever runs the test.
        File.WriteAllText(folder.File("blocker"), "");
        // Construction must not throw; the store then works from memory alone.
        var preferences = new Preferences(Path.Combine(folder.Path, "blocker", "SunnyPark"), log);

        preferences.SetInt("Cash", 1);
        preferences.Flush();
        preferences.SetInt("Cash", 2);
        preferences.Flush();
        preferences.SetString("Name", "Ann");
        preferences.Flush();

        Assert.Equal(2, preferences.GetInt("Cash"));
        Assert.Equal("Ann", preferences.GetString("Name"));
        // Each of the three flushes had a change to save and none reached a file. The store stays
        // dirty, and the failure is logged once rather than per flush.
        Assert.Equal(0, preferences.FileWrites);
        Assert.True(preferences.IsDirty);
        var error = Assert.Single(Errors);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("cannot save", error.Text);
    }
}
