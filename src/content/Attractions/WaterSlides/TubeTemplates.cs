using SunnyPark.Content.Attractions.WaterSlides.Tubes;
using SunnyPark.Platform;

namespace SunnyPark.Content.Attractions.WaterSlides;

/// <summary>The tubes by tube number (the park manager's Tubes): the free ring, the banana, the fish.</summary>
public static class TubeTemplates
{
    public static readonly Template[] All = [RingTubeTemplate.Tube, BananaTubeTemplate.Tube, FishTubeTemplate.Tube];

    /// <summary>Cash for each tube; the ring's price is never asked.</summary>
    public static readonly int[] Prices = [0, 100, 200];
}
