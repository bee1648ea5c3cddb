// Named layers (0 to 31) for cameras' culling masks and physics queries.
namespace SunnyPark.Platform;

public sealed class Layers
{
    public const int Count = 32;
    public const int Everything = -1;

    private readonly string[] names = new string[Count];

    public Layers()
    {
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    /// <summary>Gives a free layer a name; the scene data names its own layers once at start.</summary>
    public void Define(int index, string name)
    {
        if (names[index] is not null && names[index] != name)
            throw new InvalidOperationException($"Layer {index} is already '{names[index]}', cannot name it '{name}'.");
        names[index] = name;
    }

    /// <summary>The index of a named layer, or -1.</summary>
    public int IndexOf(string name) => Array.IndexOf(names, name);

    public string? NameOf(int index) => names[index];

    public int Mask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int index = IndexOf(name);
            if (index >= 0) mask |= 1 << index;
        }
        return mask;
    }
}
