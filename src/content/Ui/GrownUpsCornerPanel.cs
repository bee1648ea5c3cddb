// The grown-ups' corner: a card with its menu down the left (each entry opens its page on the right,
// the open one framed in sunshine) and a close button; built over the main menu, under the gate.
using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

public static class GrownUpsCornerPanel
{
    public static readonly Vector2 PageSize = new(740f, 480f);
    private static readonly Vector2 EntrySize = new(290f, 68f);

    /// <summary>The hidden corner; its <see cref="GrownUpsCorner.Gate"/> is the screen's gate, built after it so that it covers the corner.</summary>
    public static GrownUpsCorner Build(SceneObject canvas, Label cashText)
    {
        var root = UiKit.Fill(canvas, "GrownUpsCorner", Palette.Shade.WithAlpha(210));
        var card = UiKit.Panel(root, "Card", new Vector2(1160f, 640f), Vector2.Zero, Palette.Panel).SceneObject;
        card.GetComponent<Image>()!.Border = Palette.Calm;
        UiKit.Text(card, "Heading", "Grown-ups' corner", new Vector2(700f, 64f), new Vector2(0f, 18f), 48f, Palette.Calm, UiKit.Top);
        var corner = root.AddComponent(new GrownUpsCorner { Panel = root, cashText = cashText });

        var area = UiKit.Group(card, "Pages", PageSize, new Vector2(-30f, 110f), UiKit.TopRight);
        corner.Pages =
        [
            GrownUpsCornerPages.Ads(area, corner),
            GrownUpsCornerPages.Rest(area, corner),
            GrownUpsCornerPages.Today(area, corner),
            GrownUpsCornerPages.Sound(area, corner),
            GrownUpsCornerPages.Afresh(area, corner),
        ];
        string[] entries = ["Ads and videos", "Rest reminder", "Today's play", "Sound", "Start afresh"];
        corner.PageMarks = new SceneObject[entries.Length];
        for (int page = 0; page < entries.Length; page++)
        {
            var position = new Vector2(30f, 110f + page * 80f);
            corner.PageMarks[page] = Frame(card, "PageMark", EntrySize, position, UiKit.TopLeft);
            int chosen = page;
            UiKit.Button(card, "CornerPage" + page, entries[page], EntrySize, position, Palette.Info, UiKit.TopLeft, 32f)
                .Bind($"GrownUpsCorner.ShowPage({page})", () => corner.ShowPage(chosen));
        }
        var privacy = UiKit.Button(card, "CornerPrivacy", "Privacy", EntrySize, new Vector2(30f, 110f + entries.Length * 80f), Palette.Calm, UiKit.TopLeft, 32f);
        var close = UiKit.Button(card, "CloseCornerButton", "X", new Vector2(64f, 64f), new Vector2(-18f, 18f), Palette.Back, UiKit.TopRight, 38f);
        close.Cancel = true;
        close.Bind("GrownUpsCorner.Close", corner.Close);
        // Over the corner, which stays open under it.
        privacy.Bind("PrivacyPage.Open", PrivacyPage.Build(root).Open);

        corner.AfreshQuestion = GrownUpsCornerPages.AfreshQuestion(root, corner);
        root.SetActive(false);
        return corner;
    }

    /// <summary>A sunny frame behind a button, a little larger than it; shown on the chosen one.</summary>
    public static SceneObject Frame(SceneObject parent, string name, Vector2 size, Vector2 position, Vector2 anchor)
    {
        var frame = UiKit.Panel(parent, name, size + new Vector2(16f), position - (new Vector2(8f) * (Vector2.One - 2f * anchor)), Palette.Sunny, anchor, 0.45f).SceneObject;
        frame.SetActive(false);
        return frame;
    }
}
