using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Tests.Frontend;

namespace SunnyPark.Tests.Slides;

/// <summary>Hands a slide's settings to the park manager the way its tube-selector zone does.</summary>
public static class SlideTop
{
    public static void Choose(Engine engine, int slideNo)
    {
        string n = slideNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var slide = engine.Object("WaterSlide" + n).Placement;
        GameManagerScript.TubeTransform = slide.Find("TubeStart" + n);
        GameManagerScript.slidePath = slide.Find("SlidePath" + n)!.SceneObject.GetComponent<PointPath>();
        GameManagerScript.Slidespeed = 5;
        GameManagerScript.TubeForwardForce = 200;
        GameManagerScript.TubeDownForce = 70;
        GameManagerScript._SlideNo = slideNo;
        GameManagerScript.TubeCameraOnExit = slide.Find("SplashCamera" + n)!.SceneObject;
        GameManagerScript.TubeExitPoint = slide.Find("ExitPoint" + n);
    }
}
