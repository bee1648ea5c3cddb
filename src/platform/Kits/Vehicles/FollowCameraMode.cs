namespace SunnyPark.Platform.Kits.Vehicles;

/// <summary>How a vehicle follow camera moves: trailing behind its target, or orbiting it by the look axes.</summary>
public enum FollowCameraMode
{
    SmoothFollow,
    MouseOrbit,
}
