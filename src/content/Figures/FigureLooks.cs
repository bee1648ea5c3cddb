/*
 * Holds the fixed outfit tables of two characters, indexed by skin number. Of returns the table
 * itself, not a copy, so a caller that writes to it changes it for everyone. It takes 0 as the boy
 * and any other number, negative ones included, as the girl.
 */
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Figures;

/// <summary>The five skins of the boy and of the girl (skin numbers 0 to 4), different at a glance.</summary>
public static class FigureLooks
{
    /// <summary>
    /// The skin tones must stay above the tables: static fields are initialised in textual order,
    /// so a table placed earlier would read them unset.
    /// </summary>
    private static readonly Color Fair = Color.FromHex("#ffd9b8");
    private static readonly Color Tan = Color.FromHex("#e8b48a");
    private static readonly Color Brown = Color.FromHex("#b97f55");

    /// <summary>
    /// Order matters: the swing templates pick by index, so Boy[2] is Explorer. Leaving out the
    /// last argument, as Sunny does, means no hat.
    /// </summary>
    public static readonly FigureLook[] Boy =
    [
        new("Sunny", Fair, Color.FromHex("#7a4a22"), Color.FromHex("#3aa0ff"), Color.FromHex("#2e4a8a"), Color.Red, false),
        new("Sporty", Tan, Color.FromHex("#2b1a10"), Color.FromHex("#ff5a4e"), Color.FromHex("#f4f4f4"), Color.Blue, false, Color.FromHex("#ff5a4e")),
        new("Explorer", Brown, Color.FromHex("#1f1208"), Color.FromHex("#6ccf4a"), Color.FromHex("#8a6a3a"), Color.Brown, false, Color.FromHex("#e8c87a")),
        new("Sailor", Fair, Color.FromHex("#e8b84a"), Color.White, Color.FromHex("#2a3f9a"), Color.FromHex("#2a3f9a"), false, Color.White),
        new("Superstar", Tan, Color.FromHex("#d8542a"), Color.FromHex("#9b6dff"), Color.FromHex("#ffd23f"), Color.FromHex("#ff5fa8"), false, Color.FromHex("#ffd23f")),
    ];

    /// <summary>
    /// Sunflower (1) and Berry (3) also ride the swings by index.
    /// </summary>
    public static readonly FigureLook[] Girl =
    [
        new("Blossom", Fair, Color.FromHex("#8a4a1a"), Color.FromHex("#ff7ab8"), Color.FromHex("#ffd1e6"), Color.FromHex("#ff4f8a"), true),
        new("Sunflower", Brown, Color.FromHex("#1a0f08"), Color.FromHex("#ffd23f"), Color.FromHex("#4cc94f"), Color.Orange, true, Color.FromHex("#ffb347")),
        new("Ocean", Tan, Color.FromHex("#2b1a10"), Color.FromHex("#38d0c8"), Color.FromHex("#2e6ad0"), Color.White, true),
        new("Berry", Fair, Color.FromHex("#f0c050"), Color.FromHex("#b04ad8"), Color.FromHex("#ff8ac8"), Color.FromHex("#b04ad8"), true, Color.FromHex("#ff5fa8")),
        new("Rainbow", Tan, Color.FromHex("#d8542a"), Color.FromHex("#ff5a4e"), Color.FromHex("#3aa0ff"), Color.FromHex("#ffd23f"), true, Color.FromHex("#4cc94f")),
    ];

    /// <summary>The looks of a character number: 0 the boy, 1 the girl.</summary>
    public static FigureLook[] Of(int character) => character == 0 ? Boy : Girl;
}
