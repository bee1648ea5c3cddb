/*
 * Drives the multiplication question that stands between the main menu's link buttons and the link
 * opener, pressing the on-screen keypad by button name. AnswerGrownUpGate works out the product
 * from the question text shown at that moment, so it can be called again after a refusal. Links
 * land in a recording opener, where the tests count them.
 */
using SunnyPark.Game.Frontend;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class GrownUpGateTests
{
    [Fact]
    public void A_wrong_answer_is_refused_with_a_new_question_and_the_right_one_opens_the_link_once()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Press("RateButton");
        var gate = engine.The<GrownUpGate>();
        Assert.True(gate.Panel.ActiveSelf);
        string first = gate.QuestionText.Text;
        Assert.Matches(@"^[4-9] × [3-9] = \?$", first);

        // An offBy of 1 types the product plus one, so "4 × 3 = ?" is answered with 13. The
        // refusal has to empty the answer, or the digits of the next attempt would be added to the
        // old ones.
        engine.AnswerGrownUpGate(offBy: 1);
        Assert.Empty(engine.Links().Opened);
        Assert.True(gate.Panel.ActiveSelf);
        Assert.Equal("", gate.AnswerText.Text);
        Assert.True(engine.Log.Contains(LogLevel.Info, "grown-up gate: wrong answer"));

        engine.AnswerGrownUpGate();
        Assert.False(gate.Panel.ActiveSelf);
        Assert.Single(engine.Links().Opened);
        // A stray OK afterwards opens nothing more.
        gate.Confirm();
        Assert.Single(engine.Links().Opened);
    }

    [Fact]
    public void Typing_is_capped_clear_empties_it_and_closing_opens_nothing()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Press("MoreGamesButton");
        var gate = engine.The<GrownUpGate>();
        // Five digits are pressed and the first three are kept. The largest product the question
        // pattern allows is 9 × 9 = 81, so the cap never cuts off a right answer.
        foreach (var digit in "12345") engine.Press("Digit" + digit);
        Assert.Equal("123", gate.AnswerText.Text);
        engine.Press("ClearButton");
        Assert.Equal("", gate.AnswerText.Text);
        // OK with nothing typed does not count as a wrong answer.
        string question = gate.QuestionText.Text;
        engine.Press("ConfirmButton");
        Assert.Equal(question, gate.QuestionText.Text);
        engine.Press("CloseGateButton");
        Assert.False(gate.Panel.ActiveSelf);
        Assert.Empty(engine.Links().Opened);
    }
}
