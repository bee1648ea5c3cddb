/*
 * Lets slide tests skip the walk and the lift: it finds a tower's tube zone, sets the child's
 * position there directly and runs frames until the game has noticed.
 */
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Slides;

/// <summary>Puts the walking child on a slide tower's deck, inside its tube-selector zone, as the lift would.</summary>
public static class SlideTop
{
    public static TubeSelectorScript Zone(Engine engine, int slideNo) =>
        engine.Object("SlideTower" + slideNo.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/TubeSelectorZone").GetComponent<TubeSelectorScript>()!;

    public static void StepOnto(Engine engine, int slideNo)
    {
        var zone = Zone(engine, slideNo).Placement;
        GameManagerScript.SelectedCharacter!.Placement.Position = zone.Position - new System.Numerics.Vector3(0f, 0.9f, 0f);
        // Both conditions are needed: after an earlier visit the slide number or an open panel
        // alone could be left over from another tower.
        Assert.True(engine.RunUntil(() => GameManagerScript._SlideNo == slideNo && GameManagerScript.instance!.TubeSelectionPanel.ActiveSelf, maxFrames: 30),
            $"the tube panel of slide {slideNo} did not open");
    }
}
