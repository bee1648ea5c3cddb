// A template is a named builder of an object tree, kept in the scene data and copied into the scene.
namespace SunnyPark.Platform;

public sealed class Template(string name, Func<Engine, SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds the object tree; called only by <see cref="Engine.CreateCopy"/>.</summary>
    internal SceneObject Build(Engine engine) => build(engine);

    public override string ToString() => Name;
}
