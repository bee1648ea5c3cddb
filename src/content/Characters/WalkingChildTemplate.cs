// The park's walking characters (the park manager's Characters[n]): the walking kit with its
// walking components off, and a skin keeper over the child's five skin models that switches them
// on one frame after the copy is made.
using System.Numerics;
using SunnyPark.Content.Physics;
using SunnyPark.Content.Sounds;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Kits.Walking;

namespace SunnyPark.Content.Characters;

public static class WalkingChildTemplate
{
    /// <summary>Scale of a child in the park (the rides seat the rider double at the same scale).</summary>
    public const float ParkScale = 1.6f;

    /// <summary>Height of the walking capsule.</summary>
    public const float Height = 1.2f;

    public static readonly Template Boy = For("WalkingBoy", ChildCast.Boy);
    public static readonly Template Girl = For("WalkingGirl", ChildCast.Girl);

    /// <summary>Every child of the cast in cast order, so a character number means the same child on both selection screens.</summary>
    public static readonly Template[] Cast = [Boy, Girl, .. ChildCast.Kids.Select(kid => For("Walking" + kid.Name, kid))];

    public static Template For(string name, ChildDefinition child) => new(name, engine =>
    {
        var root = new SceneObject(engine, name) { Tag = "Player", Layer = engine.Layers.IndexOf(ParkLayers.Player) };
        root.AddComponent<CharacterManager>();
        var controller = WalkingKit.Equip(root, Height, radius: 0.28f, walkingEnabled: false);
        WalkingCharacterPhysics.Wire(root, Height);
        root.AddComponent<AudioSource>();
        root.AddComponent(new Footsteps { Step = SoundLibrary.Shared.Footstep });
        new SceneObject(engine, "RadarGuide", root.Placement).AddComponent<RadarGuide>();
        var outfits = new SceneObject(engine, "Outfits", root.Placement);
        var skins = new SceneObject[child.Skins.Count];
        for (int i = 0; i < skins.Length; i++)
        {
            skins[i] = ChildModel.Build(engine, $"{name}Skin{i}", child.Skins[i], outfits.Placement);
            skins[i].Placement.LocalScale = new Vector3(ParkScale);
            skins[i].SetActive(false);
        }
        outfits.AddComponent(new hatSelectionScriptBoy
        {
            Characters = skins,
            controller = ChildControllers.Walking,
            avatar = ChildModel.Rig,
            thirdPersonController = controller,
            thirdPersonInput = root.GetComponent<ThirdPersonInput>(),
            headTrack = root.GetComponent<HeadTracking>(),
        });
        return root;
    });
}
