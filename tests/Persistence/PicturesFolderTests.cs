/*
 * Checks where the photo album is placed and which files the camera may name and delete. The
 * placement test hands PicturesFolder.Resolve its system folders and file reader as functions, so
 * one machine can play Linux, macOS and Windows. The PhotoCamera tests work on real files in a
 * TempFolder that is disposed at the end.
 */
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Services.Photos;

namespace SunnyPark.Tests.Persistence;

public class PicturesFolderTests
{
    private const string Home = "/home/kim";
    private const string Data = "/home/kim/.local/share/SunnyPark";

    // The command line's folder, the OS, the user-dirs file (null when there is none), and the album.
    public static TheoryData<string?, OsFamily, string?, string> Cases => new()
    {
        { null, OsFamily.Linux, "XDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "/home/kim/Bilder/Sunny Park" },
        { null, OsFamily.Linux, "# comment\nXDG_PICTURES_DIR=\"/media/photos/\"\n", "/media/photos/Sunny Park" },
        // No file, a relative entry, or the home folder itself: no pictures folder, so the data folder.
        { null, OsFamily.Linux, null, Data + "/Sunny Park" },
        { null, OsFamily.Linux, "XDG_PICTURES_DIR=\"Pictures\"\n", Data + "/Sunny Park" },
        { null, OsFamily.Linux, "XDG_PICTURES_DIR=\"$HOME/\"\n", Data + "/Sunny Park" },
        { null, OsFamily.MacOS, null, "/Users/kim/Pictures/Sunny Park" },
        { null, OsFamily.Windows, null, "C:\\Users\\kim\\Pictures\\Sunny Park" },
        { "/tmp/run", OsFamily.Linux, "XDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "/tmp/run/Sunny Park" },
    };

    /// <summary>
    /// For example, $HOME/Bilder becomes /home/kim/Bilder, and the album name is added. The closing
    /// slash of /media/photos/ is not doubled, and a folder from the command line wins over an
    /// entry in the file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_album_is_in_the_desktops_pictures_folder_or_else_the_data_folder(string? overrideDir, OsFamily os, string? userDirs, string expected)
    {
        // Windows supplies the pictures folder itself, while macOS supplies only the home folder,
        // so the expected /Users/kim/Pictures shows that Resolve adds the last part.
        string Special(Environment.SpecialFolder folder) => (os, folder) switch
        {
            (OsFamily.Windows, Environment.SpecialFolder.MyPictures) => "C:\\Users\\kim\\Pictures",
            (OsFamily.MacOS, _) => "/Users/kim",
            _ => Home,
        };
        // Answers for this one path only; a resolver looking elsewhere gets null, as if there were
        // no file.
        string? read(string path) => path == Home + "/.config/user-dirs.dirs" ? userDirs : null;
        Assert.Equal(expected, PicturesFolder.Resolve(overrideDir, Data, os, _ => null, Special, read));
    }

    [Fact]
    public void Photo_names_are_the_date_and_time_and_a_second_photo_in_the_same_second_gets_a_number()
    {
        using var folder = new TempFolder();
        var now = new DateTime(2026, 12, 31, 5, 40, 12);
        var first = PhotoCamera.NextName(folder.Path, now);
        Assert.Equal("2026-12-31 05-40-12.png", System.IO.Path.GetFileName(first));
        // NextName only proposes a name. The empty file makes that name taken, and the same time
        // then yields the one ending in 2.
        File.WriteAllText(first, "");
        Assert.Equal("2026-12-31 05-40-12 2.png", System.IO.Path.GetFileName(PhotoCamera.NextName(folder.Path, now)));
    }

    [Fact]
    public void Only_the_albums_own_photos_can_be_deleted_and_none_are_taken_without_a_window()
    {
        using var folder = new TempFolder();
        var outside = System.IO.Path.Combine(folder.Path, "keep.png");
        File.WriteAllText(outside, "");
        var album = System.IO.Path.Combine(folder.Path, "album");
        Directory.CreateDirectory(album);
        var camera = new PhotoCamera { Folder = album };
        // No window is attached, so Take reports false; the empty list at the end also shows that
        // it left no picture.
        Assert.False(camera.Take(DateTime.Now));
        var photo = System.IO.Path.Combine(album, "2026-12-31 05-40-12.png");
        File.WriteAllText(photo, "");

        Assert.False(camera.Delete(outside));
        // This path begins with the album's folder as text but leads to keep.png outside it, so
        // comparing beginnings without resolving the dots would let it through.
        Assert.False(camera.Delete(System.IO.Path.Combine(album, "..", "keep.png")));
        Assert.True(File.Exists(outside));
        Assert.True(camera.Delete(photo));
        Assert.Empty(camera.List());
    }
}
