// The grown-ups' pictures: the padlock that opens their corner, and the child waving on the rest
// reminder. Painted once and shared by every scene.
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Ui.IconShape;

namespace SunnyPark.Content.Ui;

/// <summary>
/// Describes two pictures as lists of shapes and lets IconPainter turn each into a texture when its
/// property is first read. The painter lays the shapes down in list order, so a later one covers an
/// earlier one and reordering a list changes the picture. The Lazy fields keep the result, so later
/// reads return the same texture, and a change to it would show wherever it is used.
/// </summary>
public static class GrownUpsPictures
{
    private static readonly Color Dark = Color.FromHex("#3a3a4a");
    private static readonly Color Skin = Color.FromHex("#ffd9b8");
    private static readonly Color Cheek = Color.FromHex("#ff9ab8");
    private static readonly Color Hair = Color.FromHex("#8a5a2a");

    // Round, on a clear ground, since a textured button is drawn square.
    private static readonly Lazy<Texture> Lock = new(() => IconPainter.Paint("padlock", Color.Clear,
    [
        Circle(0.5f, 0.5f, 0.98f, Palette.Calm),
        Ring(0.5f, 0.4f, 0.4f, 0.09f, Color.FromHex("#e8e8f4")),
        Box(0.5f, 0.64f, 0.58f, 0.42f, Palette.Sunny),
        Circle(0.5f, 0.6f, 0.11f, Palette.Ink),
        Box(0.5f, 0.7f, 0.05f, 0.14f, Palette.Ink),
    ]));

    /// <summary>
    /// Some shapes exist to hide others. The skin circle, smaller and lower than the hair, leaves a
    /// rim of hair on top. The skin box spans 0.36 to 0.44 down and hides the upper part of the
    /// ring, whose lower arc, down to 0.49, remains as the smile; the eyes come after the box so
    /// that it does not cover them.
    /// </summary>
    private static readonly Lazy<Texture> Waving = new(() => IconPainter.Paint("child waving", Color.FromHex("#cfe6ff"),
    [
        Circle(0.8f, 0.18f, 0.2f, Color.FromHex("#fff2b0")),
        Circle(0.2f, 0.2f, 0.14f, Color.White),
        Circle(0.28f, 0.16f, 0.12f, Color.White),
        Box(0.5f, 0.96f, 1.2f, 0.24f, Color.FromHex("#8fdc72")),
        Box(0.44f, 0.86f, 0.09f, 0.2f, Palette.Info),
        Box(0.56f, 0.86f, 0.09f, 0.2f, Palette.Info),
        Box(0.33f, 0.66f, 0.07f, 0.24f, Skin, 0.35f),
        Box(0.67f, 0.47f, 0.07f, 0.24f, Skin, 0.45f),
        Circle(0.72f, 0.35f, 0.1f, Skin),
        Box(0.5f, 0.66f, 0.28f, 0.3f, Palette.Fun),
        Circle(0.5f, 0.35f, 0.3f, Hair),
        Circle(0.5f, 0.39f, 0.27f, Skin),
        Ring(0.5f, 0.43f, 0.1f, 0.02f, Dark),
        Box(0.5f, 0.4f, 0.14f, 0.08f, Skin),
        Circle(0.45f, 0.36f, 0.035f, Dark),
        Circle(0.55f, 0.36f, 0.035f, Dark),
        Circle(0.42f, 0.44f, 0.05f, Cheek),
        Circle(0.58f, 0.44f, 0.05f, Cheek),
        Box(0.82f, 0.3f, 0.02f, 0.08f, Color.White, -0.5f),
        Box(0.84f, 0.4f, 0.02f, 0.08f, Color.White, -1.1f),
    ], size: 256));

    public static Texture Padlock => Lock.Value;

    public static Texture ChildWaving => Waving.Value;
}
