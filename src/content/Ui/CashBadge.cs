/*
 * Builds a bordered panel with a coin at its left and the balance at its right, all children of
 * the badge so that they keep their places in it. The label starts at "0" and is not updated here,
 * so the caller must keep it and write the balance.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>The coin and balance in the top left corner of a screen; returns the label the screen writes.</summary>
public static class CashBadge
{
    public static Label Build(SceneObject canvas, string labelName = "CashText")
    {
        var badge = UiKit.Panel(canvas, "CashBadge", new Vector2(316f, 74f), new Vector2(20f, 18f), Palette.Panel, UiKit.TopLeft, 0.5f).SceneObject;
        badge.GetComponent<Image>()!.Border = Palette.PanelEdge;
        UiKit.Circle(badge, "Coin", 56f, new Vector2(10f, 0f), Palette.Sunny, UiKit.Left);
        // Shares the coin's size, offset and anchor so that the sign lies over it; change them
        // together.
        UiKit.Text(badge, "CoinMark", "$", new Vector2(56f, 56f), new Vector2(10f, 0f), 34f, Color.Orange.Darker(0.2f), UiKit.Left, outline: false);
        return UiKit.Text(badge, labelName, "0", new Vector2(236f, 60f), new Vector2(-14f, 0f), 36f, Palette.Ink, UiKit.Right, TextAlignment.Right, outline: false);
    }
}
