using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

/// <summary>Each surface is lit by the lamps that reach it, each in its own colour.</summary>
[Collection(WindowCollection.Name)]
public class LampWindowTests
{
    [WindowFact]
    public void A_green_lamp_by_the_ball_and_a_blue_one_by_the_box_light_each_its_own()
    {
        var dark = WindowRun.Shoot(WindowTestScene.Build, name: "lamps-off").Picture;
        var (_, lit, engine) = WindowRun.Shoot(e =>
        {
            WindowTestScene.Build(e);
            Lamp(e, new Vector3(-3f, 1.5f, -1.6f), new Color(0, 255, 0));
            Lamp(e, new Vector3(3f, 1.5f, -1.6f), new Color(0, 0, 255));
        }, name: "lamps-on");

        Assert.Equal(0, engine.Exceptions());
        // The ball stands left of the middle, the box right of it.
        var ball = Gain(dark, lit, 300, 310, 400, 410);
        var box = Gain(dark, lit, 900, 320, 1000, 420);
        Assert.True(ball.G > 20 && ball.G > ball.B + 10, $"the ball gained {ball}");
        Assert.True(box.B > 20 && box.B > box.G + 10, $"the box gained {box}");
    }

    private static void Lamp(Engine engine, Vector3 at, Color color)
    {
        var lamp = new SceneObject(engine, "Lamp");
        lamp.Placement.Position = at;
        lamp.AddComponent(new Light { Kind = LightKind.Point, Color = color, Intensity = 2f, Range = 2.5f });
    }

    // How much brighter each channel is on average over a rectangle.
    private static (double R, double G, double B) Gain(TestPicture before, TestPicture after, int x0, int y0, int x1, int y1)
    {
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var (p, q) = (before.At(x, y), after.At(x, y));
                (r, g, b, n) = (r + q.R - p.R, g + q.G - p.G, b + q.B - p.B, n + 1);
            }
        }
        return (r / n, g / n, b / n);
    }
}
