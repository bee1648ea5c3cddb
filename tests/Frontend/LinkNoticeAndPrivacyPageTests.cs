/*
 * Drives whole scenes to check what a button does when it leads to a web address, and that the
 * privacy policy can be read without leaving the game. The two link tests press a button, answer
 * the grown-up gate, then look at the notice or the recorded links. The privacy test follows a
 * press path of its own for each scene and passes no gate. The class joins the xUnit collection
 * for tests that touch the game's singletons, so it does not run in parallel with the others
 * there.
 */
using SunnyPark.Content.Ui;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

/// <summary>Links that cannot leave the game show their address to the grown-up, and the privacy policy
/// can be read inside the game.</summary>
[Collection(GameSingletons.Name)]
public class LinkNoticeAndPrivacyPageTests
{
    public static TheoryData<string, string, string> Links => new()
    {
        { "Launch", "PrivacyPolicyButton", LinkSettings.PrivacyPolicyAddress },
        { "MainMenu", "RateButton", LinkSettings.StoreLinkPrefix + LinkSettings.PackageIdentifier },
        { "MainMenu", "MoreGamesButton", LinkSettings.DeveloperPage },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_that_cannot_be_opened_shows_its_address(string scene, string button, string address)
    {
        var engine = GameRun.Start(scene);
        engine.Frames(1);
        // The refusal has to be in place before the button is pressed and the gate answered, or
        // the link would open and no notice would appear.
        engine.Links().CanOpen = false;
        var notice = engine.The<LinkNotice>();
        Assert.False(notice.Panel.ActiveSelf);
        engine.Press(button);
        engine.AnswerGrownUpGate();
        engine.Frames(1);
        Assert.True(notice.Panel.ActiveInHierarchy);
        Assert.Equal(address, notice.AddressText.Text);
        // Single also fails if a second button of this name exists, so the reachability check
        // below can't be about the wrong one.
        var ok = engine.Objects.FindAll<Button>().Single(b => b.Name == "LinkNoticeOkButton");
        Assert.True(engine.Ui.IsReachable(ok), "the notice is under something");
        engine.Ui.Press(ok);
        Assert.False(notice.Panel.ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_link_that_opens_shows_no_notice()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Press("RateButton");
        engine.AnswerGrownUpGate();
        // Single proves that one press and one answer open exactly one address, not two.
        Assert.Single(engine.Links().Opened);
        Assert.False(engine.The<LinkNotice>().Panel.ActiveSelf);
    }

    public static TheoryData<string, string[]> Ways => new()
    {
        { "Launch", ["ReadPrivacyHereButton"] },
        { "MainMenu", ["SettingsButton", "PrivacyButton"] },
        { "Level1", ["PauseButton", "PauseSettingsButton", "PrivacyButton"] },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_privacy_page_opens_in_the_game_and_scrolls(string scene, string[] presses)
    {
        var engine = GameRun.Start(scene);
        // No interstitial over the pause dialog; and the brief ad-loading spinner goes from the middle of the screen.
        engine.Device.Reachability.Override = false;
        engine.Seconds(1f);
        foreach (var button in presses) engine.Press(button);
        engine.Frames(1);
        var page = engine.Objects.FindAll<ScrollView>().Single(s => s.Vertical && s.SceneObject.ActiveInHierarchy);
        // The labels are joined with spaces, so a phrase is found whichever label holds it, even
        // if it breaks across two labels at a space.
        var text = string.Join(" ", page.Content!.SceneObject.GetComponentsInChildren<Label>().Select(l => l.Text));
        foreach (var word in new[] { "preferences.txt", "sunnypark.log", "analytics.jsonl", "pictures folder", "nothing it keeps about your child or your family is sent anywhere" })
            Assert.Contains(word, text);
        Assert.Empty(engine.Links().Opened);

        Assert.True(page.ScrollableWidth > 0f, "the page fits its view: nothing to scroll");
        var first = page.Content.SceneObject.GetComponentsInChildren<UiRect>()[1];
        // The box is taken before the press and computed again after it; a smaller Y means the
        // text has moved up, as Y grows downwards here.
        float top = first.ComputeBox().Y;
        engine.Press("PageDownButton");
        Assert.True(first.ComputeBox().Y < top);
        var view = page.SceneObject.GetComponent<UiRect>()!.ComputeBox();
        // Press, move and release each get a frame of their own, so the page sees a drag of 200
        // units downwards and not a single jump.
        engine.Input.SetPointer(view.Center, true);
        engine.Frames(1);
        engine.Input.SetPointer(view.Center + new System.Numerics.Vector2(0f, 200f), true);
        engine.Frames(1);
        engine.Input.SetPointer(view.Center + new System.Numerics.Vector2(0f, 200f), false);
        engine.Frames(1);
        // Zero is the top of the page. The drag pulls back what PageDownButton scrolled, and the
        // exact comparison means the page must stop at its top.
        Assert.Equal(0f, page.VerticalNormalizedPosition);
        engine.Input.SetAxis(SunnyPark.Platform.Input.AxisNames.MouseScrollWheel, -0.1f);
        engine.Frames(1);
        // Back to zero, so that no later frame reads more wheel movement.
        engine.Input.SetAxis(SunnyPark.Platform.Input.AxisNames.MouseScrollWheel, 0f);
        Assert.True(page.VerticalNormalizedPosition > 0f, "the wheel did not scroll the page");

        engine.Press("ClosePrivacyButton");
        Assert.False(page.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, engine.Exceptions());
    }
}
