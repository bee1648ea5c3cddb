/*
 * Checks which lamps are picked to light a view and which surfaces they reach. Lamp places point
 * lights along the x axis and the camera stands at the origin, so distances are plain differences
 * in x. Choose must run first, as Reaches and Reaching answer for the lamps it picked. The last
 * test covers the step before that, gathering lamps from the scene.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

public class LampChoiceTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "B A")]
    [InlineData(8, "B A D C")]
    public void The_lamps_nearest_the_camera_are_chosen_nearest_first(int count, string expected)
    {
        var engine = TestEngine.Create();
        // D is far but reaches far, so it counts as nearer than C.
        var lamps = new List<Light> { Lamp(engine, "A", 5f, 2f), Lamp(engine, "B", 2f, 2f), Lamp(engine, "C", 20f, 2f), Lamp(engine, "D", 30f, 15f) };
        var choice = new LampChoice();

        choice.Choose(lamps, Vector3.Zero, count);

        // Distance less range gives B 0, A 3, D 15 and C 18, the expected order. A count of 8
        // exceeds the four lamps and yields them all.
        Assert.Equal(expected, string.Join(" ", choice.Chosen.Select(l => l.SceneObject.Name)));
    }

    [Fact]
    public void Only_surfaces_within_a_chosen_lamps_range_take_its_light()
    {
        var engine = TestEngine.Create();
        var choice = new LampChoice();
        choice.Choose([Lamp(engine, "A", 10f, 3f)], Vector3.Zero, 4);

        Assert.True(choice.Reaches(new Vector3(12f, 0f, 0f), 0.5f));
        // The surface's radius adds to the lamp's range: 4 away is within 3 + 1.5, but not within
        // 3 + 0.5 below.
        Assert.True(choice.Reaches(new Vector3(14f, 0f, 0f), 1.5f));
        Assert.False(choice.Reaches(new Vector3(14f, 0f, 0f), 0.5f));
    }

    [Fact]
    public void A_surface_is_told_which_of_the_chosen_lamps_reach_it_by_their_place_nearest_first()
    {
        var engine = TestEngine.Create();
        var choice = new LampChoice();
        choice.Choose([Lamp(engine, "Far", 20f, 3f), Lamp(engine, "Near", 5f, 3f)], Vector3.Zero, 4);

        // Bit 0 stands for the nearest chosen lamp, Near, although Far was passed first.
        Assert.Equal(0b01, choice.Reaching(new Vector3(6f, 0f, 0f), 0.5f));
        Assert.Equal(0b10, choice.Reaching(new Vector3(19f, 0f, 0f), 0.5f));
        // Both lamps are 7.5 away, within 3 + 5; with radius 0.5 neither reaches.
        Assert.Equal(0b11, choice.Reaching(new Vector3(12.5f, 0f, 0f), 5f));
        Assert.Equal(0, choice.Reaching(new Vector3(12.5f, 0f, 0f), 0.5f));
    }

    [Fact]
    public void A_switched_off_or_dark_lamp_is_not_gathered()
    {
        var engine = TestEngine.Create();
        Lamp(engine, "On", 1f, 2f);
        Lamp(engine, "Off", 1f, 2f).Enabled = false;
        Lamp(engine, "Dark", 1f, 2f).Intensity = 0f;
        var contents = new SceneContents();

        contents.Gather(engine);

        Assert.Equal("On", Assert.Single(contents.PointLights).SceneObject.Name);
    }

    private static Light Lamp(Engine engine, string name, float x, float range)
    {
        var obj = new SceneObject(engine, name);
        obj.Placement.Position = new Vector3(x, 0f, 0f);
        var light = obj.AddComponent<Light>();
        (light.Kind, light.Range) = (LightKind.Point, range);
        return light;
    }
}
