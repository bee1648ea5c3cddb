using SunnyPark.Platform;

namespace SunnyPark.Content.Figures;

/// <summary>A rider double set (the park manager's FakeCharacters[n]): the character's skin models that
/// are seated on rides, hidden until the park activates the chosen character's set.</summary>
public static class RiderDoubleSet
{
    public static SceneObject Build(Engine engine, string name, int character)
    {
        var set = new SceneObject(engine, name);
        FigureModel.CreateSkins(set, name + "Skin", FigureLooks.Of(character));
        set.SetActive(false);
        return set;
    }
}
