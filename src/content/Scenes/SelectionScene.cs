// The scene "CharcterSelection": the classic screen or the kid screen, by the player's setting or
// by a choice made for one run.
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;

namespace SunnyPark.Content.Scenes;

public static class SelectionScene
{
    /// <param name="forRun">A <see cref="SelectionScreens"/> number that holds for this run, or null for the setting.</param>
    public static Action<Engine> Builder(int? forRun) => engine =>
    {
        if ((forRun ?? SelectionScreens.Stored(engine)) == SelectionScreens.Kids) KidSelectionScene.Build(engine);
        else CharacterSelectionScene.Build(engine);
    };
}
