/*
 * Guards against static fields that keep a closed park alive in memory. The test fills the ride
 * references on the manager, goes home through the pause menu, and then searches the statics of
 * three assemblies by reflection for destroyed objects.
 */
using System.Reflection;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class LeftParkTests
{
    [Fact]
    public void After_leaving_the_park_on_a_ride_nothing_of_it_is_reachable_through_a_static()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(1);
        var zone = engine.Objects.Find("BumperArena/BumperCarZone")!.GetComponent<DataScript>()!;
        var manager = GameManagerScript.instance!;
        // Assigns the ride's references directly from the zone's data, without a walk or a
        // purchase. The check that follows proves that a static really holds something before the
        // park is left.
        manager.AssignReferences(zone.curentObjectName, zone.price, zone.CameraObj, zone._sceneObject, zone.PlayerExitPosition, zone.FakeCharacterPosition, null, zone.ObjeciveText);
        Assert.NotNull(GameManagerScript.CameraObj);

        engine.Press("PauseButton");
        engine.Press("HomeButton");
        engine.Frames(2);

        Assert.Equal("MainMenu", engine.Scenes.CurrentName);
        Assert.Null(GameManagerScript.instance);
        Assert.Empty(StaticsHoldingTheDestroyed());
        Assert.Equal(0, engine.Exceptions());
    }

    /// <summary>
    /// Returns the type and field names so that a failure says where to look. Open generic types
    /// are skipped because their static fields cannot be read, and constants because they cannot
    /// hold a scene object.
    /// </summary>
    private static IEnumerable<string> StaticsHoldingTheDestroyed() =>
        from assembly in new[] { typeof(GameManagerScript).Assembly, typeof(Content.GameCatalog).Assembly, typeof(Engine).Assembly }
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsLiteral && Destroyed(field.GetValue(null))
        select $"{type.Name}.{field.Name}";

    /// <summary>
    /// Judges only the field's direct value: null, a collection or any other wrapper counts as not
    /// destroyed, whatever it contains.
    /// </summary>
    private static bool Destroyed(object? value) => value switch
    {
        SceneObject o => o.IsDestroyed,
        Placement p => p.SceneObject.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };
}
