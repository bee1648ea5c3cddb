namespace SunnyPark.Platform.Rendering.Frame;

/// <summary>An item a pass draws: its place in the frame's list, the form of its mesh for its size on screen, and its sort key.</summary>
internal readonly record struct VisibleItem(int Index, Mesh Mesh, float Order);
