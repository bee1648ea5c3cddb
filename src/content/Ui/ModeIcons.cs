// The pictures of the fourteen park areas on the mode buttons, indexed by mode number.
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Ui.IconShape;

namespace SunnyPark.Content.Ui;

/// <summary>
/// Paints one small picture per park area from flat boxes, circles and rings, and hands them out by
/// mode number. Shapes picks the pieces for a mode, IconPainter turns them into a texture, and Of
/// returns it. All the pictures are painted together on the first call of Of and kept in one shared
/// array from then on. The position in Names, the case in Shapes and the number passed to Of must
/// agree, so moving an area in one of them means moving it in the others.
/// </summary>
public static class ModeIcons
{
    private static readonly Color Dark = Color.FromHex("#3a3a4a");
    private static readonly Color Water = Color.FromHex("#38a8ff");
    private static readonly Color Grass = Color.FromHex("#6ccf4a");
    private static readonly Color Sun = Color.FromHex("#ffd23f");
    private static readonly Color Red = Color.FromHex("#ff5a4e");
    private static readonly Color Pink = Color.FromHex("#ff8ac8");
    private static readonly Color Skin = Color.FromHex("#ffd9b8");

    /// <summary>
    /// The index is the mode number, from 0 for Train to 13 for Entrance. The length also sets how
    /// many pictures are painted, and each name goes into the label handed to IconPainter.
    /// </summary>
    public static readonly string[] Names =
    [
        "Train", "Slide 1", "Slide 2", "Slide 3", "Swing", "Carousel", "Elephant",
        "Horse", "Car", "Boat", "Bumper cars", "Big wheel", "Spinning cups", "Entrance",
    ];

    /// <summary>
    /// Lazy runs this on the first read of Value and by default lets one thread paint while others
    /// wait. An exception thrown in here is kept and thrown again on later reads, so a failed
    /// painting is not retried.
    /// </summary>
    private static readonly Lazy<Texture[]> Pictures = new(() =>
    {
        // Sized by Names: a name added at the end without its own case in Shapes would still get a
        // picture, but the one of the entrance.
        var pictures = new Texture[Names.Length];
        for (int mode = 0; mode < pictures.Length; mode++) pictures[mode] = IconPainter.Paint("mode icon " + Names[mode], Color.FromHex("#bfe8ff"), Shapes(mode));
        return pictures;
    });

    /// <summary>
    /// The first call pays for painting the whole set. A mode below 0 or above 13 throws
    /// IndexOutOfRangeException, as nothing here clamps it.
    /// </summary>
    public static Texture Of(int mode) => Pictures.Value[mode];

    /// <summary>
    /// Modes 1 to 3 share this drawing and differ only in the tube colour. The water box shows how
    /// the numbers fit together: centred at 0.88 with a height of 0.24, it reaches 0.88 + 0.12 = 1,
    /// the lower edge of the picture.
    /// </summary>
    private static IconShape[] Slide(Color tube) =>
    [
        Box(0.5f, 0.88f, 1f, 0.24f, Water),
        Box(0.25f, 0.5f, 0.14f, 0.7f, Color.FromHex("#ffb347")),
        Box(0.55f, 0.52f, 0.75f, 0.12f, Color.FromHex("#ff5fa8"), 0.6f),
        Ring(0.78f, 0.8f, 0.26f, 0.09f, tube),
        Circle(0.25f, 0.18f, 0.14f, Skin),
    ];

    /// <summary>
    /// The order within a list matters, as pieces that lie on top come later: in mode 8 the white
    /// hubs of 0.08 follow the dark wheels of 0.2 at the same centres. The last case takes every
    /// number not listed above it; through the array built from Names that is only 13, the
    /// entrance.
    /// </summary>
    private static IconShape[] Shapes(int mode) => mode switch
    {
        0 => [Box(0.5f, 0.9f, 1f, 0.06f, Dark), Box(0.42f, 0.6f, 0.5f, 0.3f, Red), Box(0.72f, 0.5f, 0.22f, 0.5f, Color.FromHex("#3aa0ff")),
              Box(0.3f, 0.36f, 0.1f, 0.2f, Dark), Circle(0.3f, 0.8f, 0.18f, Dark), Circle(0.55f, 0.8f, 0.18f, Dark), Circle(0.75f, 0.8f, 0.18f, Dark),
              Circle(0.3f, 0.2f, 0.12f, Color.White), Circle(0.38f, 0.12f, 0.1f, Color.White)],
        1 => Slide(Red),
        2 => Slide(Sun),
        3 => Slide(Grass),
        4 => [Box(0.2f, 0.55f, 0.08f, 0.8f, Red), Box(0.8f, 0.55f, 0.08f, 0.8f, Red), Box(0.5f, 0.17f, 0.72f, 0.08f, Red),
              Box(0.42f, 0.45f, 0.03f, 0.5f, Dark), Box(0.58f, 0.45f, 0.03f, 0.5f, Dark), Box(0.5f, 0.72f, 0.3f, 0.07f, Sun), Circle(0.5f, 0.58f, 0.16f, Skin)],
        5 => [Box(0.5f, 0.25f, 0.8f, 0.18f, Pink), Circle(0.5f, 0.12f, 0.14f, Sun), Box(0.5f, 0.6f, 0.06f, 0.7f, Dark),
              Circle(0.2f, 0.62f, 0.14f, Red), Circle(0.8f, 0.62f, 0.14f, Water), Circle(0.35f, 0.72f, 0.14f, Grass), Circle(0.65f, 0.72f, 0.14f, Sun)],
        6 => [Circle(0.45f, 0.55f, 0.55f, Color.FromHex("#a8b0c8")), Circle(0.72f, 0.4f, 0.34f, Color.FromHex("#a8b0c8")), Box(0.85f, 0.65f, 0.1f, 0.35f, Color.FromHex("#a8b0c8")),
              Circle(0.62f, 0.38f, 0.2f, Color.FromHex("#c8d0e8")), Circle(0.76f, 0.34f, 0.06f, Dark), Box(0.3f, 0.85f, 0.12f, 0.2f, Color.FromHex("#98a0b8")), Box(0.55f, 0.85f, 0.12f, 0.2f, Color.FromHex("#98a0b8"))],
        7 => [Box(0.45f, 0.55f, 0.55f, 0.28f, Color.FromHex("#c8843a")), Box(0.75f, 0.35f, 0.16f, 0.4f, Color.FromHex("#c8843a"), 0.4f), Circle(0.82f, 0.22f, 0.2f, Color.FromHex("#c8843a")),
              Box(0.25f, 0.8f, 0.08f, 0.3f, Color.FromHex("#a8642a")), Box(0.62f, 0.8f, 0.08f, 0.3f, Color.FromHex("#a8642a")), Box(0.62f, 0.2f, 0.06f, 0.26f, Color.FromHex("#5a3a1a"), 0.4f), Circle(0.86f, 0.2f, 0.05f, Dark)],
        8 => [Box(0.5f, 0.58f, 0.8f, 0.26f, Red), Box(0.5f, 0.4f, 0.45f, 0.2f, Color.FromHex("#bfe8ff")), Box(0.5f, 0.42f, 0.5f, 0.24f, Red.WithAlpha(90)),
              Circle(0.28f, 0.74f, 0.2f, Dark), Circle(0.72f, 0.74f, 0.2f, Dark), Circle(0.28f, 0.74f, 0.08f, Color.White), Circle(0.72f, 0.74f, 0.08f, Color.White)],
        9 => [Box(0.5f, 0.85f, 1f, 0.3f, Water), Box(0.5f, 0.7f, 0.7f, 0.16f, Color.FromHex("#ffb347")), Box(0.5f, 0.4f, 0.05f, 0.5f, Dark),
              Box(0.62f, 0.4f, 0.22f, 0.36f, Color.White), Circle(0.35f, 0.58f, 0.14f, Skin)],
        10 => [Box(0.5f, 0.8f, 1f, 0.4f, Color.FromHex("#b8b8c8")), Box(0.3f, 0.62f, 0.36f, 0.22f, Sun), Box(0.72f, 0.72f, 0.36f, 0.22f, Color.FromHex("#9b6dff")),
               Circle(0.3f, 0.46f, 0.14f, Skin), Circle(0.72f, 0.56f, 0.14f, Skin), Box(0.3f, 0.3f, 0.03f, 0.3f, Dark), Box(0.72f, 0.38f, 0.03f, 0.3f, Dark)],
        11 => [Ring(0.5f, 0.45f, 0.7f, 0.05f, Color.FromHex("#9b6dff")), Box(0.5f, 0.45f, 0.7f, 0.03f, Dark), Box(0.5f, 0.45f, 0.03f, 0.7f, Dark),
               Box(0.35f, 0.85f, 0.05f, 0.4f, Dark, 0.4f), Box(0.65f, 0.85f, 0.05f, 0.4f, Dark, -0.4f), Circle(0.5f, 0.1f, 0.14f, Red), Circle(0.85f, 0.45f, 0.14f, Sun),
               Circle(0.5f, 0.8f, 0.14f, Grass), Circle(0.15f, 0.45f, 0.14f, Water), Circle(0.5f, 0.45f, 0.1f, Sun)],
        12 => [Circle(0.5f, 0.6f, 0.8f, Color.FromHex("#c8f0c8")), Box(0.3f, 0.52f, 0.3f, 0.26f, Pink), Box(0.7f, 0.52f, 0.3f, 0.26f, Water), Box(0.5f, 0.78f, 0.3f, 0.26f, Sun),
               Circle(0.3f, 0.4f, 0.14f, Skin), Circle(0.7f, 0.4f, 0.14f, Skin), Circle(0.5f, 0.66f, 0.14f, Skin)],
        _ => [Box(0.5f, 0.92f, 1f, 0.16f, Color.FromHex("#f2d59a")), Box(0.2f, 0.55f, 0.16f, 0.7f, Red), Box(0.8f, 0.55f, 0.16f, 0.7f, Red),
              Box(0.5f, 0.28f, 0.76f, 0.14f, Color.FromHex("#9b6dff")), Circle(0.2f, 0.16f, 0.2f, Water), Circle(0.8f, 0.16f, 0.2f, Water), Circle(0.5f, 0.12f, 0.18f, Sun)],
    };
}
