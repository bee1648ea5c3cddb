using SunnyPark.Platform;

namespace SunnyPark.Game.State;

/// <summary>Marks a character's root in the scene data; it has no fields or operations of its own.</summary>
public class CharacterManager : Behaviour;
