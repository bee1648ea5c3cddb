namespace SunnyPark.Platform.Ui;

public enum ImageShape
{
    Rectangle,
    Rounded,
    Circle,
}
