// The launch scene: the title over the sunny stage, the privacy consent panel on first launch,
// and the switch that opens the main menu once the policy is accepted.
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Content.State;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Scenes;

/// <summary>
/// Builds the opening screen in one pass: stage, greeters and title first, then the consent flow.
/// ConsentPanel hands its accept and policy buttons back unbound, because the PrivacyPolicy
/// component that answers them needs the finished panel first. That component also receives the
/// inactive switch group, which links accepting the policy to leaving the scene. No built object is
/// kept in a static field, so each later step depends on the locals made above it.
/// </summary>
public static class LaunchScene
{
    public const int SwitchSeconds = 2;

    public static void Build(Engine engine)
    {
        GameDataSetup.Ensure(engine);
        ScreenStage.Build(engine, new Vector3(0f, 2.2f, -9f), new Vector3(0f, 1.6f, 0f));
        Greeters(engine);
        var canvas = UiKit.Canvas(engine, "LaunchCanvas");
        Title(canvas);

        var switchScene = UiKit.Group(canvas, "SceneSwitch", new Vector2(700f, 80f), new Vector2(0f, -70f), UiKit.Bottom);
        UiKit.Text(switchScene, "OpeningText", "Opening the gates...", new Vector2(700f, 80f), Vector2.Zero, 48f);
        switchScene.AddComponent(new SceneSwitch_GP { time = SwitchSeconds });
        // The text and the switch component share this group, so one SetActive reaches both. It
        // has to start inactive, or the opening message would show alongside the consent question.
        switchScene.SetActive(false);

        var ppPanel = ConsentPanel(canvas, out var accept, out var policy);
        var consent = canvas.AddComponent(new PrivacyPolicy { ppPanel = ppPanel, switchScene = switchScene });
        var grownUps = GrownUpGatePanel.Build(canvas);
        accept.Bind("PrivacyPolicy.PrivacyPolicyAccepted", consent.PrivacyPolicyAccepted);
        // Only the web page goes through the grown-up gate: consent.PP is handed over as the
        // action to ask about, while accepting is bound straight to its handler.
        policy.Bind("GrownUpGate.Ask(PrivacyPolicy.PP)", () => grownUps.Ask(consent.PP));
        LinkNoticePanel.Build(canvas);
    }

    // The boy and the girl wait on the stage for the gates to open.
    private static void Greeters(Engine engine)
    {
        foreach (var (figure, x, yaw) in new[] { (OutfitFigure.Boy(engine, "BoyOnStage", ChildControllers.Display), -1.1f, 195f), (OutfitFigure.Girl(engine, "GirlOnStage", ChildControllers.Display), 1.1f, 165f) })
        {
            // The two stand at equal distances from the middle, and their yaws mirror each other
            // about 180 degrees: 195 is 15 more, 165 is 15 less. Change both together to keep the
            // pair symmetrical.
            figure.Placement.Position = new Vector3(x, 0f, 0f);
            figure.Placement.Rotation = Angles.ToRotation(0f, yaw, 0f);
            figure.Placement.LocalScale = new Vector3(2.2f);
        }
    }

    private static void Title(SceneObject canvas)
    {
        var banner = UiKit.Panel(canvas, "TitleBanner", new Vector2(760f, 170f), new Vector2(0f, 40f), Palette.Sunny, UiKit.Top, 0.45f).SceneObject;
        banner.GetComponent<Image>()!.Border = Palette.PanelEdge;
        UiKit.Text(banner, "Title", "Sunny Park", new Vector2(740f, 150f), Vector2.Zero, 110f, Color.White);
    }

    private static SceneObject ConsentPanel(SceneObject canvas, out Button accept, out Button policy)
    {
        // The card is a child of this shade, so hiding the returned object hides the whole
        // question at once.
        var panel = UiKit.Fill(canvas, "PrivacyPanel", Palette.Shade.WithAlpha(90));
        var card = UiKit.Panel(panel, "Card", new Vector2(820f, 370f), new Vector2(0f, 90f), Palette.Panel).SceneObject;
        card.GetComponent<Image>()!.Border = Palette.PanelEdge;
        UiKit.Text(card, "Heading", "Hello, grown-ups!", new Vector2(760f, 70f), new Vector2(0f, 26f), 52f, Palette.Fun, UiKit.Top);
        UiKit.Text(card, "Message", "Before the fun begins, please read how Sunny Park looks after your family's privacy.",
            new Vector2(720f, 120f), new Vector2(0f, 100f), 32f, Palette.Ink, UiKit.Top, outline: false);
        // Three buttons 240 wide with centres 265 apart leave gaps of 25. The row spans -385 to
        // 385, inside a card that reaches 410 each way.
        var readHere = UiKit.Button(card, "ReadPrivacyHereButton", "Read it here", new Vector2(240f, 90f), new Vector2(-265f, -36f), Palette.Calm, UiKit.Bottom, 32f);
        policy = UiKit.Button(card, "PrivacyPolicyButton", "Web page", new Vector2(240f, 90f), new Vector2(0f, -36f), Palette.Info, UiKit.Bottom, 32f);
        accept = UiKit.Button(card, "AcceptButton", "I agree", new Vector2(240f, 90f), new Vector2(265f, -36f), Palette.Go, UiKit.Bottom, 40f);
        // The page hangs on the canvas, not on the consent panel, so it does not depend on that
        // panel being shown. Being built later also puts it above the shade.
        var page = PrivacyPage.Build(canvas);
        readHere.Bind("PrivacyPage.Open", page.Open);
        return panel;
    }
}
