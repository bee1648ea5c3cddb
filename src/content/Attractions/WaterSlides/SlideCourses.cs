// The three slides, from the tops of the lift towers on pads 1-3 down into the pool in front of
// them. Slide 1 swings out west and slide 3 east before turning into the water; slide 2 runs
// straight down through a roofed tunnel. Each leaves its chute a little above the water.
using System.Numerics;
using SunnyPark.Content.Park;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class SlideCourses
{
    /// <summary>The height of the slide tops, where the tubes start.</summary>
    public const float TopHeight = 6f;

    /// <summary>The tube's height as it flies off the chute's end.</summary>
    public const float EndHeight = 1.1f;

    public static readonly SlideCourse[] All =
    [
        new(1,
            [Top(1), new(35.4f, 5.7f, 56f), new(33f, 5.1f, 54.2f), new(30.6f, 4.4f, 52.6f), new(30.2f, 3.6f, 50.2f),
             new(31.6f, 2.8f, 48.2f), new(33.6f, 2.0f, 46.8f), new(35.2f, 1.4f, 45.8f), new(36.4f, EndHeight, 45f)],
            Skating: (9f, 13f), Roof: null, Speed: 5, ForwardForce: 200, UpForce: 70),
        new(2,
            [Top(2), new(46.2f, 5.6f, 57.6f), new(46.8f, 4.8f, 55f), new(47.2f, 3.9f, 52.4f), new(46.6f, 3.0f, 50f),
             new(45.6f, 2.1f, 48f), new(44.8f, 1.4f, 46.4f), new(44.4f, EndHeight, 45.2f)],
            Skating: (12.5f, 15f), Roof: (3.5f, 9f), Speed: 5, ForwardForce: 200, UpForce: 70),
        new(3,
            [Top(3), new(56.6f, 5.7f, 56f), new(59f, 5.1f, 54.2f), new(61.4f, 4.4f, 52.6f), new(61.8f, 3.6f, 50.2f),
             new(60.4f, 2.8f, 48.2f), new(58.4f, 2.0f, 46.8f), new(56.8f, 1.4f, 45.8f), new(55.6f, EndHeight, 45f)],
            Skating: (9f, 13f), Roof: null, Speed: 5, ForwardForce: 200, UpForce: 70),
    ];

    /// <summary>Where slide n's tubes are created: on its tower top, at the edge facing the pool.</summary>
    public static Vector3 Top(int slideNo)
    {
        var pad = ParkLayout.Areas[slideNo];
        return new Vector3(pad.Centre.X, TopHeight, pad.Centre.Y - pad.PadSize.Y / 2f);
    }
}
