// Returned by MeshBuilder.Push so that a using block pops the transform it pushed.
namespace SunnyPark.Platform.Rendering;

public readonly struct TransformScope : IDisposable
{
    private readonly MeshBuilder builder;

    internal TransformScope(MeshBuilder builder) => this.builder = builder;

    public void Dispose() => builder.Pop();
}
