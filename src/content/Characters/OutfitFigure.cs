// A child dressed piece by piece: the bare child with three hair styles (with their hats), three
// shirts and three bottoms as switchable items, all hidden, for the outfit-piece pickers to show.
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Builds a bare child and hangs hidden hair, shirt and bottom items on its head, chest and hips
/// bones. Boy and Girl share Build, then hand the three item arrays to their own selection
/// component. An index means the same skin in all three arrays, so pieces of different skins can be
/// mixed.
/// </summary>
public static class OutfitFigure
{
    /// <summary>
    /// Build reads skins 0 to 2, so a child needs at least three; later ones are not used.
    /// </summary>
    public const int ItemsPerPiece = 3;

    /// <summary>The boy with <see cref="SkinSelectionBoy"/> over his items.</summary>
    public static SceneObject Boy(Engine engine, string name, AnimationController controller, Placement? parent = null)
    {
        var (figure, hair, shirts, pants) = Build(engine, name, ChildCast.Boy, controller, parent);
        figure.AddComponent(new SkinSelectionBoy { CharactersHair = hair, CharactersShirt = shirts, CharactersPant = pants });
        return figure;
    }

    /// <summary>The girl with <see cref="SkinSelectionGirl"/> over her items.</summary>
    public static SceneObject Girl(Engine engine, string name, AnimationController controller, Placement? parent = null)
    {
        var (figure, hair, shirts, pants) = Build(engine, name, ChildCast.Girl, controller, parent);
        figure.AddComponent(new SkinSelectionGirl { CharactersHair = hair, CharactersShirt = shirts, CharactersPant = pants });
        return figure;
    }

    private static (SceneObject Figure, SceneObject[] Hair, SceneObject[] Shirts, SceneObject[] Pants) Build(
        Engine engine, string name, ChildDefinition child, AnimationController controller, Placement? parent)
    {
        // Skin, arms, legs and shoes all come from the first skin, whichever items are shown. An
        // undressed model has no chest or hips mesh, which leaves room for the items.
        var figure = ChildModel.Build(engine, name, child.Skins[0], parent, dressed: false);
        var player = figure.AddComponent<AnimationPlayer>();
        player.Controller = controller;
        player.Rig = ChildModel.Rig;
        // These paths rely on the "Body" object and the bone names that ChildModel.Build gives its
        // objects; renaming or reparenting a bone there breaks the lookup.
        var hips = figure.Placement.Find("Body/Hips")!.SceneObject;
        var chest = hips.Placement.Find("Spine/Chest")!.SceneObject;
        var head = chest.Placement.Find("Neck/Head")!.SceneObject;
        var hair = new SceneObject[ItemsPerPiece];
        var shirts = new SceneObject[ItemsPerPiece];
        var pants = new SceneObject[ItemsPerPiece];
        for (int i = 0; i < ItemsPerPiece; i++)
        {
            var look = child.Skins[i];
            var meshes = ChildMeshes.For(look);
            // Hair and hat form one mesh, so they switch together. It is built afresh on each
            // call, while shirts and bottoms reuse the cached meshes of the dressed outfit.
            hair[i] = Item(engine, head, "Hair" + i, ChildMeshes.Build("hair", p =>
            {
                ChildHeads.Hair(p, look.HairStyle, look.Hair, look.Hat);
                ChildHeads.Hat(p, look.Hat, look.HatColor);
            }), ChildMaterials.Plain);
            shirts[i] = Item(engine, chest, "Shirt" + i, meshes.Cloth(Bone.Chest)!, ChildMaterials.Cloth(look) ?? ChildMaterials.Plain);
            pants[i] = Item(engine, hips, "Pant" + i, meshes.Plain(Bone.Hips)!, ChildMaterials.Plain);
            // A skirt has its own cloth material, so it is a separate piece, parented to the
            // bottom item to be shown and hidden with it.
            if (meshes.Cloth(Bone.Hips) is { } skirt) ChildModel.Piece(engine, pants[i], "Skirt", skirt, ChildMaterials.Cloth(look) ?? ChildMaterials.Plain);
        }
        return (figure, hair, shirts, pants);
    }

    /// <summary>
    /// Items start hidden, so the figure has no hair, shirt or bottom until something activates
    /// them.
    /// </summary>
    private static SceneObject Item(Engine engine, SceneObject bone, string name, Mesh mesh, Material material)
    {
        var item = ChildModel.Piece(engine, bone, name, mesh, material);
        item.SetActive(false);
        return item;
    }
}
