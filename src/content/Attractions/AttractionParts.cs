using SunnyPark.Platform;

namespace SunnyPark.Content.Attractions;

/// <summary>What an attraction's builder hands to the park: its zone, ride camera, the ride's own
/// object, the seat of the rider double, where the child steps off, and a still spot for the radar.</summary>
public sealed record AttractionParts(SceneObject Zone, SceneObject RideCamera, SceneObject Ride, Placement Seat, Placement ExitPoint, Placement RadarAnchor);
