// The children a player can be, each in five outfits that tell apart at a glance. Skin numbers are
// the indices of each child's list; the boy and the girl are characters 0 and 1.
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Holds the cast as fixed tables: a palette first, then one ChildDefinition per child with its
/// outfits. Static fields are set in the order they are written, so the colours must stay above the
/// children that use them, or those would be built with unset colours. All lists the children by
/// character number, with Kai at 2, Rosa at 3 and Tomo at 4, and builds a new list at each read.
/// Since children and outfits are picked by position, new ones belong at the end; inserting one
/// earlier shifts the numbers after it.
/// </summary>
public static class ChildCast
{
    /// <summary>
    /// Skin tones, one per child and the same in all five outfits: Peach for the boy, Fair for the
    /// girl, Tan for Rosa, Brown for Kai and Deep for Tomo. Changing the outfit therefore does not
    /// change the skin.
    /// </summary>
    private static readonly Color Peach = new(255, 212, 176);
    private static readonly Color Fair = new(255, 226, 204);
    private static readonly Color Tan = new(226, 170, 122);
    private static readonly Color Brown = new(168, 110, 72);
    private static readonly Color Deep = new(122, 80, 54);

    /// <summary>
    /// Hair colours, down to Black, may differ between one child's outfits: the girl has Chestnut,
    /// Blond and Ginger hair.
    /// </summary>
    private static readonly Color Chestnut = new(120, 70, 35);
    private static readonly Color Blond = new(250, 205, 90);
    private static readonly Color Ginger = new(220, 110, 40);
    /// <summary>
    /// Also a cloth colour: Kai's Racer outfit uses it for the checks and the trousers as well as
    /// the hair.
    /// </summary>
    private static readonly Color Black = new(45, 35, 40);
    private static readonly Color Denim = new(70, 110, 190);
    /// <summary>
    /// Slightly darker than full white, 250 instead of 255. The outfits below name this one, while
    /// ChildBodies draws socks and soles in Color.White.
    /// </summary>
    private static readonly Color White = new(250, 250, 250);
    private static readonly Color Gold = new(255, 200, 40);

    /// <summary>
    /// Each outfit lists its values by position, with several colours side by side, so two swapped
    /// ones still compile. In Sporty, White belongs to the stripes and the Color.Blue after it to
    /// the shorts. The last two values are the hat and its colour; Star leaves both out.
    /// </summary>
    public static readonly ChildDefinition Boy = new("Boy",
    [
        new("Sporty", Peach, Chestnut, HairStyle.Short, Color.Sky, ClothPattern.Stripes, White, Color.Blue, BottomKind.Shorts, Color.Red, HatKind.Cap, Color.Red),
        new("Dino", Peach, Chestnut, HairStyle.Spiky, Color.Lime, ClothPattern.Dots, Color.Green, new(120, 90, 60), BottomKind.Trousers, Color.Orange, HatKind.Beanie, Color.Green),
        new("Star", Peach, Chestnut, HairStyle.Spiky, Color.Yellow, ClothPattern.Stars, Color.Orange, Color.Purple, BottomKind.Shorts, Color.Blue),
        new("Picnic", Peach, Ginger, HairStyle.Curly, Color.Red, ClothPattern.Checks, White, Denim, BottomKind.Trousers, Color.Brown, HatKind.SunHat, Color.Yellow),
        new("Party", Peach, Chestnut, HairStyle.Short, Color.Purple, ClothPattern.Stars, Color.Yellow, Color.Mint, BottomKind.Shorts, Color.Pink, HatKind.PartyHat, Color.Pink),
    ]);

    /// <summary>
    /// Each dress repeats the shirt colour as its bottom colour, as Daisy does with Color.Mint
    /// twice. ChildBodies reads no bottom colour for a dress, so changing only that value leaves
    /// the body pieces as they are.
    /// </summary>
    public static readonly ChildDefinition Girl = new("Girl",
    [
        new("Sweetheart", Fair, Chestnut, HairStyle.Pigtails, Color.Pink, ClothPattern.Hearts, White, Color.Pink, BottomKind.Dress, Color.Red, HatKind.Bow, Color.Red),
        new("Daisy", Fair, Blond, HairStyle.Long, Color.Mint, ClothPattern.Dots, White, Color.Mint, BottomKind.Dress, Color.Yellow, HatKind.Flower, Color.Yellow),
        new("Bunny", Fair, Chestnut, HairStyle.Bun, Color.Yellow, ClothPattern.Stripes, Color.Orange, Color.Purple, BottomKind.Skirt, Color.Purple, HatKind.BunnyEars, White),
        new("Princess", Fair, Blond, HairStyle.Long, Color.Sky, ClothPattern.Stars, White, Color.Sky, BottomKind.Dress, Color.Blue, HatKind.Crown, Gold),
        new("Sunny", Fair, Ginger, HairStyle.Ponytail, Color.Orange, ClothPattern.Checks, Color.Yellow, Denim, BottomKind.Shorts, Color.Green, HatKind.Cap, Color.Purple),
    ]);

    /// <summary>Three more children for the older kid selection screen.</summary>
    public static readonly IReadOnlyList<ChildDefinition> Kids =
    [
        new("Kai",
        [
            new("Surfer", Brown, Black, HairStyle.Curly, Color.Orange, ClothPattern.Stripes, Color.Yellow, Color.Sky, BottomKind.Shorts, Color.Yellow),
            new("Explorer", Brown, Black, HairStyle.Curly, new(150, 170, 80), ClothPattern.Plain, White, new(200, 160, 100), BottomKind.Shorts, Color.Brown, HatKind.SunHat, new(220, 190, 120)),
            new("Racer", Brown, Black, HairStyle.Short, Color.Red, ClothPattern.Checks, Black, Black, BottomKind.Trousers, Color.Red, HatKind.Cap, Color.Blue),
            new("Rocket", Brown, Black, HairStyle.Spiky, Color.Blue, ClothPattern.Stars, Color.Yellow, Color.Grey, BottomKind.Trousers, White, HatKind.Beanie, Color.Orange),
            new("Jelly", Brown, Black, HairStyle.Curly, Color.Pink, ClothPattern.Dots, Color.Purple, Color.Lime, BottomKind.Shorts, Color.Purple, HatKind.PartyHat, Color.Lime),
        ]),
        new("Rosa",
        [
            new("Cherry", Tan, Black, HairStyle.Pigtails, Color.Red, ClothPattern.Dots, White, Color.Red, BottomKind.Dress, Color.Pink, HatKind.Bow, Color.Pink),
            new("Meadow", Tan, Chestnut, HairStyle.Long, Color.Lime, ClothPattern.Hearts, Color.Pink, Color.Lime, BottomKind.Dress, Color.Orange, HatKind.Flower, Color.Pink),
            new("Star", Tan, Black, HairStyle.Bun, Color.Purple, ClothPattern.Stars, Gold, Color.Purple, BottomKind.Skirt, Color.Yellow, HatKind.Crown, Gold),
            new("Sailor", Tan, Black, HairStyle.Ponytail, White, ClothPattern.Stripes, Color.Blue, Color.Blue, BottomKind.Skirt, Color.Red, HatKind.Cap, Color.Blue),
            new("Bunny", Tan, Chestnut, HairStyle.Pigtails, Color.Mint, ClothPattern.Checks, White, Color.Pink, BottomKind.Shorts, Color.Mint, HatKind.BunnyEars, Color.Pink),
        ]),
        new("Tomo",
        [
            new("Ocean", Deep, Black, HairStyle.Short, Color.Sky, ClothPattern.Dots, Color.Blue, Color.Blue, BottomKind.Shorts, Color.Orange),
            new("Forest", Deep, Black, HairStyle.Spiky, Color.Green, ClothPattern.Stripes, Color.Lime, new(110, 80, 50), BottomKind.Trousers, Color.Brown, HatKind.Beanie, Color.Red),
            new("Sunshine", Deep, Black, HairStyle.Curly, Color.Yellow, ClothPattern.Plain, White, Color.Orange, BottomKind.Shorts, Color.Yellow, HatKind.SunHat, Color.Orange),
            new("King", Deep, Black, HairStyle.Short, Color.Purple, ClothPattern.Checks, Color.Pink, Color.Blue, BottomKind.Trousers, Color.Purple, HatKind.Crown, Gold),
            new("Candy", Deep, Black, HairStyle.Spiky, Color.Pink, ClothPattern.Hearts, Color.Red, Color.Sky, BottomKind.Shorts, Color.Red, HatKind.PartyHat, Color.Sky),
        ]),
    ];

    /// <summary>Every child: the boy, the girl, then the kids.</summary>
    public static IReadOnlyList<ChildDefinition> All => [Boy, Girl, .. Kids];
}
