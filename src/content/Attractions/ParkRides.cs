// Every riding attraction of the park, each from its own builder.
using SunnyPark.Content.Attractions.Animals;
using SunnyPark.Content.Attractions.Arena;
using SunnyPark.Content.Attractions.Coins;
using SunnyPark.Content.Attractions.Slides;
using SunnyPark.Content.Attractions.Train;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;

namespace SunnyPark.Content.Attractions;

/// <summary>
/// Runs the attraction builders against one engine and keeps the parts they return, so that
/// slides[i] and tubeZones[i] belong to the same tower. The coins and hall lights are built in the
/// same pass, but the record holds nothing of them.
/// </summary>
public sealed record ParkRides(AttractionParts Train, AttractionParts[] Slides, TubeSelectorScript[] TubeZones, AttractionParts Elephant, AttractionParts Horse)
{
    public static ParkRides Build(Engine engine, SceneObject trainSecondCam)
    {
        var train = TrainRide.Build(engine, trainSecondCam);
        var slides = new AttractionParts[3];
        var tubeZones = new TubeSelectorScript[3];
        // Slide numbers start at 1 because SlideTower uses them to index ParkLayout.Areas: i = 0
        // builds slide 1 on area 1, and area 0 is the train's.
        for (int i = 0; i < slides.Length; i++) (slides[i], tubeZones[i]) = SlideTower.Build(engine, i + 1);
        var elephant = AnimalRide.Build(engine, AnimalRide.ElephantLooks, ParkLayout.Areas[6]);
        var horse = AnimalRide.Build(engine, AnimalRide.HorseLooks, ParkLayout.Areas[7]);
        ParkCoins.Build(engine);
        HallLights.Build(engine);
        return new ParkRides(train, slides, tubeZones, elephant, horse);
    }
}
