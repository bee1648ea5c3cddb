// Plays the game at random as a restless child would: presses whatever button it can reach, pushes
// the sticks, drags the pointer, taps keys, and now and then goes to another scene by itself.
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Bench.Soak;

public sealed class SoakPlayer(Engine engine, int seed)
{
    // Presses alone mostly wander between the menus, and most of the game is in the park: in each
    // five minutes the player spends three in the park (going back there 10 s after being led out)
    // and two wherever its presses lead, from a scene picked at random.
    private const int PhaseFrames = 60 * 60 * 5;
    private const int ParkFrames = 60 * 60 * 3;
    private const int FramesBeforeGoingBack = 60 * 10;
    private const string Park = "Level1";
    // Random sticks seldom carry the child far, so now and then it is set down in an attraction's
    // zone or on a coin, where the ticket boxes and rides come up.
    private const int FramesBetweenVisits = 60 * 20;

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    private readonly Random random = new(seed);
    private readonly HashSet<string> buttonsPressed = [];
    private int nextPressAt;
    private int awayFromParkSince = -1;
    private bool leftThisPhase;
    private int nextVisitAt = FramesBetweenVisits;
    private bool pointerDown;

    public int Presses { get; private set; }

    /// <summary>How often the walking child was set down in a zone or on a coin.</summary>
    public int Visits { get; private set; }

    /// <summary>Distinct buttons pressed, by scene and name.</summary>
    public int DistinctButtons => buttonsPressed.Count;

    /// <summary>Sets this frame's input and, when it is time, presses a button or changes the scene.</summary>
    public void Act(int frame)
    {
        var input = engine.Input;
        if (random.Next(30) == 0)
        {
            input.SetAxis(AxisNames.Horizontal, Stick());
            input.SetAxis(AxisNames.Vertical, Stick());
        }
        input.SetAxis(AxisNames.MouseX, random.Next(4) == 0 ? Stick() : 0f);
        input.SetAxis(AxisNames.MouseY, random.Next(4) == 0 ? Stick() : 0f);
        input.SetAxis(AxisNames.MouseScrollWheel, random.Next(120) == 0 ? (random.Next(2) == 0 ? 1f : -1f) : 0f);
        if (random.Next(20) == 0) input.SetKey(Keys[random.Next(Keys.Length)], random.Next(2) == 0);
        if (random.Next(40) == 0) pointerDown = !pointerDown;
        if (pointerDown || random.Next(10) == 0) input.SetPointer(new Vector2(random.Next(1280), random.Next(720)), pointerDown);

        if (frame >= nextPressAt)
        {
            // In the running park the child mostly walks about; menus and dialogs get pressed often.
            bool walking = engine.Scenes.CurrentName == Park && engine.Time.TimeScale > 0f;
            nextPressAt = frame + (walking ? 60 + random.Next(180) : 20 + random.Next(120));
            PressSomething();
        }
        if (frame >= nextVisitAt)
        {
            nextVisitAt = frame + FramesBetweenVisits + random.Next(FramesBetweenVisits);
            VisitATrigger();
        }
        ChangeSceneByItself(frame);
    }

    private void ChangeSceneByItself(int frame)
    {
        // Only a game that runs: leaving a paused park by any way but its menu would keep time stopped.
        if (engine.Scenes.IsLoadPending || engine.Time.TimeScale == 0f) return;
        int inPhase = frame % PhaseFrames;
        if (inPhase >= ParkFrames && !leftThisPhase)
        {
            var scenes = engine.Scenes.All;
            engine.Scenes.Load(scenes[random.Next(scenes.Count)].Name);
            leftThisPhase = true;
            return;
        }
        if (inPhase < ParkFrames) leftThisPhase = false;
        if (inPhase >= ParkFrames || engine.Scenes.CurrentName == Park)
        {
            awayFromParkSince = -1;
            return;
        }
        if (awayFromParkSince < 0) awayFromParkSince = frame;
        if (frame - awayFromParkSince < FramesBeforeGoingBack) return;
        engine.Scenes.Load(Park);
        awayFromParkSince = -1;
    }

    private void VisitATrigger()
    {
        if (engine.Scenes.CurrentName != Park || GameManagerScript.SelectedCharacter is not { ActiveInHierarchy: true } child) return;
        // A child riding a lift in by foot cannot leave the closed cabin; being set down elsewhere would.
        if (engine.Objects.FindAll<LiftScript>().Any(l => l.IsMoving || l.IsCallPending(nameof(LiftScript.closeFrontDoorAndOpenBackDoor)))) return;
        // An attraction's zone or a coin: only what a walking child meets from outside. Volumes inside a
        // zone (a lift's door and cabin) would start a trip with another attraction's data.
        Component[] targets = random.Next(2) == 0
            ? [.. engine.Objects.FindAll<DataScript>(), .. engine.Objects.FindAll<AnimalScript>()]
            : engine.Objects.FindAll<Collider>().Where(c => c.IsTrigger && c.Tag == "coin").ToArray();
        if (targets.Length == 0) return;
        var target = targets[random.Next(targets.Length)].Placement.Position;
        child.Placement.Position = target + new Vector3(0f, 0.2f, 0f);
        Visits++;
    }

    // Now and then what a broken stick reports.
    private float Stick() => random.Next(2000) == 0 ? float.NaN : (float)(random.NextDouble() * 2.0 - 1.0);

    private void PressSomething()
    {
        var reachable = engine.Objects.FindAll<Button>().Where(engine.Ui.IsReachable).ToArray();
        if (reachable.Length == 0) return;
        var button = reachable[random.Next(reachable.Length)];
        if (!engine.Ui.Press(button)) return;
        Presses++;
        buttonsPressed.Add(engine.Scenes.CurrentName + "/" + button.Name);
    }
}
