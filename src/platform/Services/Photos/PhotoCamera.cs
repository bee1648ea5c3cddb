// Photos of the 3D view: the game asks for one, the window host draws the next frame without the
// interface and saves it. Names come only from the date and time, in a folder the game resolves.
using System.Globalization;

namespace SunnyPark.Platform.Services.Photos;

public sealed class PhotoCamera
{
    private const string Extension = ".png";

    /// <summary>True only where a window can be read back; headless runs take no photos.</summary>
    public bool Available { get; set; }

    /// <summary>The album folder; set by the host at start.</summary>
    public string? Folder { get; set; }

    /// <summary>The file of the photo the next drawn frame becomes, if one was asked for.</summary>
    public string? Pending { get; private set; }

    /// <summary>Called with the file once a photo is saved.</summary>
    public event Action<string>? Saved;

    /// <summary>Asks for a photo of the next frame; false where none can be taken or one is on its way.</summary>
    public bool Take(DateTime now)
    {
        if (!Available || Folder is null || Pending is not null) return false;
        Pending = NextName(Folder, now);
        return true;
    }

    /// <summary>The host's report on the pending photo.</summary>
    public void Finish(bool saved)
    {
        var file = Pending;
        Pending = null;
        if (saved && file is not null) Saved?.Invoke(file);
    }

    /// <summary>The album's photos, newest first.</summary>
    public IReadOnlyList<string> List()
    {
        if (Folder is null || !Directory.Exists(Folder)) return [];
        return [.. Directory.EnumerateFiles(Folder, "*" + Extension).OrderByDescending(f => Path.GetFileName(f), StringComparer.Ordinal)];
    }

    /// <summary>Removes one of the album's photos; nothing outside the album can be named.</summary>
    public bool Delete(string file)
    {
        if (Folder is null || !List().Contains(file)) return false;
        File.Delete(file);
        return true;
    }

    /// <summary>"2026-12-31 05-40-12.png", with " 2", " 3" … when that second already has one.</summary>
    public static string NextName(string folder, DateTime now)
    {
        var stem = now.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture);
        var file = Path.Combine(folder, stem + Extension);
        for (int n = 2; File.Exists(file); n++) file = Path.Combine(folder, stem + " " + n.ToString(CultureInfo.InvariantCulture) + Extension);
        return file;
    }
}
