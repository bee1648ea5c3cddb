using System.Globalization;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>The main menu's photo album: the newest photos one at a time, large, flipped with the
/// arrows; a photo is deleted only after a grown-up answers the gate's sum.</summary>
public class PhotosPageScript : Behaviour
{
    /// <summary>How many of the newest photos the page flips through.</summary>
    public const int Shown = 20;
    public const int ThumbnailWidth = 640;

    public SceneObject Page = null!;
    public Image Picture = null!;
    public Label CountText = null!;
    public SceneObject PreviousButton = null!;
    public SceneObject NextButton = null!;
    public SceneObject DeleteButton = null!;
    public GrownUpGate Gate = null!;

    private readonly Dictionary<string, Texture?> thumbnails = [];
    private List<string> photos = [];
    private int current;

    public IReadOnlyList<string> Photos => photos;

    public int Current => current;

    public void Open()
    {
        current = 0;
        Reload();
        Page.SetActive(true);
    }

    public void Close()
    {
        Page.SetActive(false);
        // The thumbnails are a few megabytes; the next visit reads them again.
        thumbnails.Clear();
        Picture.Texture = null;
    }

    public void Next() => Flip(1);

    public void Previous() => Flip(-1);

    public void DeleteClicked()
    {
        if (photos.Count > 0) Gate.Ask(DeleteShown);
    }

    /// <summary>Deletes the photo shown; the page then shows the one after it.</summary>
    public void DeleteShown()
    {
        if (photos.Count == 0) return;
        var file = photos[current];
        if (Engine.Photos.Delete(file)) Engine.Log.Info("photos: deleted " + Path.GetFileName(file));
        thumbnails.Remove(file);
        Reload();
    }

    private void Flip(int by)
    {
        if (photos.Count == 0) return;
        current = (current + by + photos.Count) % photos.Count;
        Show();
    }

    private void Reload()
    {
        photos = [.. Engine.Photos.List().Take(Shown)];
        current = Math.Clamp(current, 0, Math.Max(0, photos.Count - 1));
        Show();
    }

    private void Show()
    {
        bool any = photos.Count > 0;
        Picture.Texture = any ? Thumbnail(photos[current]) : null;
        Picture.SceneObject.SetActive(any);
        CountText.Text = any ? string.Create(CultureInfo.InvariantCulture, $"{current + 1} / {photos.Count}") : "No photos yet";
        PreviousButton.SetActive(photos.Count > 1);
        NextButton.SetActive(photos.Count > 1);
        DeleteButton.SetActive(any);
    }

    private Texture? Thumbnail(string file)
    {
        if (!thumbnails.TryGetValue(file, out var texture)) thumbnails[file] = texture = PngPicture.Load(file, ThumbnailWidth);
        return texture;
    }
}
