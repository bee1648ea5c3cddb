/*
 * Opens each kind of dialog over the play screen and asks the UI whether the elements beneath are
 * covered and out of reach. The Openers table supplies both the test cases and the way to open
 * each dialog, and Park gives every case a fresh level. A second test closes the ticket dialogs
 * and checks that the pause button works again.
 */
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Joystick;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

/// <summary>An open dialog dims the play screen's bar under it and keeps every press, the stick's too, off it.</summary>
[Collection(GameSingletons.Name)]
public class ParkDialogTests
{
    private static readonly string[] Bar = ["CashBadge", "FreeCashButton", "PauseButton", "ChangeToBoyButton", "ChangeToGirlButton", "Minimap", "WalkingStick"];

    /// <summary>
    /// The pause and settings dialogs are opened through their buttons, with settings reached by
    /// way of pause. The two ticket panels are simply activated, which avoids walking to a zone.
    /// </summary>
    private static readonly Dictionary<string, Action<Engine, GameManagerScript>> Openers = new()
    {
        ["pause"] = (e, _) => e.Press("PauseButton"),
        ["settings"] = (e, _) => { e.Press("PauseButton"); e.Press("PauseSettingsButton"); },
        ["ticket"] = (_, m) => m.TicketBoxDialouge.SetActive(true),
        ["tubes"] = (_, m) => m.TubeSelectionPanel.SetActive(true),
    };

    public static TheoryData<string> Dialogs => [.. Openers.Keys];

    private static (Engine, GameManagerScript) Park()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(2);
        return (engine, GameManagerScript.instance!);
    }

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Everything_under_an_open_dialog_is_covered_and_takes_no_press(string dialog)
    {
        var (engine, manager) = Park();
        var ui = engine.Ui;
        var cash = engine.Object("CashBadge").GetComponent<UiRect>()!;
        // Establishes that nothing is covered beforehand; otherwise the same check after opening
        // could pass for the wrong reason.
        Assert.All(Bar, name => Assert.False(IsCovered(engine, name), name + " covered with no dialog open"));

        Openers[dialog](engine, manager);
        engine.Frames(1);
        Assert.All(Bar, name => Assert.True(IsCovered(engine, name), name + " left bright"));
        // Tests the middle of the radar's viewport instead of the badge's own centre.
        Assert.True(ui.IsCovered(cash, RadarView.Viewport.Center), "radar left bright");
        Assert.All(engine.Objects.FindAll<Button>().Where(b => Bar.Contains(b.Name)), b => Assert.False(ui.IsReachable(b), b.Name));

        var stick = engine.The<OnScreenJoystick>();
        var centre = stick.GetComponent<UiRect>()!.ComputeBox().Center;
        // Holds the pointer down on the stick for two frames, so a drag would have had time to
        // begin.
        engine.Input.SetPointer(centre, true);
        engine.Frames(2);
        Assert.False(stick.IsDragged);
        Assert.Equal(0, engine.Exceptions());
    }

    [Theory]
    [InlineData("ticket")]
    [InlineData("tubes")]
    public void A_ticket_offer_closes_on_its_cross_and_gives_the_bar_back(string dialog)
    {
        var (engine, manager) = Park();
        Openers[dialog](engine, manager);
        engine.Frames(1);
        // More than one dialog may own a button of this name, so the search keeps the active one.
        // Single throws if there is none or more than one.
        var cross = engine.Objects.FindAll<Button>().Single(b => b.Name == "CloseDialogButton" && b.SceneObject.ActiveInHierarchy);
        Assert.True(engine.Ui.IsReachable(cross));
        engine.Ui.Press(cross);
        Assert.False(manager.TicketBoxDialouge.ActiveSelf || manager.TubeSelectionPanel.ActiveSelf);
        Assert.True(engine.Ui.IsReachable(engine.Objects.FindAll<Button>().Single(b => b.Name == "PauseButton")));
    }

    /// <summary>
    /// Samples just the centre of the element's box, so a partial cover that misses the centre
    /// counts as uncovered.
    /// </summary>
    private static bool IsCovered(Engine engine, string name)
    {
        var rect = engine.Object(name).GetComponent<UiRect>()!;
        return engine.Ui.IsCovered(rect, rect.ComputeBox().Center);
    }
}
