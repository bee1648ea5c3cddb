/*
 * Tells SceneContents.Visit whether a live light may become Sun or join PointLights.
 */
namespace SunnyPark.Platform.Rendering;

public enum LightKind
{
    Directional,
    Point,
}
