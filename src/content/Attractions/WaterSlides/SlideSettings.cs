using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;

namespace SunnyPark.Content.Attractions.WaterSlides;

/// <summary>What one slide's tube-selector zone hands to the park manager.</summary>
public sealed record SlideSettings(
    int SlideNo,
    Placement TubeTransform,
    PointPath Path,
    int Speed,
    int ForwardForce,
    int UpForce,
    SceneObject SplashCamera,
    Placement ExitPoint);
