// What the player sees of an ad: one at a time, on the topmost canvas of a surviving object,
// taking every pointer press. It counts real time, so it runs over a paused park. An interstitial
// gets its close button after a short wait; a video plays its clip with a filling ring and a skip
// button. Both are back buttons, so Esc and the gamepad's B press them.
using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Services.Ads;

public sealed class AdOverlay
{
    public const string CloseButtonName = "AdCloseButton";
    public const string SkipButtonName = "AdSkipButton";
    public const int SortOrder = 10_000;
    public const float ButtonDiameter = 110f;

    private readonly AdServices services;
    private SceneObject? root;
    private Action<ShowResult>? ended;
    private SceneObject? closeButton;
    private Image? ring;
    private Label? secondsLeft;
    private int shownSecondsLeft = -1;
    private Placement? train;
    private readonly List<Placement> balloons = [];

    internal AdOverlay(AdServices services) => this.services = services;

    public bool IsShowing => root is not null;

    public bool IsVideo { get; private set; }

    /// <summary>True while a failed video shows its sad cloud.</summary>
    public bool IsFailing { get; private set; }

    public AdNetworkId Network { get; private set; }

    /// <summary>Real seconds since the overlay came up.</summary>
    public float Elapsed { get; private set; }

    /// <summary>How much of the video has played, 0 to 1.</summary>
    public float VideoProgress => IsVideo ? Math.Clamp(Elapsed / services.Settings.VideoSeconds, 0f, 1f) : 0f;

    public bool CloseButtonShown => closeButton is { ActiveSelf: true };

    internal bool TryShowInterstitial(AdNetworkId network, Action<ShowResult> onEnded)
    {
        if (!Begin(network, onEnded, video: false)) return false;
        HouseAd();
        return true;
    }

    internal bool TryShowVideo(AdNetworkId network, Action<ShowResult> onEnded)
    {
        if (!Begin(network, onEnded, video: true)) return false;
        Video();
        return true;
    }

    /// <summary>The close button of an interstitial, or the skip button of a video.</summary>
    public void Close()
    {
        if (!IsShowing || IsFailing) return;
        if (IsVideo) End(ShowResult.Skipped, "skipped");
        else if (CloseButtonShown) End(ShowResult.Finished, "closed");
    }

    internal void Step(float realSeconds)
    {
        if (root is null) return;
        Elapsed += realSeconds;
        if (IsFailing)
        {
            if (Elapsed >= services.Settings.FailedVideoSeconds) End(ShowResult.Failed, "failed");
            return;
        }
        if (IsVideo) StepVideo();
        else if (Elapsed >= services.Settings.CloseButtonDelaySeconds) closeButton!.SetActive(true);
    }

    private void StepVideo()
    {
        if (services.Faults.VideosFail)
        {
            Fail();
            return;
        }
        if (services.Settings.VideosFinishAtOnce) Elapsed = services.Settings.VideoSeconds;
        float t = VideoProgress;
        ring!.FillAmount = t;
        int left = (int)MathF.Ceiling(services.Settings.VideoSeconds * (1f - t));
        // A new text only when the number changes, so a playing video allocates nothing per frame.
        if (left != shownSecondsLeft)
        {
            shownSecondsLeft = left;
            secondsLeft!.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        train!.LocalPosition = new Vector3(-520f + 1040f * t, 150f - 120f * MathF.Sin(t * MathF.PI), 0f);
        for (int i = 0; i < balloons.Count; i++)
        {
            var p = balloons[i].LocalPosition;
            balloons[i].LocalPosition = p with { Y = 420f - ((t * 1.3f + i * 0.21f) % 1.2f) * 800f };
        }
        if (t >= 1f) End(ShowResult.Finished, "watched to the end");
    }

    private bool Begin(AdNetworkId network, Action<ShowResult> onEnded, bool video)
    {
        if (IsShowing)
        {
            services.Info("an ad is already showing, so this one is not");
            return false;
        }
        Network = network;
        ended = onEnded;
        IsVideo = video;
        IsFailing = false;
        Elapsed = 0f;
        shownSecondsLeft = -1;
        var engine = services.Engine;
        root = new SceneObject(engine, "AdOverlay");
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent(new UiRect { Stretch = true });
        engine.SurviveSceneLoads(root);
        // The full-screen picture takes every press meant for what lies below.
        var sky = new SceneObject(engine, "Sky", root.Placement);
        sky.AddComponent(new UiRect { Stretch = true });
        sky.AddComponent(new Image { Color = AdArt.Sky, Shape = ImageShape.Rectangle });
        AdArt.Shape(root, "Hill", new Vector2(1800f, 700f), new Vector2(0f, 430f), AdArt.Grass, ImageShape.Circle, new Vector2(0.5f, 1f));
        AdArt.Badge(root, network);
        services.Info($"{(video ? "video" : "interstitial")} of the {(network == AdNetworkId.Primary ? "primary" : "secondary")} network is showing");
        return true;
    }

    private void HouseAd()
    {
        // Sized to sit between the title and the tagline.
        AdArt.BigWheel(root!, 300f, new Vector2(300f, 0f));
        AdArt.Mascot(root!, 220f, new Vector2(-330f, -60f));
        AdArt.Text(root!, "Title", "Sunny Park", new Vector2(900f, 110f), new Vector2(0f, 60f), 96f, Color.White, new Vector2(0.5f, 0f));
        AdArt.Text(root!, "Tagline", "Rides, slides and sunshine for everyone!", new Vector2(1000f, 60f), new Vector2(0f, -60f), 40f, Color.White, new Vector2(0.5f, 1f));
        var close = AdArt.RoundButton(root!, CloseButtonName, ButtonDiameter, new Vector2(-24f, 24f), AdArt.Bright[0], "X");
        close.Bind("ad overlay close", Close);
        closeButton = close.SceneObject;
        closeButton.SetActive(false);
    }

    private void Video()
    {
        for (int i = 0; i < 5; i++) balloons.Add(AdArt.Balloon(root!, i, new Vector2(-480f + i * 240f, 420f)).Placement);
        train = AdArt.Train(root!, new Vector2(-520f, 150f)).Placement;
        var timer = AdArt.Box(root!, "VideoTimer", new Vector2(120f), new Vector2(24f, -24f), new Vector2(0f, 1f));
        var track = AdArt.Shape(timer, "RingTrack", new Vector2(120f), Vector2.Zero, Color.White.WithAlpha(90), ImageShape.Ring);
        track.RingThickness = 0.22f;
        ring = AdArt.Shape(timer, "Ring", new Vector2(120f), Vector2.Zero, AdArt.Sun, ImageShape.Ring);
        ring.RingThickness = 0.22f;
        ring.FillAmount = 0f;
        secondsLeft = AdArt.Text(timer, "SecondsLeft", "", new Vector2(120f), Vector2.Zero, 48f, Color.White);
        var skip = AdArt.RoundButton(root!, SkipButtonName, ButtonDiameter, new Vector2(-24f, 24f), AdArt.Ink.WithAlpha(200), "X");
        skip.Bind("ad overlay skip", Close);
        closeButton = skip.SceneObject;
    }

    private void Fail()
    {
        IsFailing = true;
        Elapsed = 0f;
        foreach (var child in root!.Placement.Children.ToArray())
        {
            if (child.SceneObject.Name is not ("Sky" or "AdBadge")) child.SceneObject.SetActive(false);
        }
        AdArt.SadCloud(root!);
    }

    private void End(ShowResult result, string how)
    {
        services.Info($"{(IsVideo ? "video" : "interstitial")} {how}");
        services.Engine.Destroy(root!);
        root = null;
        closeButton = null;
        ring = null;
        secondsLeft = null;
        train = null;
        balloons.Clear();
        var callback = ended!;
        ended = null;
        callback(result);
    }
}
