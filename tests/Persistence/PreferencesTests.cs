/*
 * Checks the preferences store: typed reads with defaults, when changes reach the disk, and
 * whether awkward strings and numbers come back unchanged. xUnit builds a new instance of the
 * class for each test case, so a case works in its own folder, which Dispose gives up afterwards.
 * The round-trip tests write through one store, flush it and read through a second one opened on
 * the same folder, so a value must have passed through the file. Tests that need no file pass null
 * as the folder.
 */
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using Xunit;

namespace SunnyPark.Tests.Persistence;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new() { WriteToConsole = false };

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call builds a new store on the same folder, so it knows only what an earlier store has
    /// flushed, not what that one still holds in memory.
    /// </summary>
    private Preferences Open() => new(folder.Path, log);

    [Fact]
    public void Reader_gets_its_default_for_a_missing_key_or_a_value_of_another_type()
    {
        var preferences = new Preferences(null, log);
        Assert.Equal(0, preferences.GetInt("Cash"));
        Assert.Equal(7, preferences.GetInt("Cash", 7));
        Assert.Equal(0f, preferences.GetFloat("Volume"));
        Assert.Equal("", preferences.GetString("Name"));

        preferences.SetInt("Cash", 5);
        Assert.Equal(5, preferences.GetInt("Cash", 7));
        // The stored type counts: an int 5 is not converted for a float or string reader, which
        // gets its own default although HasKey is true.
        Assert.Equal(1.5f, preferences.GetFloat("Cash", 1.5f));
        Assert.Equal("none", preferences.GetString("Cash", "none"));
        Assert.True(preferences.HasKey("Cash"));

        // A key has one slot, not one per type, so the string replaces the int and GetInt falls
        // back to 3.
        preferences.SetString("Cash", "five");
        Assert.Equal(3, preferences.GetInt("Cash", 3));
        Assert.Equal("five", preferences.GetString("Cash"));
    }

    [Fact]
    public void Keys_are_case_sensitive_and_composite_keys_are_plain_concatenation()
    {
        var preferences = new Preferences(null, log);
        var kid = 1;
        var skin = 3;
        preferences.SetInt("Kid" + kid + "Skin" + skin, 1);

        Assert.Equal(1, preferences.GetInt("Kid1Skin3"));
        Assert.False(preferences.HasKey("kid1skin3"));
        Assert.False(preferences.HasKey("Kid1Skin"));
    }

    [Fact]
    public void Memory_only_store_keeps_values_and_never_writes()
    {
        var preferences = new Preferences(null, log);
        preferences.SetFloat("Volume", 0.5f);
        preferences.Flush();

        Assert.Equal(0.5f, preferences.GetFloat("Volume"));
        // Flush clears the dirty flag even with no file to write, while the write count stays 0.
        Assert.False(preferences.IsDirty);
        Assert.Equal(0, preferences.FileWrites);
        Assert.Null(preferences.FilePath);
    }

    /// <summary>
    /// Each row attacks plain-text storage in some way: separators and line breaks inside the text,
    /// backslash sequences that must stay literal, and lone surrogates, which a plain UTF-8
    /// encoding would replace.
    /// </summary>
    public static TheoryData<string> AwkwardStrings =>
    [
        "",
        "a=b=c",
        "line one\nline two\r\nline three\r",
        "tab\tinside",
        @"back\slash \n \\ \u0041",
        "Grüße, 日本, 🎠🎡",
        "lone \ud800 high and \udc00 low surrogates",
        "nul \0 bell \a delete \u007f",
        "end\t0",
        "sunnypark-preferences 1",
        " spaces around ",
    ];

    [Theory]
    [MemberData(nameof(AwkwardStrings))]
    public void Any_string_survives_as_key_and_as_value(string text)
    {
        var writer = Open();
        writer.SetString(text, text);
        writer.SetString("Value", text);
        writer.Flush();

        var reader = Open();
        // "missing" is not among the rows, so a lost key cannot pass for a stored text.
        Assert.Equal(text, reader.GetString(text, "missing"));
        Assert.Equal(text, reader.GetString("Value", "missing"));
    }

    [Fact]
    public void Numbers_survive_exactly_with_their_types()
    {
        float[] floats = [0.1f, -0f, 1f / 3f, float.MaxValue, float.MinValue, float.Epsilon, 16777216f, float.PositiveInfinity, float.NegativeInfinity, float.NaN];
        int[] ints = [0, -1, int.MinValue, int.MaxValue];
        var writer = Open();
        for (var i = 0; i < floats.Length; i++) writer.SetFloat($"Float{i}", floats[i]);
        for (var i = 0; i < ints.Length; i++) writer.SetInt($"Int{i}", ints[i]);
        writer.Flush();

        var reader = Open();
        for (var i = 0; i < floats.Length; i++)
        {
            // Bits are compared because -0f equals 0f as a number, which would hide a lost sign.
            // The default 42f is not in the list, so a lost key fails too.
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(reader.GetFloat($"Float{i}", 42f)));
            Assert.Equal(-5, reader.GetInt($"Float{i}", -5));
        }
        for (var i = 0; i < ints.Length; i++)
        {
            Assert.Equal(ints[i], reader.GetInt($"Int{i}", 42));
            Assert.Equal("other", reader.GetString($"Int{i}", "other"));
        }
    }

    [Fact]
    public void Deletions_reach_the_file()
    {
        var preferences = Open();
        preferences.SetInt("Cash", 100);
        preferences.SetString("Name", "Ann");
        preferences.SetFloat("Volume", 0.25f);
        preferences.Flush();
        // The name is already on disk here, so the second flush has to take it out of the file,
        // not merely leave it unwritten.
        preferences.DeleteKey("Name");
        preferences.Flush();

        var reopened = Open();
        Assert.Equal(100, reopened.GetInt("Cash"));
        Assert.Equal(0.25f, reopened.GetFloat("Volume"));
        Assert.False(reopened.HasKey("Name"));

        reopened.DeleteAll();
        Assert.False(reopened.HasKey("Cash"));
        reopened.Flush();
        Assert.False(Open().HasKey("Cash"));
        Assert.False(Open().HasKey("Volume"));
    }

    [Fact]
    public void A_write_is_visible_at_once_and_reaches_the_file_at_the_next_flush_only()
    {
        var preferences = Open();
        preferences.SetInt("Cash", 10);

        Assert.Equal(10, preferences.GetInt("Cash"));
        Assert.True(preferences.IsDirty);
        Assert.False(Open().HasKey("Cash"));

        preferences.Flush();
        Assert.False(preferences.IsDirty);
        Assert.Equal(10, Open().GetInt("Cash"));
    }

    [Fact]
    public void One_file_write_per_flush_however_many_keys_changed_and_none_without_a_change()
    {
        var preferences = Open();
        for (var i = 0; i < 200; i++) preferences.SetInt($"Key{i}", i);
        preferences.SetString("Key7", "changed twice");
        preferences.Flush();
        Assert.Equal(1, preferences.FileWrites);

        preferences.Flush();
        // Key3 already holds 3 from the loop and NoSuchKey was never set, so neither call makes
        // the store dirty and the count stays at 1.
        preferences.SetInt("Key3", 3);
        preferences.DeleteKey("NoSuchKey");
        preferences.Flush();
        Assert.Equal(1, preferences.FileWrites);
        Assert.False(preferences.IsDirty);

        preferences.SetInt("Key3", 4);
        preferences.DeleteKey("Key4");
        preferences.Flush();
        Assert.Equal(2, preferences.FileWrites);
        // The preferences file must be the only one left in the folder, with no helper file from a
        // save beside it.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
    }
}
