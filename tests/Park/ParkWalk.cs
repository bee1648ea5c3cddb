using System.Numerics;
using SunnyPark.Content.Tour;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Persistence;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

/// <summary>The real park opened at a start point, with a child that walks where it is sent.</summary>
public static class ParkWalk
{
    public static Engine Open(int mode, int cash, Action<Preferences>? stored = null)
    {
        var engine = GameRun.Start("Level1", prefs =>
        {
            prefs.SetInt(PrefKeys.ModeNo, mode);
            prefs.SetInt(PrefKeys.Cash, cash);
            stored?.Invoke(prefs);
        });
        engine.Frames(2);
        return engine;
    }

    /// <summary>Pushes the stick towards a point (relative to the view, as a player would) until the condition holds.</summary>
    public static bool WalkUntil(this Engine engine, Vector3 towards, Func<bool> condition, int maxFrames = 600)
    {
        bool reached = engine.RunUntil(() =>
        {
            if (condition()) return true;
            Steering.Towards(engine, towards);
            return false;
        }, maxFrames);
        Steering.Release(engine);
        engine.Frames(1);
        return reached;
    }

    /// <summary>Walks into the zone of the attraction offered at a start point until its ticket box opens.</summary>
    public static void WalkIntoZone(this Engine engine, SceneObject zone)
    {
        var box = GameManagerScript.instance!.TicketBoxDialouge;
        Assert.True(engine.WalkUntil(zone.Placement.Position, () => box.ActiveSelf), $"the ticket box did not open on the way to {zone.Name}; the child is at {GameManagerScript.SelectedCharacter!.Placement.Position}");
    }

    /// <summary>Puts the child on the path before a fairground ride's gate and walks it into the ride's zone.</summary>
    public static void WalkIntoFairRide(this Engine engine, string ride)
    {
        var exit = engine.Object(ride + "ExitPoint").Placement;
        GameManagerScript.SelectedCharacter!.Placement.SetPositionAndRotation(exit.Position + exit.Forward * 2f, exit.Rotation);
        engine.Frames(2);
        engine.WalkIntoZone(engine.Object(ride + "Zone"));
    }
}
