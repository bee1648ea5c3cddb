// The game's static references into a scene (the managers' instances, the chosen child, the ride's
// camera and markers) forgotten once what they point at went with its scene, so a left park is not
// kept alive through them and no later code acts on a destroyed object.
using System.Reflection;
using SunnyPark.Platform;

namespace SunnyPark.Game.State;

public static class SceneStatics
{
    private static readonly FieldInfo[] Fields = [.. typeof(SceneStatics).Assembly.GetTypes()
        .Where(t => !t.ContainsGenericParameters)
        .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(f => !f.IsInitOnly && !f.IsLiteral && HoldsSceneThing(f.FieldType))];

    /// <summary>Runs as each scene starts building, when the scene before it is gone.</summary>
    public static void ForgetDestroyed(Engine engine)
    {
        foreach (var field in Fields)
        {
            if (IsGone(field.GetValue(null))) field.SetValue(null, null);
        }
    }

    private static bool HoldsSceneThing(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type) || typeof(Placement).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type);

    private static bool IsGone(object? value) => value switch
    {
        SceneObject o => o.IsDestroyed,
        Placement p => p.SceneObject.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };
}
