namespace SunnyPark.Platform.Ui;

public enum ImageShape
{
    Rectangle,
    Rounded,
    Circle,

    /// <summary>An arc of a ring, for a filling timer: see <see cref="Image.FillAmount"/>.</summary>
    Ring,
}
