using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>The notice a screen shows when a link could not be opened: the address, for a grown-up to type
/// into a browser. Build it last on the canvas, so it comes above the grown-up gate.</summary>
public static class LinkNoticePanel
{
    public static LinkNotice Build(SceneObject canvas)
    {
        var holder = UiKit.Group(canvas, "LinkNotice", new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight), Vector2.Zero);
        var (root, card) = ShadedDialog.Build(holder, "LinkNoticeDialog", new Vector2(860f, 360f), Vector2.Zero);
        UiKit.Text(card, "Heading", "The page did not open", new Vector2(800f, 70f), new Vector2(0f, 24f), 50f, Palette.Fun, UiKit.Top);
        UiKit.Text(card, "Message", "Please type this address into a web browser:", new Vector2(780f, 50f), new Vector2(0f, 104f), 30f, Palette.Ink, UiKit.Top, outline: false);
        var address = UiKit.Text(card, "AddressText", "", new Vector2(800f, 60f), new Vector2(0f, 160f), 32f, Palette.Calm, UiKit.Top, outline: false);
        UiKit.Toggle(card, "LinkNoticeOkButton", "OK", new Vector2(200f, 84f), new Vector2(0f, -28f), Palette.Go, root, show: false, UiKit.Bottom, 44f).Cancel = true;
        root.SetActive(false);
        return holder.AddComponent(new LinkNotice { Panel = root, AddressText = address });
    }
}
