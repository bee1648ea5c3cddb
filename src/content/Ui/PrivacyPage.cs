// The privacy policy inside the game, in Sunny Park's own words: what the game keeps on this computer,
// where, and that nothing about the family leaves it. A page that scrolls, over whatever screen opens it.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

public sealed class PrivacyPage
{
    private const float TextWidth = 800f;
    private const float FontSize = 27f;
    private const float LineHeight = 36f;
    // Roughly how many letters of the page's font fit on one of its lines.
    private const int LettersPerLine = 60;
    private const float Step = 0.2f;

    public required SceneObject Root { get; init; }
    public required ScrollView Scroll { get; init; }

    /// <summary>Shows the page from its top.</summary>
    public void Open()
    {
        Scroll.VerticalNormalizedPosition = 0f;
        Root.SetActive(true);
    }

    /// <summary>The page, hidden, on <paramref name="canvas"/>; bind a button to <see cref="Open"/>.</summary>
    public static PrivacyPage Build(SceneObject canvas)
    {
        var (root, card) = ShadedDialog.Build(canvas, "PrivacyPage", new Vector2(980f, 660f), Vector2.Zero);
        UiKit.Text(card, "Heading", "Your family's privacy", new Vector2(900f, 70f), new Vector2(0f, 18f), 50f, Palette.Fun, UiKit.Top);

        var view = UiKit.Group(card, "PageScroll", new Vector2(TextWidth + 20f, 440f), new Vector2(-40f, 96f), UiKit.Top);
        var paragraphs = Paragraphs(Folder(canvas.Engine));
        float height = paragraphs.Sum(Height);
        var content = UiKit.Group(view, "Page", new Vector2(TextWidth, height), Vector2.Zero, UiKit.Top);
        float y = 0f;
        for (int i = 0; i < paragraphs.Count; i++)
        {
            var text = UiKit.Text(content, "Paragraph" + i, paragraphs[i], new Vector2(TextWidth, Height(paragraphs[i])), new Vector2(0f, y), FontSize,
                Palette.Ink, UiKit.Top, TextAlignment.Left, outline: false);
            text.SceneObject.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f, 0f);
            y += Height(paragraphs[i]);
        }
        var scroll = view.AddComponent(new ScrollView { Content = content.GetComponent<UiRect>(), Vertical = true });

        UiKit.Button(card, "PageUpButton", "\u2191", new Vector2(76f, 76f), new Vector2(-28f, 110f), Palette.Info, UiKit.TopRight, 44f)
            .Bind("scroll the page up", () => scroll.VerticalNormalizedPosition -= Step);
        UiKit.Button(card, "PageDownButton", "\u2193", new Vector2(76f, 76f), new Vector2(-28f, 460f), Palette.Info, UiKit.TopRight, 44f)
            .Bind("scroll the page down", () => scroll.VerticalNormalizedPosition += Step);
        UiKit.Toggle(card, "ClosePrivacyButton", "OK", new Vector2(200f, 80f), new Vector2(0f, -22f), Palette.Go, root, show: false, UiKit.Bottom, 44f).Cancel = true;
        root.SetActive(false);
        return new PrivacyPage { Root = root, Scroll = scroll };
    }

    /// <summary>The page's words; <paramref name="folder"/> is this computer's data folder when known.</summary>
    public static IReadOnlyList<string> Paragraphs(string? folder) =>
    [
        "Sunny Park is a game for young children. It plays on this computer, and nothing it keeps about your child or your family is sent anywhere.",
        "What the game keeps, and where",
        "Everything the game writes goes into its data folder on this computer"
            + (folder is null ? " (on Linux ~/.local/share/SunnyPark, on Windows %APPDATA%\\SunnyPark, on a Mac ~/Library/Application Support/SunnyPark):" : ": " + folder),
        "\u2022 preferences.txt: the friend and outfit chosen, the Cash balance, what was bought in the game, the sound and picture settings and that this policy was accepted.",
        "\u2022 sunnypark.log: a diary of what the game did, to help find a fault. It holds no names.",
        "\u2022 analytics.jsonl: which rides were started and finished, and when, kept only in that folder (it moves to analytics.1.jsonl once it grows to 1 MiB).",
        "\u2022 Photos taken in the park are saved in the pictures folder of this computer's user.",
        "What is sent",
        "Nothing about you or your child. The adverts and videos in the park are the park's own pictures, shown by the game itself; no advertising or analytics company is told anything. "
            + "To see whether the computer is online, the game sends a short ping to one address; the ping carries no information about you.",
        "Links that leave the game",
        "Rating the game, more games and the web page of this policy open in your own browser, and only after a grown-up has answered a question.",
        "Removing it all",
        "Delete the SunnyPark data folder (and any photos you no longer want) and the game starts afresh.",
    ];

    // A line for a heading; a paragraph as many lines as its length needs, with a gap after it.
    private static float Height(string paragraph) => (MathF.Ceiling(paragraph.Length / (float)LettersPerLine) + 0.5f) * LineHeight;

    private static string? Folder(Engine engine) => engine.Preferences.FilePath is { } file ? Path.GetDirectoryName(file) : null;
}
