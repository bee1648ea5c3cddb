using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>A dialog over a whole screen: a shade that dims everything below it and takes its presses
/// (the stick, the look-around drag and the buttons under it included), with the dialog's card on top.</summary>
public static class ShadedDialog
{
    public static (SceneObject Root, SceneObject Card) Build(SceneObject canvas, string name, Vector2 size, Vector2 position)
    {
        var root = UiKit.Fill(canvas, name, Palette.Shade);
        var card = UiKit.Panel(root, "Card", size, position, Palette.Panel).SceneObject;
        card.GetComponent<Image>()!.Border = Palette.PanelEdge;
        return (root, card);
    }

    /// <summary>A round cross on the card's corner that closes the dialog; Esc presses it too.</summary>
    public static Button CloseButton(SceneObject card, SceneObject root)
    {
        var close = UiKit.Toggle(card, "CloseDialogButton", "X", new Vector2(76f, 76f), new Vector2(18f, -18f), Palette.Back, root, show: false, UiKit.TopRight, 40f);
        close.SceneObject.GetComponent<Image>()!.Shape = ImageShape.Circle;
        close.Cancel = true;
        return close;
    }
}
