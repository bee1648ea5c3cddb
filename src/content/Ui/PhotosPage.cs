// The photo album over the main menu: a large picture between two arrows, how many there are,
// Back, and a small Delete the grown-up gate stands before.
using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>
/// Objects come first, then the script that receives them, and only then the button bindings,
/// because these need the script's instance.
/// </summary>
public static class PhotosPage
{
    /// <summary>
    /// Sixteen to nine. Frame and picture are both centred, so the frame's extra 16 units (784 by
    /// 448) leave a rim of 8 on each side.
    /// </summary>
    private static readonly Vector2 PictureSize = new(768f, 432f);

    /// <summary>Builds the hidden page; bind it to the gate, which must be built after it to draw over it.</summary>
    public static PhotosPageScript Build(SceneObject canvas)
    {
        var page = UiKit.Fill(canvas, "PhotosPage", Palette.Shade);
        var card = UiKit.Panel(page, "Card", new Vector2(1180f, 680f), Vector2.Zero, Palette.Panel).SceneObject;
        UiKit.Text(card, "Title", "Photos", new Vector2(400f, 70f), new Vector2(0f, 14f), 52f, Palette.Fun, UiKit.Top);
        var frame = UiKit.Panel(card, "PictureFrame", PictureSize + new Vector2(16f), new Vector2(0f, 6f), Palette.PanelEdge, roundness: 0.03f).SceneObject;
        var picture = UiKit.Group(frame, "Picture", PictureSize, Vector2.Zero).AddComponent(new Image { Shape = ImageShape.Rectangle });
        var count = UiKit.Text(card, "CountText", "", new Vector2(400f, 60f), new Vector2(0f, -30f), 40f, Palette.Ink, UiKit.Bottom, outline: false);
        // The offset runs from the card's edge to the button's own edge, so this arrow covers 30
        // to 150. The frame starts at (1180 - 784) / 2 = 198, which leaves 48 clear; the next
        // arrow mirrors it with a negative offset.
        var previous = UiKit.Button(card, "PreviousPhotoButton", "<", new Vector2(120f, 140f), new Vector2(30f, 0f), Palette.Info, UiKit.Left, 72f);
        var next = UiKit.Button(card, "NextPhotoButton", ">", new Vector2(120f, 140f), new Vector2(-30f, 0f), Palette.Info, UiKit.Right, 72f);
        var back = UiKit.Button(card, "PhotosBackButton", "Back", new Vector2(200f, 84f), new Vector2(30f, -20f), Palette.Go, UiKit.BottomLeft, 38f);
        // Esc presses this button too, so it closes the album as Back does.
        back.Cancel = true;
        var delete = UiKit.Button(card, "DeletePhotoButton", "Delete", new Vector2(170f, 70f), new Vector2(-30f, -26f), Palette.Back, UiKit.BottomRight, 30f);
        page.SetActive(false);
        // The script sits on the canvas and not on the page, so hiding the page does not
        // deactivate the object that carries it.
        var album = canvas.AddComponent(new PhotosPageScript
        {
            Page = page,
            Picture = picture,
            CountText = count,
            PreviousButton = previous.SceneObject,
            NextButton = next.SceneObject,
            DeleteButton = delete.SceneObject,
        });
        previous.Bind("PhotosPageScript.Previous", album.Previous);
        next.Bind("PhotosPageScript.Next", album.Next);
        back.Bind("PhotosPageScript.Close", album.Close);
        delete.Bind("PhotosPageScript.DeleteClicked", album.DeleteClicked);
        return album;
    }
}
