using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Camera;

/// <summary>A top-down radar of the park's attractions around the player: each attraction has a
/// blip at its place and a border blip on the rim, and the layer switch shows one of the two.</summary>
public class RadarScript : Behaviour
{
    public const string RadarLayer = "Radar";
    public const string InvisibleLayer = "Invisible";

    // The order the blips are built in: swings, lifts, animals, boat, then the train before the cars; any later entries follow.
    private static readonly int[] CreationOrder = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 15, 13, 14];

    public static Placement? helpTransform;
    public static RadarScript? instance;

    public SceneObject[]? trackedObjects;
    public Template radarIconSwing = null!;
    public Template radarIconCar = null!;
    public Template radarIconBoat = null!;
    public Template radarIconLift = null!;
    public Template radarIconAnimal = null!;
    public Template radarIconTrain = null!;
    public Placement radarParent = null!;
    public float switchDistance;
    public SceneObject Arrow = null!;

    private List<SceneObject> radarObjecs = [];
    private List<SceneObject> borderObjects = [];

    /// <summary>The blips and border blips, pair by pair, for those who look at the radar.</summary>
    public IReadOnlyList<SceneObject> Blips => radarObjecs;

    public IReadOnlyList<SceneObject> BorderBlips => borderObjects;

    protected override void OnCreated()
    {
        instance = this;
        creatRadarObjects();
    }

    public void creatRadarObjects()
    {
        radarObjecs = [];
        borderObjects = [];
        // No attractions to track: nothing to build, the radar shows only its arrow.
        if (trackedObjects is null) return;
        foreach (int index in CreationOrder.Concat(Enumerable.Range(CreationOrder.Length, Math.Max(0, trackedObjects.Length - CreationOrder.Length))))
        {
            var tracked = trackedObjects[index].Placement;
            var icon = IconFor(index);
            var turn = tracked.Rotation;
            var lying = Angles.ToRotation(90f, turn.Y, turn.Z);
            radarObjecs.Add(Engine.CreateCopy(icon, tracked.Position, lying));
            borderObjects.Add(Engine.CreateCopy(icon, tracked.Position, lying));
        }
        foreach (var blip in radarObjecs) blip.Placement.SetParent(radarParent);
        foreach (var blip in borderObjects) blip.Placement.SetParent(radarParent);
    }

    public void ChangeTrackedObjects()
    {
        foreach (var blip in radarObjecs) Engine.Destroy(blip);
        foreach (var blip in borderObjects) Engine.Destroy(blip);
        radarObjecs.Clear();
        borderObjects.Clear();
    }

    /// <summary>The icon of a tracked index: 0-7 swings, 8-10 lifts, 11 animals, 12 boat, 13-14 cars, 15 train, and
    /// the fairground rides added after those sixteen swings again.</summary>
    public Template IconFor(int index) => index switch
    {
        <= 7 => radarIconSwing,
        <= 10 => radarIconLift,
        11 => radarIconAnimal,
        12 => radarIconBoat,
        <= 14 => radarIconCar,
        15 => radarIconTrain,
        _ => radarIconSwing,
    };

    protected override void OnFrame()
    {
        var guide = helpTransform!;
        Placement.Position = guide.Position;
        Arrow.Placement.Rotation = Heading(guide.Parent!.Rotation);
        if (trackedObjects is null) return;
        int radar = Engine.Layers.IndexOf(RadarLayer);
        int invisible = Engine.Layers.IndexOf(InvisibleLayer);
        for (int k = 0; k < radarObjecs.Count; k++)
        {
            var blip = radarObjecs[k];
            var border = borderObjects[k];
            float d = Vector3.Distance(blip.Placement.Position, guide.Position);
            if (d > switchDistance)
            {
                guide.LookAt(blip.Placement.Position);
                border.Placement.Position = Placement.Position + switchDistance * guide.Forward;
                border.Layer = radar;
                blip.Layer = invisible;
            }
            else
            {
                border.Layer = invisible;
                blip.Layer = radar;
            }
        }
    }

    /// <summary>The player's turn about the vertical only: (0, y, 0, w) made a unit rotation, identity when it has none.</summary>
    public static Quaternion Heading(Quaternion player)
    {
        var heading = new Quaternion(0f, player.Y, 0f, player.W);
        float length = heading.Length();
        return length < 1e-6f ? Quaternion.Identity : Quaternion.Normalize(heading);
    }
}
