using SunnyPark.Platform;

namespace SunnyPark.Game.State;

/// <summary>On each skin model: the point the head follows while this skin is worn.</summary>
public class CharacterData : Behaviour
{
    public Placement HeadTrackObj = null!;
}
