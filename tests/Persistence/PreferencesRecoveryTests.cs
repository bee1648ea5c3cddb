using System.Text;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using Xunit;

namespace SunnyPark.Tests.Persistence;

public sealed class PreferencesRecoveryTests : IDisposable
{
    private const string Valid = "sunnypark-preferences 1\ni\tCash\t250\ns\tName\tAnn\nend\t2\n";

    private readonly TempFolder folder = new();
    private readonly Log log = new() { WriteToConsole = false };

    public void Dispose() => folder.Dispose();

    private string FilePath => folder.File(Preferences.FileName);

    private LogEntry[] Errors => [.. log.Entries.Where(e => e.Level != LogLevel.Info)];

    private string[] CorruptCopies => Directory.GetFiles(folder.Path, "preferences.corrupt-*.txt");

    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "empty", [] },
        { "not UTF-8", [0xFF, 0xFE, 0x00, 0x43] },
        { "no header", Encoding.UTF8.GetBytes("Cash=250\n") },
        { "cut off before the end line", Encoding.UTF8.GetBytes(Valid[..^6]) },
        { "cut off inside a line", Encoding.UTF8.GetBytes(Valid[..30]) },
        { "count does not match", Encoding.UTF8.GetBytes(Valid.Replace("end\t2", "end\t3")) },
        { "bad integer", Encoding.UTF8.GetBytes(Valid.Replace("250", "25x")) },
        { "unknown type", Encoding.UTF8.GetBytes(Valid.Replace("i\tCash", "q\tCash")) },
        { "bad escape", Encoding.UTF8.GetBytes(Valid.Replace("Ann", @"A\qnn")) },
        { "duplicate key", Encoding.UTF8.GetBytes(Valid.Replace("s\tName\tAnn", "i\tCash\t1")) },
        { "text after the end", Encoding.UTF8.GetBytes(Valid + "i\tCash\t1\n") },
    };

    [Fact]
    public void The_well_formed_fixture_loads()
    {
        File.WriteAllText(FilePath, Valid);
        var preferences = new Preferences(folder.Path, log);

        Assert.Equal(250, preferences.GetInt("Cash"));
        Assert.Equal("Ann", preferences.GetString("Name"));
        Assert.Empty(Errors);
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_the_store_starts_empty_and_the_log_says_where(string fault, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);

        var preferences = new Preferences(folder.Path, log);

        Assert.False(preferences.HasKey("Cash"), fault);
        var copy = Assert.Single(CorruptCopies);
        Assert.Equal(content, File.ReadAllBytes(copy));
        Assert.False(File.Exists(FilePath));
        var error = Assert.Single(Errors);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("could not be read", error.Text);
        Assert.Contains(copy, error.Text);

        preferences.SetInt("Cash", 5);
        preferences.Flush();
        Assert.Equal(5, new Preferences(folder.Path, log).GetInt("Cash"));
        Assert.Single(Errors);
    }

    [Fact]
    public void Every_unreadable_file_keeps_its_own_copy()
    {
        File.WriteAllText(FilePath, "first");
        _ = new Preferences(folder.Path, log);
        File.WriteAllText(FilePath, "second");
        _ = new Preferences(folder.Path, log);

        Assert.Equal(["first", "second"], CorruptCopies.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_removed()
    {
        File.WriteAllText(FilePath, Valid);
        File.WriteAllText(folder.File("preferences.tmp"), "sunnypark-preferences 1\ni\tCash\t9");

        var preferences = new Preferences(folder.Path, log);

        Assert.Equal(250, preferences.GetInt("Cash"));
        Assert.False(File.Exists(folder.File("preferences.tmp")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_leaves_the_store_in_memory_with_one_error()
    {
        // A path below a regular file can never become a folder, whoever runs the test.
        File.WriteAllText(folder.File("blocker"), "");
        var preferences = new Preferences(Path.Combine(folder.Path, "blocker", "SunnyPark"), log);

        preferences.SetInt("Cash", 1);
        preferences.Flush();
        preferences.SetInt("Cash", 2);
        preferences.Flush();
        preferences.SetString("Name", "Ann");
        preferences.Flush();

        Assert.Equal(2, preferences.GetInt("Cash"));
        Assert.Equal("Ann", preferences.GetString("Name"));
        Assert.Equal(0, preferences.FileWrites);
        Assert.True(preferences.IsDirty);
        var error = Assert.Single(Errors);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("cannot save", error.Text);
    }
}
