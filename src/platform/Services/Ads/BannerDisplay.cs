// Shown banners: a strip of the house ad at the banner's position, under the ad overlay.
using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Services.Ads;

/// <summary>
/// Keeps one root scene object per visible banner; PrimaryBanner calls in to show, hide and query
/// it.
/// </summary>
internal sealed class BannerDisplay(AdServices services)
{
    /// <summary>
    /// A key is present exactly while its strip is up, so IsShown needs no flag.
    /// </summary>
    private readonly Dictionary<PrimaryBanner, SceneObject> shown = [];

    public bool IsShown(PrimaryBanner banner) => shown.ContainsKey(banner);

    public void Show(PrimaryBanner banner)
    {
        // A second Show would build another root and overwrite the first, which Hide could then no
        // longer destroy.
        if (shown.ContainsKey(banner) || banner.Size is null) return;
        var engine = services.Engine;
        var root = new SceneObject(engine, "AdBanner");
        root.AddComponent(new Canvas { SortOrder = AdOverlay.SortOrder - 1 });
        root.AddComponent(new UiRect { Stretch = true });
        engine.SurviveSceneLoads(root);
        var anchor = Anchor(banner.Position);
        // SmartBanner's width of 0 becomes the canvas reference width; Banner keeps its 320.
        float width = banner.Size.Width > 0f ? banner.Size.Width : Canvas.ReferenceWidth;
        var strip = AdArt.Shape(root, "Strip", new Vector2(width, banner.Size.Height), Vector2.Zero, AdArt.Sky, ImageShape.Rectangle, anchor);
        strip.Border = AdArt.PrimaryBadge;
        // Text is 60% of the strip's height, capped at 40: a height of 50 gives 30, while 90 would
        // give 54 and is cut to 40.
        AdArt.Text(strip.SceneObject, "Text", "Sunny Park", new Vector2(width, banner.Size.Height), Vector2.Zero, MathF.Min(40f, banner.Size.Height * 0.6f), Color.White);
        shown[banner] = root;
    }

    public void Hide(PrimaryBanner banner)
    {
        if (!shown.Remove(banner, out var root)) return;
        services.Engine.Destroy(root);
    }

    /// <summary>
    /// Fractions of the screen, x from the left and y from the top; Center falls to the default,
    /// the middle.
    /// </summary>
    private static Vector2 Anchor(PrimaryBannerPosition position) => position switch
    {
        PrimaryBannerPosition.Top => new Vector2(0.5f, 0f),
        PrimaryBannerPosition.Bottom => new Vector2(0.5f, 1f),
        PrimaryBannerPosition.TopLeft => new Vector2(0f, 0f),
        PrimaryBannerPosition.TopRight => new Vector2(1f, 0f),
        PrimaryBannerPosition.BottomLeft => new Vector2(0f, 1f),
        PrimaryBannerPosition.BottomRight => new Vector2(1f, 1f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
