namespace SunnyPark.Platform.Rendering;

/// <summary>A picture a camera draws into (the minimap), shown by a user-interface image.</summary>
public sealed class RenderTexture(int width, int height, string name = "render texture")
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public string Name { get; } = name;
}
