// A slide's lift: an open cabin that rides up the front of the tower. Its root is turned so that
// its own z axis points up (the lift moves along it); the cabin under it is turned back upright.
// Its tagged volumes are direct children of the root: "enterLift" before the front gate,
// "inLift" inside the cabin and "exitUser" at the back gate, which opens onto the slide top.
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.Slides;

public static class SlideLift
{
    public const float Width = 2.4f;
    private const float GateHeight = 1.1f;
    private static readonly Color Frame = Color.FromHex("#ffffff");
    private static readonly Color Rails = Color.FromHex("#38a8ff");
    private static readonly Color Gate = Color.FromHex("#ffd23f");

    /// <summary>Builds a lift standing with its cabin's middle at a ground point, the front gate facing south.</summary>
    public static LiftScript Build(SceneObject parent, string name, Vector3 groundCentre, float height)
    {
        var engine = parent.Engine;
        var lift = new SceneObject(engine, name, parent.Placement);
        lift.Placement.SetPositionAndRotation(groundCentre, Angles.ToRotation(-90f, 0f, 0f));
        var cabin = new SceneObject(engine, "Cabin", lift.Placement);
        cabin.Placement.LocalRotation = Angles.ToRotation(90f, 0f, 0f);
        Cabin(cabin);

        var front = Door(cabin, "FrontDoor", new Vector3(-Width / 2f, 0.2f, -Width / 2f), LiftDoors.Front);
        var back = Door(cabin, "BackDoor", new Vector3(Width / 2f, 0.2f, Width / 2f), LiftDoors.Back, yaw: 180f);

        // Inside, in a top corner, looking down at whoever rides.
        var liftCam = RideCamera(cabin, "LiftCam", new Vector3(1f, 2.5f, -1f), Vector3.Zero);
        liftCam.Placement.LookAt(groundCentre + new Vector3(0f, 0.6f, 0.3f));

        Tagged(lift, LiftScript.EnterLiftTag, groundCentre + new Vector3(0f, 1f, -Width / 2f - 0.6f), new Vector3(1.6f, 2f, 0.6f));
        Tagged(lift, LiftScript.InLiftTag, groundCentre + new Vector3(0f, 1f, 0.2f), new Vector3(1.2f, 2f, 1f));
        Tagged(lift, LiftScript.ExitUserTag, groundCentre + new Vector3(0f, 1f, Width / 2f + 0.5f), new Vector3(1.6f, 2f, 0.5f));
        // The lift's own volume, round the cabin and its front: a child there opens the front gate.
        lift.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(Width + 0.6f, Width + 1.4f, 2.4f), Center = new Vector3(0f, 0.5f, 1.2f) });

        new SceneObject(engine, "LiftSeat", cabin.Placement).Placement.LocalPosition = new Vector3(0f, 0.2f, 0.2f);
        return lift.AddComponent(new LiftScript
        {
            time = height / 2f,
            UpAmount = height,
            FrontDoor = front,
            BackDoor = back,
            LiftCam = liftCam,
        });
    }

    public static Placement Seat(LiftScript lift) => lift.Placement.Find("Cabin/LiftSeat")!;

    private static void Tagged(SceneObject lift, string tag, Vector3 worldCentre, Vector3 size)
    {
        var volume = Volume(lift, tag, worldCentre, size, tag);
        volume.Placement.Rotation = Quaternion.Identity;
    }

    // The cabin's frame is one mesh that rides with it; the floor and the side walls collide.
    private static void Cabin(SceneObject cabin)
    {
        float half = Width / 2f;
        Piece(cabin, "Frame", CabinMesh.Value, Vector3.Zero);
        Solid(cabin, "FloorCollider", new Vector3(0f, 0.1f, 0f), new Vector3(Width, 0.2f, Width));
        Solid(cabin, "WestWall", new Vector3(-half, 1f, 0f), new Vector3(0.1f, 1.8f, Width));
        Solid(cabin, "EastWall", new Vector3(half, 1f, 0f), new Vector3(0.1f, 1.8f, Width));
    }

    private static readonly Lazy<Mesh> CabinMesh = new(() =>
    {
        float half = Width / 2f;
        var b = new MeshBuilder("lift cabin");
        b.Append(Shapes.Box(Width, 0.2f, Width, Frame, 0.04f), Matrix4x4.CreateTranslation(0f, 0.1f, 0f));
        b.Append(Shapes.Box(Width + 0.2f, 0.15f, Width + 0.2f, Rails, 0.05f), Matrix4x4.CreateTranslation(0f, 2.8f, 0f));
        foreach (float x in new[] { -half, half })
        foreach (float z in new[] { -half, half })
            b.Append(Shapes.Cylinder(0.07f, 2.6f, 8, Frame), Matrix4x4.CreateTranslation(x, 0.2f, z));
        foreach (float x in new[] { -half, half })
            b.Append(Shapes.Box(0.08f, 0.1f, Width, Rails), Matrix4x4.CreateTranslation(x, GateHeight, 0f));
        return b.Build();
    });

    // A gate on a hinge: the hinge object is animated, the leaf mesh hangs off it.
    private static SceneObject Door(SceneObject cabin, string name, Vector3 hinge, AnimationController controller, float yaw = 0f)
    {
        var door = new SceneObject(cabin.Engine, name, cabin.Placement);
        door.Placement.LocalPosition = hinge;
        door.Placement.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var leaf = new SceneObject(cabin.Engine, LiftDoors.LeafName, door.Placement);
        Piece(leaf, "Gate", Shapes.Box(Width, GateHeight - 0.2f, 0.08f, Gate, 0.03f), new Vector3(Width / 2f, (GateHeight - 0.2f) / 2f, 0f), castShadows: false);
        door.AddComponent(new AnimationPlayer { Rig = LiftDoors.Rig, Controller = controller });
        return door;
    }
}
