/*
 * Lays out a shade over the whole canvas with a card on it, and joins the buttons to one
 * GrownUpGate component. That component sits on the shade and receives the shade itself and the
 * two labels as its parts. Keys and buttons only call its methods; no sum is made or checked here.
 */
using System.Globalization;
using System.Numerics;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>The grown-up gate over a screen: a sum, the answer typed so far, a keypad, OK and close.
/// Built last on its canvas so that it covers everything else.</summary>
public static class GrownUpGatePanel
{
    public static GrownUpGate Build(SceneObject canvas)
    {
        var root = UiKit.Fill(canvas, "GrownUpGate", Palette.Shade.WithAlpha(200));
        var card = UiKit.Panel(root, "Card", new Vector2(520f, 640f), Vector2.Zero, Palette.Panel).SceneObject;
        card.GetComponent<Image>()!.Border = Palette.Calm;
        UiKit.Text(card, "Heading", "Grown-ups only", new Vector2(360f, 60f), new Vector2(0f, 22f), 40f, Palette.Calm, UiKit.Top);
        var question = UiKit.Text(card, "QuestionText", "", new Vector2(440f, 70f), new Vector2(0f, 84f), 56f, Palette.Ink, UiKit.Top, outline: false);
        var answerBox = UiKit.Panel(card, "AnswerBox", new Vector2(200f, 70f), new Vector2(0f, 160f), Palette.Sunny.WithAlpha(120), UiKit.Top, 0.3f).SceneObject;
        var answer = UiKit.Text(answerBox, "AnswerText", "", new Vector2(190f, 66f), Vector2.Zero, 50f, Palette.Ink, outline: false);
        var gate = root.AddComponent(new GrownUpGate { Panel = root, QuestionText = question, AnswerText = answer });

        // 1 2 3 / 4 5 6 / 7 8 9 / C 0 OK, like a phone's keypad.
        for (int key = 0; key < 12; key++)
        {
            // The remainder gives the column and the whole division the row: key 5 lands at (120,
            // 42) and key 10 at (0, 226), below the 8.
            var position = new Vector2(-120f + key % 3 * 120f, -50f + key / 3 * 92f);
            if (key == 9) Key(card, "ClearButton", "C", position, Palette.Back).Bind("GrownUpGate.ClearAnswer", gate.ClearAnswer);
            else if (key == 11) Key(card, "ConfirmButton", "OK", position, Palette.Go).Bind("GrownUpGate.Confirm", gate.Confirm);
            else
            {
                // Keys 0 to 8 become the digits 1 to 9, and key 10 becomes 0. The digit is a fresh
                // variable in each round, so each button keeps its own; capturing the loop's key
                // instead would leave them all sharing its final value.
                int digit = key == 10 ? 0 : key + 1;
                string text = digit.ToString(CultureInfo.InvariantCulture);
                Key(card, "Digit" + text, text, position, Palette.Info).Bind($"GrownUpGate.EnterDigit({text})", () => gate.EnterDigit(digit));
            }
        }
        UiKit.Text(card, "Hint", "Please ask a grown-up to answer.", new Vector2(460f, 40f), new Vector2(0f, -22f), 26f, Palette.Ink, UiKit.Bottom, outline: false);
        var close = UiKit.Button(card, "CloseGateButton", "X", new Vector2(60f, 60f), new Vector2(-16f, 16f), Palette.Back, UiKit.TopRight, 36f);
        close.Cancel = true;
        close.Bind("GrownUpGate.Close", gate.Close);
        // Hidden only once everything is built and bound, so the gate starts closed over its
        // screen.
        root.SetActive(false);
        return gate;
    }

    /// <summary>
    /// At 104 by 80, keys set 120 and 92 apart leave gaps of 16 and 12; a larger key needs wider
    /// steps in the loop.
    /// </summary>
    private static Button Key(SceneObject card, string name, string caption, Vector2 position, Platform.Rendering.Color color) =>
        UiKit.Button(card, name, caption, new Vector2(104f, 80f), position, color, UiKit.Centre, 44f);
}
