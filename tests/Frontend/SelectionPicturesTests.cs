/*
 * Compares the portraits made by ChildPortrait.Of with one another, and then with what the buttons
 * of the selection scene carry. Outfits are told apart by their pixels, while a button must hold
 * the very same texture object, so Of has to hand out one texture per look. Buttons are looked up
 * by names built from the child's name or the skin's index, so renaming either breaks the lookup.
 */
using SunnyPark.Content;
using SunnyPark.Content.Characters;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

/// <summary>The selection screens read by picture: each friend's button shows its face, each outfit its own look.</summary>
[Collection(GameSingletons.Name)]
public class SelectionPicturesTests
{
    [Fact]
    public void No_two_outfits_of_a_child_share_a_picture()
    {
        foreach (var child in ChildCast.All)
        {
            var pictures = child.Skins.Select(look => ChildPortrait.Of(look).Pixels).ToArray();
            for (int a = 0; a < pictures.Length; a++)
            {
                for (int b = a + 1; b < pictures.Length; b++)
                    Assert.False(pictures[a].SequenceEqual(pictures[b]), $"{child.Name}'s outfits {a} and {b} look the same");
            }
        }
    }

    [Theory]
    [InlineData("kids")]
    [InlineData("classic")]
    public void Friend_and_outfit_buttons_carry_their_childs_pictures_and_the_names_underneath(string screen)
    {
        var engine = TestEngine.Create();
        // The kind of selection screen is chosen at registration, so this comes before the scene
        // is loaded.
        GameCatalog.Register(engine, selection: screen);
        engine.Scenes.LoadNow("CharcterSelection");
        engine.Frames(1);
        // The classic screen offers two children, the other one the whole cast.
        var friends = screen == "kids" ? ChildCast.All : [ChildCast.Boy, ChildCast.Girl];
        foreach (var child in friends)
        {
            var button = engine.Object(child.Name + "Button");
            Assert.Same(ChildPortrait.Of(child.Skins[0]), button.Placement.Find("Face")!.SceneObject.GetComponent<Image>()!.Texture);
            Assert.Equal(child.Name, button.Placement.Find("Name")!.SceneObject.GetComponent<Label>()!.Text);
        }
        var boyOutfits = engine.Object("BoyTexturePanel");
        for (int skin = 0; skin < ChildCast.Boy.Skins.Count; skin++)
            Assert.Same(ChildPortrait.Of(ChildCast.Boy.Skins[skin]), boyOutfits.Placement.Find("Skin" + skin)!.SceneObject.GetComponent<Image>()!.Texture);
    }
}
