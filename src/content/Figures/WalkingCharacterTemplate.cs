using SunnyPark.Content.Physics;
using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Content.Figures;

/// <summary>The park's walking characters (the park manager's Characters[n]): tagged "Player", with the
/// character's five skin models and the point the head follows.</summary>
public static class WalkingCharacterTemplate
{
    public static readonly Template Boy = For("WalkingBoy", 0);
    public static readonly Template Girl = For("WalkingGirl", 1);

    private static Template For(string name, int character) => new(name, engine =>
    {
        var root = new SceneObject(engine, name) { Tag = "Player", Layer = engine.Layers.IndexOf(ParkLayers.Player) };
        foreach (var skin in FigureModel.CreateSkins(root, name + "Skin", FigureLooks.Of(character)))
        {
            var head = new SceneObject(engine, "HeadTrack", skin.Placement);
            head.Placement.LocalPosition = new System.Numerics.Vector3(0f, 1f, 2f);
            skin.AddComponent(new CharacterData { HeadTrackObj = head.Placement });
        }
        WalkingCharacterPhysics.Fit(root);
        return root;
    });
}
