namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>A note or chord of a <see cref="Score"/>: MIDI numbers sounding together, its start and length in beats.</summary>
public sealed record ScoreNote(IReadOnlyList<int> Keys, double Beat, double Beats);
