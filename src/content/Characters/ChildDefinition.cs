namespace SunnyPark.Content.Characters;

/// <summary>A child of the cast with its skins, in skin-number order.</summary>
public sealed record ChildDefinition(string Name, IReadOnlyList<ChildLook> Skins);
