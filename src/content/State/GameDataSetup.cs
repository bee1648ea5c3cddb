// The accessor object of the stored values lives from the first scene until the game quits; it comes
// with the launch scene, or with whichever scene a run starts in, and is made only when missing.
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Content.State;

public static class GameDataSetup
{
    public static void Ensure(Engine engine)
    {
        if (engine.Objects.FindFirst<GameData>() is not null) return;
        var obj = new SceneObject(engine, "GameData");
        obj.AddComponent<GameData>();
        // At once rather than on its first frame: a scene load before that frame would take it away.
        engine.SurviveSceneLoads(obj);
    }
}
