// A friendly four-legged ride animal, built from round pieces. Its legs are the bones of a small
// rig, so the animal's controller swings them while its bool "walk" is true.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.Animals;

/// <summary>
/// Turns an AnimalLooks into a tree of pieces and supplies the rig and controller that move its
/// legs. Build places body, legs, head and saddle relative to the root, with the feet at height
/// zero and the front towards positive Z, and returns the height at which a rider sits. Rig finds
/// the legs by the names Build gives them, and BuildController keys the same four bones. Rig and
/// Controller are static, so the animals share one of each, while the pieces are made anew for each
/// root.
/// </summary>
public static class AnimalModel
{
    public const string Walk = "walk";

    /// <summary>
    /// Borrows arm bones for the front legs and leg bones for the back ones. The names must equal
    /// those Build passes to Leg, since they are the link between a bone and its object.
    /// </summary>
    public static readonly RigDescription Rig = new RigDescription("Animal")
        .Map(Bone.LeftUpperArm, "FrontLeftLeg").Map(Bone.RightUpperArm, "FrontRightLeg")
        .Map(Bone.LeftUpperLeg, "BackLeftLeg").Map(Bone.RightUpperLeg, "BackRightLeg");

    public static readonly AnimationController Controller = BuildController();

    /// <summary>The animal's pieces under its root; returns the height of its back.</summary>
    public static float Build(SceneObject root, AnimalLooks looks)
    {
        root.AddComponent<PieceGroup>();
        // Sets the belly below the hips so that body and legs overlap without a gap: for the
        // elephant the centre is 0.8 + 0.68 = 1.48 and the belly 1.48 - 0.85 = 0.63, under the
        // hips at 0.9.
        float bodyY = looks.LegLength + looks.BodyHeight * 0.4f;
        var body = Piece(root, "Body", Shapes.Sphere(0.5f, 16, 10, looks.Skin), new Vector3(0f, bodyY, 0f));
        // The sphere has a radius of 0.5, so its diameter is 1 and the scale equals the finished
        // size. Only the body piece is scaled; scaling the root would stretch the legs, head and
        // saddle too.
        body.Placement.LocalScale = new Vector3(looks.BodyHeight * 0.95f, looks.BodyHeight, looks.BodyLength);
        float legX = looks.BodyHeight * 0.3f, legZ = looks.BodyLength * 0.3f;
        Leg(root, "FrontLeftLeg", new Vector3(-legX, looks.LegLength + 0.1f, legZ), looks);
        Leg(root, "FrontRightLeg", new Vector3(legX, looks.LegLength + 0.1f, legZ), looks);
        Leg(root, "BackLeftLeg", new Vector3(-legX, looks.LegLength + 0.1f, -legZ), looks);
        Leg(root, "BackRightLeg", new Vector3(legX, looks.LegLength + 0.1f, -legZ), looks);
        var head = new SceneObject(root.Engine, "Head", root.Placement);
        head.Placement.LocalPosition = new Vector3(0f, bodyY + looks.BodyHeight * 0.45f, looks.BodyLength * 0.55f);
        if (looks.Elephant) ElephantHead(head, looks);
        else HorseHead(head, looks);
        Piece(root, "Saddle", Shapes.Box(looks.BodyHeight * 0.7f, 0.12f, 0.8f, looks.Accent, 0.05f), new Vector3(0f, bodyY + looks.BodyHeight * 0.5f, -0.05f));
        // Top of the body plus half the saddle's thickness of 0.12, which is the saddle's upper
        // face: 1.48 + 0.85 + 0.06 = 2.39 for the elephant and 1.44 + 0.55 + 0.06 = 2.05 for the
        // horse.
        return bodyY + looks.BodyHeight * 0.5f + 0.06f;
    }

    /// <summary>
    /// The leg object sits at the hip and its pieces hang below, so turning it swings the whole leg
    /// from the top. The shin is as long as the hip is high, LegLength + 0.1, which brings the foot
    /// to the root's zero height; the hoof sits at the shin's lower end.
    /// </summary>
    private static void Leg(SceneObject root, string name, Vector3 hip, AnimalLooks looks)
    {
        var leg = new SceneObject(root.Engine, name, root.Placement);
        leg.Placement.LocalPosition = hip;
        var shin = Piece(leg, "Shin", Shapes.Cylinder(looks.LegRadius, looks.LegLength + 0.1f, 10, looks.Skin), new Vector3(0f, -looks.LegLength - 0.1f, 0f), castShadows: false);
        Piece(shin, "Hoof", Shapes.Cylinder(looks.LegRadius * 1.1f, 0.12f, 10, looks.Accent.Darker(0.3f)), Vector3.Zero, castShadows: false);
    }

    /// <summary>
    /// Positions are relative to the head's centre. The side factor mirrors ears and eyes, and also
    /// turns each ear outwards by 70 degrees its own way. The trunk hangs 1.1 below the centre,
    /// which at 2.245 for the elephant leaves its tip well above the ground.
    /// </summary>
    private static void ElephantHead(SceneObject head, AnimalLooks looks)
    {
        Piece(head, "Skull", Shapes.Sphere(0.55f, 14, 8, looks.Skin), Vector3.Zero);
        foreach (float side in new[] { -1f, 1f })
        {
            var ear = Piece(head, "Ear", Shapes.Disc(0.5f, 14, looks.Accent), new Vector3(side * 0.5f, 0.05f, -0.1f), new Vector3(0f, side * 70f, 90f), castShadows: false);
            ear.Placement.LocalScale = new Vector3(1f, 1f, 1.2f);
            Piece(head, "Eye", Shapes.Sphere(0.07f, 8, 4, Color.FromHex("#222233")), new Vector3(side * 0.28f, 0.15f, 0.42f), castShadows: false);
        }
        Piece(head, "Trunk", Shapes.TubeAlong([new(0f, -0.1f, 0.45f), new(0f, -0.5f, 0.7f), new(0f, -0.9f, 0.75f), new(0f, -1.1f, 0.95f)], 0.13f, 8, open: true, looks.Skin), Vector3.Zero, castShadows: false);
    }

    private static void HorseHead(SceneObject head, AnimalLooks looks)
    {
        // Leaning forward by 35 degrees, the neck rises about 0.74 and ends near (0.24, 0.27) in Y
        // and Z, close to where the muzzle starts.
        Piece(head, "Neck", Shapes.Cylinder(0.22f, 0.9f, 10, looks.Skin), new Vector3(0f, -0.5f, -0.25f), new Vector3(35f, 0f, 0f));
        Piece(head, "Muzzle", Shapes.Capsule(0.2f, 0.8f, 10, 3, looks.Skin), new Vector3(0f, 0.3f, 0.2f), new Vector3(80f, 0f, 0f));
        Piece(head, "Mane", Shapes.Box(0.1f, 0.25f, 0.9f, looks.Accent, 0.04f), new Vector3(0f, 0.25f, -0.45f), new Vector3(-35f, 0f, 0f), castShadows: false);
        foreach (float side in new[] { -1f, 1f })
        {
            Piece(head, "Ear", Shapes.Cone(0.07f, 0.22f, 6, looks.Skin), new Vector3(side * 0.12f, 0.55f, 0.05f), castShadows: false);
            Piece(head, "Eye", Shapes.Sphere(0.05f, 8, 4, Color.FromHex("#222233")), new Vector3(side * 0.17f, 0.4f, 0.35f), castShadows: false);
        }
    }

    private static AnimationController BuildController()
    {
        var c = new AnimationController("AnimalRide").AddBool(Walk);
        var stand = new PoseClip("AnimalStand", 1f, loop: true);
        // Keys all four legs straight, so that leaving the walk has a definite pose to blend back
        // to.
        foreach (var leg in new[] { Bone.LeftUpperArm, Bone.RightUpperArm, Bone.LeftUpperLeg, Bone.RightUpperLeg }) stand.Key(leg, 0f, Vector3.Zero);
        var walk = new PoseClip("AnimalWalk", 1.2f, loop: true);
        // Diagonal pairs swing together, as a walking animal's legs do.
        foreach (var (leg, phase) in new[] { (Bone.LeftUpperArm, 1f), (Bone.RightUpperLeg, 1f), (Bone.RightUpperArm, -1f), (Bone.LeftUpperLeg, -1f) })
        {
            // The swing goes from 25 degrees to -25 at half time and back to 25 at 1.2, the clip's
            // length. The last key must equal the first, or the legs would jump at each repeat.
            walk.Key(leg, 0f, new Vector3(25f * phase, 0f, 0f));
            walk.Key(leg, 0.6f, new Vector3(-25f * phase, 0f, 0f));
            walk.Key(leg, 1.2f, new Vector3(25f * phase, 0f, 0f));
        }
        var standing = c.AddState("Stand", stand);
        var walking = c.AddState("Walk", walk);
        // The two transitions test the same bool for opposite values, so setting it is enough to
        // go either way.
        c.AddTransition(standing, walking, 0.3f).WhenTrue(Walk);
        c.AddTransition(walking, standing, 0.3f).WhenFalse(Walk);
        return c;
    }
}
