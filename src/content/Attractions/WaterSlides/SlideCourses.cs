// The three slides, from the decks of the towers on pads 1-3 down into the pool south of them.
// Each leaves its deck northwards and turns round its tower: slide 1 down the west side, slide 2
// through a roofed tunnel in the gap east of its tower, slide 3 down the east side. Slides 2 and 3
// cross the train's loop high enough for the train to pass under. Each leaves its chute a little
// above the water.
using System.Numerics;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class SlideCourses
{
    /// <summary>The tube's height as it flies off the chute's end: high enough for a swimming child's head to pass under the chute.</summary>
    public const float EndHeight = 1.7f;

    public static readonly SlideCourse[] All =
    [
        new(1,
            [new(35.3f, 6.4f, 66.5f), new(33.6f, 6.1f, 67.1f), new(31.6f, 5.7f, 66.2f), new(30.6f, 5.2f, 64f), new(30.4f, 4.6f, 61f),
             new(30.6f, 4.0f, 58f), new(31.6f, 3.2f, 54.6f), new(32.8f, 2.5f, 51.6f), new(34.3f, 1.8f, 49.2f), new(35.7f, 1.4f, 47.4f),
             new(36.8f, EndHeight, 46.1f)],
            Skating: (10f, 15f), Roof: null, Speed: 5, ForwardForce: 200, UpForce: 70),
        new(2,
            [new(46.8f, 6.4f, 68.5f), new(48.8f, 6.1f, 69f), new(50.6f, 5.8f, 67.8f), new(51.2f, 5.4f, 65.5f), new(51.2f, 5.0f, 62.5f),
             new(50.6f, 4.5f, 59.5f), new(49.2f, 3.9f, 56.5f), new(47.6f, 3.2f, 53.5f), new(46.2f, 2.4f, 50.8f), new(45f, 1.7f, 48.5f),
             new(44.3f, EndHeight, 46.6f)],
            Skating: (20f, 24f), Roof: (8f, 15f), Speed: 5, ForwardForce: 200, UpForce: 70),
        new(3,
            [new(56.7f, 6.4f, 66.5f), new(58.4f, 6.1f, 67.1f), new(60.4f, 5.8f, 66.2f), new(61.3f, 5.5f, 64f), new(61.4f, 5.2f, 61f),
             new(60.9f, 5f, 58f), new(59.6f, 4.85f, 54.6f), new(58.3f, 4.7f, 51.6f), new(57.4f, 4.1f, 49.8f), new(56.5f, 2.7f, 48.3f),
             new(55.7f, 1.7f, 47f), new(55f, 1.3f, 45.9f), new(54.4f, EndHeight, 44.9f)],
            Skating: (10f, 14f), Roof: null, Speed: 5, ForwardForce: 200, UpForce: 70),
    ];
}
