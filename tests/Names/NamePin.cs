using System.Reflection;

namespace SunnyPark.Tests.Names;

/// <summary>Checks by reflection that a class carries the exact field and operation names the game's design fixes.</summary>
public static class NamePin
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Type Class(string fullName)
    {
        var type = typeof(SunnyPark.Game.State.GameData).Assembly.GetType(fullName)
            ?? typeof(SunnyPark.Content.GameCatalog).Assembly.GetType(fullName)
            ?? typeof(SunnyPark.Platform.Engine).Assembly.GetType(fullName);
        Assert.True(type is not null, $"class {fullName} is missing");
        return type!;
    }

    /// <summary>Each name must be a field of the class (static or not), spelt exactly.</summary>
    public static void Fields(string fullName, params string[] names)
    {
        var type = Class(fullName);
        foreach (var name in names) Assert.True(type.GetField(name, Members) is not null, $"{fullName} has no field {name}");
    }

    /// <summary>Each name must be a method of the class, spelt exactly.</summary>
    public static void Operations(string fullName, params string[] names)
    {
        var type = Class(fullName);
        foreach (var name in names)
            Assert.True(type.GetMethods(Members | BindingFlags.FlattenHierarchy).Any(m => m.Name == name), $"{fullName} has no operation {name}");
    }
}
