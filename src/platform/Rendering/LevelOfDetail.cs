namespace SunnyPark.Platform.Rendering;

/// <summary>A simpler form of a mesh, drawn while its object covers less than <paramref name="BelowScreenSize"/>
/// of the view's height (its bounding sphere's diameter over the view's height at its distance).</summary>
public readonly record struct LevelOfDetail(Mesh Mesh, float BelowScreenSize);
