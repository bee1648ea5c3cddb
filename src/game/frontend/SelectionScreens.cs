using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>The two screens the scene "CharcterSelection" can be: the boy and the girl, or five kids.</summary>
public static class SelectionScreens
{
    public const int Classic = 0;
    public const int Kids = 1;

    /// <summary>The screen chosen in the settings; an unknown stored number reads as the classic screen.</summary>
    public static int Stored(Engine engine) => StoredNumber.Index(engine, PrefKeys.SelectionScreen, 2, Classic);
}
