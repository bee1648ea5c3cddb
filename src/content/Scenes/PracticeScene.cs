// A small lawn for trying the keyboard controls: a child driven by charactermove (W S walk,
// A D turn, Q E step sideways, Shift runs, Space jumps), a few blocks and a ramp to bump into,
// and a camera that trails the child.
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Scenes;

/// <summary>
/// Sets up a small physics playground: a light, static boxes, a child with a rigid body and a
/// camera. Build creates the child before the camera, because SmoothFollow needs the child's
/// placement as its target. Movement comes from the charactermove component on the child's root,
/// and the visible parts are mere children of that root. The animation controller supplies the
/// parameter and state names that go with that component.
/// </summary>
public static class PracticeScene
{
    public static void Build(Engine engine)
    {
                var sun = new SceneObject(engine, "Sun");
        sun.Placement.EulerAngles = new Vector3(50, 30, 0);
        sun.AddComponent<Light>();

        // Boxes are placed by their centre. The lawn is 1 high and centred at -0.5, so its top is
        // at 0, and each upright block has a y of half its height, such as 0.4 for the red one of
        // 0.8, to rest on it.
        Block(engine, "Lawn", new Vector3(0, -0.5f, 0), new Vector3(30, 1, 30), Color.Lime);
        Block(engine, "RedBlock", new Vector3(3, 0.4f, 4), new Vector3(1.5f, 0.8f, 1.5f), Color.Red);
        Block(engine, "BlueBlock", new Vector3(-4, 0.6f, 2), new Vector3(1, 1.2f, 3), Color.Blue);
        Block(engine, "Step", new Vector3(0, 0.1f, 6), new Vector3(3, 0.2f, 2), Color.Yellow);
        // Tilted by 12 degrees, the 4 long ramp has its upper edge about 0.03 above the lawn at
        // the low end and about 0.86 at the high end. The low corner is sunk into the lawn, which
        // leaves hardly any lip to climb.
        Block(engine, "Ramp", new Vector3(-3, 0.3f, -4), new Vector3(4, 0.3f, 2), Color.Orange).Placement.EulerAngles = new Vector3(0, 0, 12);

        var child = Child(engine);
        var cam = new SceneObject(engine, "PracticeCam");
        cam.Placement.Position = new Vector3(0, 3, -6);
        cam.AddComponent<Camera>();
        cam.AddComponent(new SmoothFollow { target = child.Placement, distance = 5f, height = 2.5f, heightRatio = 10f });
    }

    /// <summary>
    /// The one size feeds both mesh and collider, so what is seen and what is bumped into agree. No
    /// rigid body is added, so blocks stay where they are put.
    /// </summary>
    private static SceneObject Block(Engine engine, string name, Vector3 position, Vector3 size, Color color)
    {
        var block = new SceneObject(engine, name);
        block.Placement.Position = position;
        block.AddComponent(new MeshRenderer { Mesh = Shapes.Box(size, bevel: 0.05f), Material = new Material(name, color) });
        block.AddComponent(new BoxCollider { Size = size });
        return block;
    }

    private static SceneObject Child(Engine engine)
    {
        var child = new SceneObject(engine, "PracticeChild") { Tag = "Player" };
        // A centre at half the height puts the bottom of the capsule at 0 and its top at 1.1, so
        // the root's origin is at the feet. Change height and centre together, or the child will
        // float or sink.
        child.AddComponent(new CapsuleCollider { Radius = 0.25f, Height = 1.1f, Center = new Vector3(0, 0.55f, 0) });
        // Without frozen rotation, physics could tip the upright capsule over at a bump.
        child.AddComponent(new RigidBody { Mass = 25f, FreezeRotation = true });
        child.AddComponent(new AnimationPlayer { Controller = KeyboardController() });
        child.AddComponent<charactermove>();
        // Body, head and nose have no colliders; the root's capsule alone takes part in
        // collisions.
        var body = new SceneObject(engine, "Body", child.Placement);
        body.Placement.LocalPosition = new Vector3(0, 0.4f, 0);
        body.AddComponent(new MeshRenderer { Mesh = Shapes.Capsule(0.22f, 0.8f), Material = new Material("Shirt", Color.Sky) });
        var head = new SceneObject(engine, "Head", child.Placement);
        head.Placement.LocalPosition = new Vector3(0, 0.95f, 0);
        head.AddComponent(new MeshRenderer { Mesh = Shapes.Sphere(0.2f), Material = new Material("Skin", Color.Cream) });
        var nose = new SceneObject(engine, "Nose", head.Placement);
        // The head has a radius of 0.2, so a nose of 0.05 centred at 0.19 stands out by 0.04 on
        // the +Z side and shows which way the child faces.
        nose.Placement.LocalPosition = new Vector3(0, 0, 0.19f);
        nose.AddComponent(new MeshRenderer { Mesh = Shapes.Sphere(0.05f), Material = new Material("Nose", Color.Pink) });
        return child;
    }

    // The parameters and jump states charactermove feeds; the poses stay still on this simple figure.
    private static AnimationController KeyboardController()
    {
        // No transition below tests these parameters. Their names and types have to match what
        // charactermove sets.
        var controller = new AnimationController("KeyboardWalker")
            .AddInt("idle").AddBool("grounded").AddFloat("walk").AddFloat("turn").AddBool("run").AddFloat("strafe");
        var idle = controller.AddState("Idle", new PoseClip("Idle", 1f, loop: true));
        controller.EntryState = idle;
        // No transition leads into the two jump states, so they have to be entered by name from
        // outside; renaming them here would break that.
        var jump = controller.AddState("TK_IP_jump", new PoseClip("Jump", 0.8f, loop: false));
        var runJump = controller.AddState("TK_IP_runjump", new PoseClip("RunJump", 0.8f, loop: false));
        // The jump clips don't loop, and these exits bring the figure back to Idle when they end.
        // Without them it would stay in the jump state.
        controller.AddTransition(jump, idle).AtExitTime();
        controller.AddTransition(runJump, idle).AtExitTime();
        return controller;
    }
}
