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

    /// <summary>Icons of their own for some tracked indices, in place of the table's (the fairground rides that
    /// the table shows as swings); an index past its end or a null entry keeps the table's icon.</summary>
    public Template?[] ownIcons = [];

    public Placement radarParent = null!;
    public float switchDistance;
    public SceneObject Arrow = null!;

    /// <summary>The least angle, in degrees, between two border blips on the rim, so that none hides
    /// another; 0 leaves each exactly in its attraction's direction.</summary>
    public float borderBlipGap;

    private List<SceneObject> radarObjecs = [];
    private List<SceneObject> borderObjects = [];
    // This frame's border blips on the rim: which, at what angle about the vertical, in angle order.
    private int[] rimBlips = [];
    private float[] rimAngles = [];
    private Vector3[] rimPlaces = [];
    private int[] groupFirst = [];
    private int[] groupSize = [];
    private float[] groupSum = [];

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
        rimBlips = new int[borderObjects.Count];
        rimAngles = new float[borderObjects.Count];
        rimPlaces = new Vector3[borderObjects.Count];
        groupFirst = new int[borderObjects.Count];
        groupSize = new int[borderObjects.Count];
        groupSum = new float[borderObjects.Count];
    }

    public void ChangeTrackedObjects()
    {
        foreach (var blip in radarObjecs) Engine.Destroy(blip);
        foreach (var blip in borderObjects) Engine.Destroy(blip);
        radarObjecs.Clear();
        borderObjects.Clear();
    }

    /// <summary>The icon of a tracked index: its own icon if it has one, else 0-7 swings, 8-10 lifts, 11 animals,
    /// 12 boat, 13-14 cars, 15 train, and the fairground rides added after those sixteen swings again.</summary>
    public Template IconFor(int index) => index < ownIcons.Length && ownIcons[index] is { } own ? own : index switch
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
        int onRim = 0;
        for (int k = 0; k < radarObjecs.Count; k++)
        {
            var blip = radarObjecs[k];
            var border = borderObjects[k];
            float d = Vector3.Distance(blip.Placement.Position, guide.Position);
            if (d > switchDistance)
            {
                guide.LookAt(blip.Placement.Position);
                var onRimAt = Placement.Position + switchDistance * guide.Forward;
                // Spread blips are placed once, where the spreading puts them.
                if (borderBlipGap > 0f && onRim < rimBlips.Length) (rimBlips[onRim++], rimPlaces[k]) = (k, onRimAt);
                else border.Placement.Position = onRimAt;
                border.Layer = radar;
                blip.Layer = invisible;
            }
            else
            {
                border.Layer = invisible;
                blip.Layer = radar;
            }
        }
        SpreadRim(onRim);
    }

    // Border blips closer on the rim than the gap are spread evenly around the middle of their group, as
    // labels along a line: the rim is cut open at its widest empty stretch, and groups that grow into
    // each other join.
    private void SpreadRim(int count)
    {
        if (count == 0) return;
        var centre = Placement.Position;
        for (int i = 0; i < count; i++)
        {
            var offset = rimPlaces[rimBlips[i]] - centre;
            rimAngles[i] = MathF.Atan2(offset.X, offset.Z);
        }
        Array.Sort(rimAngles, rimBlips, 0, count);
        int cut = 0;
        float widest = rimAngles[0] + MathF.Tau - rimAngles[count - 1];
        for (int i = 1; i < count; i++)
        {
            if (rimAngles[i] - rimAngles[i - 1] > widest) (cut, widest) = (i, rimAngles[i] - rimAngles[i - 1]);
        }
        for (int i = 0; i < count; i++) rimAngles[i] += i < cut ? MathF.Tau : 0f;
        Array.Sort(rimAngles, rimBlips, 0, count);

        float gap = MathF.Min(borderBlipGap * MathF.PI / 180f, MathF.Tau / count);
        int groups = 0;
        for (int i = 0; i < count; i++)
        {
            (groupFirst[groups], groupSize[groups], groupSum[groups]) = (i, 1, rimAngles[i]);
            groups++;
            while (groups > 1 && Start(groups - 2, gap) + groupSize[groups - 2] * gap > Start(groups - 1, gap))
            {
                groupSize[groups - 2] += groupSize[groups - 1];
                groupSum[groups - 2] += groupSum[groups - 1];
                groups--;
            }
        }
        for (int g = 0; g < groups; g++)
        {
            float first = Start(g, gap);
            for (int i = 0; i < groupSize[g]; i++)
            {
                int k = rimBlips[groupFirst[g] + i];
                var offset = rimPlaces[k] - centre;
                float across = new Vector2(offset.X, offset.Z).Length();
                var (sin, cos) = MathF.SinCos(first + i * gap);
                borderObjects[k].Placement.Position = centre + new Vector3(across * sin, offset.Y, across * cos);
            }
        }
    }

    // The angle of a group's first blip: the group spread evenly about the middle of its attractions.
    private float Start(int group, float gap) => groupSum[group] / groupSize[group] - gap * (groupSize[group] - 1) / 2f;

    /// <summary>The player's turn about the vertical only: (0, y, 0, w) made a unit rotation, identity when it has none.</summary>
    public static Quaternion Heading(Quaternion player)
    {
        var heading = new Quaternion(0f, player.Y, 0f, player.W);
        float length = heading.Length();
        return length < 1e-6f ? Quaternion.Identity : Quaternion.Normalize(heading);
    }
}
