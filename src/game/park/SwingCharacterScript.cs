using SunnyPark.Platform;

namespace SunnyPark.Game.Park;

/// <summary>On a swing ride: seats extra children in its seats when the park starts, to ride along.</summary>
public class SwingCharacterScript : Behaviour
{
    public Placement[] characterPositions = [];
    public int TotalCharacters;

    protected override void OnFirstFrame()
    {
        var templates = GameManagerScript.instance!.SwingCharacters;
        for (int i = 0; i < TotalCharacters; i++)
        {
            Engine.Log.Info("HERE");
            var seat = characterPositions[i];
            var child = Engine.CreateCopy(templates[i]);
            child.Placement.SetPositionAndRotation(seat.Position, seat.Rotation);
            child.Placement.SetParent(seat, keepWorldPlacement: true);
        }
    }
}
