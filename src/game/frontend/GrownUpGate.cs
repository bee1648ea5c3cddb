using System.Globalization;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>Stands before every link that leaves the game: a sum a grown-up answers on a keypad and a
/// young child cannot hit by chance (two digits, a new question after each wrong answer).</summary>
public class GrownUpGate : Behaviour
{
    private const int LongestAnswer = 3;

    public SceneObject Panel = null!;
    public Label QuestionText = null!;
    public Label AnswerText = null!;

    private readonly Random questions = new();
    private Action? onPassed;
    private int expected;
    private string typed = "";

    /// <summary>Shows the gate; <paramref name="passed"/> runs once the right answer is given, never otherwise.</summary>
    public void Ask(Action passed)
    {
        onPassed = passed;
        NewQuestion();
        Panel.SetActive(true);
    }

    public void EnterDigit(int digit)
    {
        if (typed.Length >= LongestAnswer) return;
        typed += digit.ToString(CultureInfo.InvariantCulture);
        AnswerText.Text = typed;
    }

    public void ClearAnswer()
    {
        typed = "";
        AnswerText.Text = "";
    }

    public void Confirm()
    {
        if (typed.Length == 0) return;
        if (typed != expected.ToString(CultureInfo.InvariantCulture))
        {
            Engine.Log.Info("grown-up gate: wrong answer");
            NewQuestion();
            return;
        }
        var passed = onPassed;
        Close();
        passed?.Invoke();
    }

    public void Close()
    {
        onPassed = null;
        ClearAnswer();
        Panel.SetActive(false);
    }

    // Products of 4 to 9 by 3 to 9: always two digits.
    private void NewQuestion()
    {
        int a = questions.Next(4, 10), b = questions.Next(3, 10);
        expected = a * b;
        QuestionText.Text = $"{a} \u00d7 {b} = ?";
        ClearAnswer();
    }
}
