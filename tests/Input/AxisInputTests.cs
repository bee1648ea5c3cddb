/*
 * Feeds non-finite and oversized device values into the input, runs frames over them and checks
 * what the game would read.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Input;

public class AxisInputTests
{
    /// <summary>
    /// Horizontal and Vertical are held to -1 to 1, so infinity gives 1 and -7 gives -1. Mouse axes
    /// are not held to that range, so 12 passes, but a non-finite value becomes 0.
    /// </summary>
    [Theory]
    [InlineData(AxisNames.Horizontal, float.NaN, 0f)]
    [InlineData(AxisNames.Vertical, float.PositiveInfinity, 1f)]
    [InlineData(AxisNames.Horizontal, -7f, -1f)]
    [InlineData(AxisNames.Vertical, 0.25f, 0.25f)]
    [InlineData(AxisNames.MouseX, float.NaN, 0f)]
    [InlineData(AxisNames.MouseY, float.NegativeInfinity, 0f)]
    [InlineData(AxisNames.MouseScrollWheel, 12f, 12f)]
    public void A_device_value_is_cleaned_where_it_enters_and_the_frame_goes_on(string axis, float given, float raw)
    {
        var engine = TestEngine.WithScene(e => _ = new SceneObject(e, "Ground"));
        engine.Input.SetAxis(axis, given);
        // One bad coordinate discards the whole position: the good 3 is not kept either.
        engine.Input.SetPointer(new Vector2(float.NaN, 3f), down: false);
        engine.Frames(2);
        Assert.Equal(raw, engine.Input.GetAxisRaw(axis));
        Assert.True(float.IsFinite(engine.Input.GetAxis(axis)));
        Assert.Equal(Vector2.Zero, engine.Input.Pointer.Position);
    }
}
