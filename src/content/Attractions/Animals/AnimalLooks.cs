using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Animals;

/// <summary>How one ride animal is drawn: its size and colours, and what makes it that animal.</summary>
public sealed record AnimalLooks(string Name, float BodyLength, float BodyHeight, float LegLength, float LegRadius, Color Skin, Color Accent, bool Elephant);
