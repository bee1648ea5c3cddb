// The ad callers of the screens and the park, and the brief ad-loading overlay of the screens.
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ads;

public static class AdCallers
{
    /// <summary>A caller that tries once when its scene starts, under the screen's ad-loading overlay.</summary>
    public static AdscallerGP ForScreen(SceneObject canvas, AdscallerGP.AdLocation location)
    {
        LoadingOverlay(canvas);
        return Caller(canvas.Engine, location);
    }

    /// <summary>A caller object; each activation is one attempt.</summary>
    public static AdscallerGP Caller(Engine engine, AdscallerGP.AdLocation location, Placement? parent = null, string name = "AdCaller") =>
        new SceneObject(engine, name, parent).AddComponent(new AdscallerGP { adLocation = location });

    // A spinner, no words, over nothing else: it goes by itself a moment after the screen opens.
    private static void LoadingOverlay(SceneObject canvas)
    {
        var overlay = UiKit.Group(canvas, "AdsLoading", new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight), Vector2.Zero);
        var spinner = UiKit.Group(overlay, "Spinner", new Vector2(140f, 140f), Vector2.Zero);
        spinner.AddComponent(new Image { Color = Palette.Sunny, Shape = ImageShape.Ring, FillAmount = 0.75f, RingThickness = 0.3f });
        overlay.AddComponent(new DestroyAdsLoadPannel());
    }
}
