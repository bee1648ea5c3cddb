/*
 * Checks the radar's blips, rim and arrow in a small scene made by Build. Each attraction has a
 * blip at its own place and a border blip on the rim, and each frame the radar shows one of the
 * two by moving them between the Radar and Invisible layers. Tests move or turn the player, run a
 * frame and read the result, because the radar follows the player only when a frame runs.
 * RadarScript keeps static references, so each Build replaces those of the one before.
 */
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

/// <summary>A radar over sixteen attractions in a row along +x, 10 m apart, the player at the origin.</summary>
[Collection(GameSingletons.Name)]
public class RadarTests
{
    /// <summary>
    /// The order must match the icons[0] to icons[5] assignments in Build, or blips would carry the
    /// wrong icon names.
    /// </summary>
    private static readonly string[] IconNames = ["Swing", "Car", "Boat", "Lift", "Animal", "Train"];

    private sealed record Fixture(Engine Engine, RadarScript Radar, SceneObject Player, SceneObject[] Tracked);

    /// <summary>
    /// Passing tracked as false leaves the radar with a null list rather than an empty one. An
    /// empty string in ownIcons becomes a null entry, meaning no icon of its own for that index.
    /// </summary>
    private static Fixture Build(bool tracked = true, float switchDistance = 35f, float borderBlipGap = 0f, params string[] ownIcons)
    {
        RadarScript radar = null!;
        SceneObject player = null!;
        var attractions = new SceneObject[16];
        var engine = TestEngine.WithScene(e =>
        {
            // The radar tells shown from hidden by these named layers, and Layer reads the names
            // back, so both are defined before the radar is created.
            e.Layers.Define(12, RadarScript.RadarLayer);
            e.Layers.Define(13, RadarScript.InvisibleLayer);
            var icons = IconNames.Select(Icon).ToArray();
            for (int i = 0; i < attractions.Length; i++)
            {
                attractions[i] = new SceneObject(e, "Attraction" + i);
                // Attraction i stands at 10 × (i + 1) metres, so index 0 is 10 m out and index 15
                // is 160 m out. The distances in the tests below follow from this.
                attractions[i].Placement.Position = new Vector3(10f * (i + 1), 0f, 0f);
            }
            player = new SceneObject(e, "Player");
            var guide = new SceneObject(e, "RadarGuide", player.Placement);
            // A static field, set before the radar is added; the guide is a child of the player
            // and so moves and turns with it.
            RadarScript.helpTransform = guide.Placement;
            var blips = new SceneObject(e, "RadarBlips");
            var root = new SceneObject(e, "Radar");
            var arrow = new SceneObject(e, "Arrow", root.Placement);
            radar = root.AddComponent(new RadarScript
            {
                trackedObjects = tracked ? attractions : null,
                radarIconSwing = icons[0],
                radarIconCar = icons[1],
                radarIconBoat = icons[2],
                radarIconLift = icons[3],
                radarIconAnimal = icons[4],
                radarIconTrain = icons[5],
                radarParent = blips.Placement,
                switchDistance = switchDistance,
                Arrow = arrow,
                borderBlipGap = borderBlipGap,
                ownIcons = [.. ownIcons.Select(n => n.Length == 0 ? null : Icon(n))],
            });
        });
        return new Fixture(engine, radar, player, attractions);
    }

    private static Template Icon(string name) => new("Icon" + name, e => new SceneObject(e, "Icon" + name));

    private static string Layer(SceneObject blip) => blip.Engine.Layers.NameOf(blip.Layer)!;

    [Fact]
    public void Blips_are_built_once_per_attraction_with_the_icon_of_its_index_lying_flat_under_the_blip_parent()
    {
        var f = Build();
        Assert.Same(f.Radar, RadarScript.instance);
        (int Index, string Icon)[] icons = [(0, "Swing"), (7, "Swing"), (8, "Lift"), (10, "Lift"), (11, "Animal"), (12, "Boat"), (13, "Car"), (14, "Car"), (15, "Train"), (16, "Swing")];
        // Index 16 is past the last attraction and still gets an icon, the swing.
        foreach (var (index, icon) in icons) Assert.Equal("Icon" + icon, f.Radar.IconFor(index).Name);
        // Built in the order 0-12, 15, 13, 14, blip and border blip alike.
        string[] expected = [.. Enumerable.Range(0, 16).Select(k => k switch { 13 => "IconTrain", 14 or 15 => "IconCar", _ => f.Radar.IconFor(k).Name }).Select(n => n + "(Clone)")];
        Assert.Equal(expected, f.Radar.Blips.Select(b => b.Name));
        Assert.Equal(expected, f.Radar.BorderBlips.Select(b => b.Name));
        // List position and attraction index differ from 13 on: position 13 holds attraction 15,
        // which stands at 10 × 16 = 160.
        Assert.Equal(new Vector3(160f, 0f, 0f), f.Radar.Blips[13].Placement.Position);
        Assert.All(f.Radar.Blips.Concat(f.Radar.BorderBlips), b => Assert.Equal("RadarBlips", b.Placement.Parent!.SceneObject.Name));
        Assert.Equal(90f, f.Radar.Blips[0].Placement.EulerAngles.X, 2);
    }

    [Fact]
    public void An_index_with_an_icon_of_its_own_is_built_with_it_and_the_others_keep_their_table_icon()
    {
        // Index 1 has a null entry and 3 lies past the end of the list.
        var f = Build(ownIcons: ["", "", "Wheel"]);
        (int Index, string Icon)[] icons = [(0, "Swing"), (1, "Swing"), (2, "Wheel"), (3, "Swing"), (8, "Lift")];
        // IconFor and the built blips are checked separately, since the icon chosen has to reach
        // both the blip and its border blip.
        foreach (var (index, icon) in icons) Assert.Equal("Icon" + icon, f.Radar.IconFor(index).Name);
        Assert.Equal("IconWheel(Clone)", f.Radar.Blips[2].Name);
        Assert.Equal("IconWheel(Clone)", f.Radar.BorderBlips[2].Name);
        Assert.Single(f.Radar.Blips, b => b.Name == "IconWheel(Clone)");
    }

    [Fact]
    public void An_attraction_at_the_switch_distance_is_near_and_one_beyond_it_sits_on_the_rim_in_its_direction()
    {
        // A switch distance of 30 puts attraction 2 exactly on the limit, which shows that the
        // limit itself counts as near.
        var f = Build(switchDistance: 30f);
        f.Player.Placement.Position = new Vector3(0f, 0f, 0f);
        f.Engine.Frames(1);
        // Attraction 2 is 30 m away: near. Attraction 3 is 40 m away: far.
        Assert.Equal(("Radar", "Invisible"), (Layer(f.Radar.Blips[2]), Layer(f.Radar.BorderBlips[2])));
        Assert.Equal(("Invisible", "Radar"), (Layer(f.Radar.Blips[3]), Layer(f.Radar.BorderBlips[3])));
        // Attraction 3 is 40 m away, but its border blip is pulled in to the rim, whose radius is
        // the switch distance.
        VectorAssert.Near(new Vector3(30f, 0f, 0f), f.Radar.BorderBlips[3].Placement.Position, 1e-3f);

        // The player walks on: the rim follows the radar's centre.
        f.Player.Placement.Position = new Vector3(0f, 0f, 30f);
        f.Engine.Frames(1);
        VectorAssert.Near(new Vector3(0f, 0f, 30f), f.Radar.Placement.Position);
        // Attraction 0 is now √(10² + 30²), about 31.6 m away, and so just out of range. Its
        // border blip sits 30 m from the player's new place, near (9.5, 0, 1.5), not 30 m from the
        // origin.
        var towards = Vector3.Normalize(new Vector3(10f, 0f, -30f));
        Assert.Equal("Radar", Layer(f.Radar.BorderBlips[0]));
        VectorAssert.Near(new Vector3(0f, 0f, 30f) + towards * 30f, f.Radar.BorderBlips[0].Placement.Position, 1e-3f);
        Assert.Equal(0, f.Engine.Exceptions());
    }

    [Fact]
    public void Border_blips_in_one_direction_spread_along_the_rim_around_it_and_stay_on_it()
    {
        // Thirteen attractions beyond the range, all due east: one pile on the rim without the gap.
        var f = Build(switchDistance: 30f, borderBlipGap: 20f);
        f.Engine.Frames(1);
        var rim = f.Radar.BorderBlips.Where(b => Layer(b) == "Radar").ToArray();
        // Attractions 0 to 2 lie within 30 m, which leaves indexes 3 to 15. Thirteen gaps of 20
        // degrees take 260, so they fit on the circle.
        Assert.Equal(13, rim.Length);
        // Each one's angle from due east, -180 to 180 degrees.
        var angles = rim.Select(b => (MathF.Atan2(b.Placement.Position.X, b.Placement.Position.Z) * 180f / MathF.PI + 450f) % 360f - 180f).Order().ToArray();
        // East is 90 degrees from Atan2(X, Z); adding 450, wrapping at 360 and taking off 180
        // brings it to 0, so the sorted angles do not break at the pile's middle. The 0.1 degree
        // of slack is for rounding.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 19.9f, $"{pair.First} and {pair.Second} overlap"));
        // An average of zero means the spread is centred on the true direction and not pushed to
        // one side.
        Assert.Equal(0f, angles.Average(), 1);
        Assert.All(rim, b => Assert.Equal(30f, b.Placement.Position.Length(), 3));
        // The near ones stay where their attractions are.
        Assert.Equal(new Vector3(20f, 0f, 0f), f.Radar.Blips[1].Placement.Position);
    }

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, -45f, 0f)]
    [InlineData(180f, 0f, 0f)] // the heading part of this turn is zero
    public void The_arrow_takes_the_players_heading_as_a_unit_rotation(float pitch, float yaw, float roll)
    {
        // Heading is the turn about Y alone: keep Y and W of the player's rotation, drop X and Z,
        // and normalise.
        var f = Build();
        f.Player.Placement.Rotation = Angles.ToRotation(pitch, yaw, roll);
        f.Engine.Frames(1);
        var arrow = f.Radar.Arrow.Placement.Rotation;
        Assert.Equal(1f, arrow.Length(), 4);
        Assert.Equal(0f, arrow.X, 5);
        Assert.Equal(0f, arrow.Z, 5);
        var player = f.Player.Placement.Rotation;
        // A pitch of 180 degrees leaves both Y and W at about zero, so there is nothing to
        // normalise and the arrow must fall back to no turn instead of NaN. In the other rows the
        // dot product is taken without its sign, because a quaternion and its negative are the
        // same rotation.
        if (MathF.Abs(player.Y) + MathF.Abs(player.W) < 1e-5f) Assert.Equal(Quaternion.Identity, arrow);
        else Assert.True(MathF.Abs(Quaternion.Dot(arrow, Quaternion.Normalize(new Quaternion(0f, player.Y, 0f, player.W)))) > 0.9999f);
    }

    [Fact]
    public void Without_tracked_attractions_or_after_clearing_them_the_radar_follows_the_player_and_shows_no_blips()
    {
        var bare = Build(tracked: false);
        bare.Player.Placement.Position = new Vector3(3f, 0f, 4f);
        bare.Engine.Frames(1);
        Assert.Empty(bare.Radar.Blips);
        VectorAssert.Near(new Vector3(3f, 0f, 4f), bare.Radar.Placement.Position);
        Assert.Equal(0, bare.Engine.Exceptions());

        var cleared = Build();
        // Copied first, because clearing empties the radar's list and the old blips must still be
        // at hand to see that they were destroyed.
        var old = cleared.Radar.Blips.ToArray();
        cleared.Radar.ChangeTrackedObjects();
        cleared.Engine.Frames(1);
        Assert.Empty(cleared.Radar.Blips);
        Assert.Empty(cleared.Radar.BorderBlips);
        Assert.All(old, b => Assert.True(b.IsDestroyed));
        cleared.Radar.creatRadarObjects();
        // Clearing removes the blips but not the knowledge of the attractions, so building again
        // brings back all sixteen.
        Assert.Equal(16, cleared.Radar.Blips.Count);
    }

    [Fact]
    public void A_steady_radar_frame_allocates_nothing()
    {
        var f = Build(switchDistance: 50f);
        // These frames run before the first reading, so that one-time allocations at start-up are
        // not counted.
        f.Engine.Frames(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            // Walking to and fro moves attractions across the switch distance.
            f.Player.Placement.Position = new Vector3(i % 80, 0f, 0f);
            f.Player.Placement.Rotation = Angles.ToRotation(0f, i * 7f, 0f);
            // Calls the radar's frame directly, so the rest of the engine's frame stays out of the
            // count. Attraction 5, at 60 m, is far until the player reaches x = 10 and far again
            // when i % 80 returns to 0, so the layer switches are measured too.
            f.Radar.InvokeFrame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
