// The tour's steps on the selection screen: on the kid screen it picks Rosa (neither the boy nor
// the girl) in her third outfit, on the classic screen the girl in her first; in the park it checks
// that the walking child is the one picked.
using System.Collections;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;

namespace SunnyPark.Content.Tour;

internal sealed class SelectionTour(TourDriver tour)
{
    private const int Rosa = 3;
    private const int Girl = 1;

    private int picked;

    public IEnumerable<IEnumerator> Pick()
    {
        if (tour.Engine.Objects.FindFirst<CharacterSelectionScript>() is not null)
        {
            picked = Rosa;
            yield return tour.Press("RosaButton", "pick Rosa");
            yield return tour.Press("Skin2", "pick her third outfit");
        }
        else
        {
            picked = Girl;
            yield return tour.Press("GirlButton", "pick the girl");
            yield return tour.Press("Skin0", "pick her first outfit");
        }
    }

    public IEnumerator CheckInPark()
    {
        tour.Engine.Tour.Step = "check the child in the park";
        string expected = WalkingChildTemplate.Cast[picked].Name + "(Clone)";
        string? walking = GameManagerScript.SelectedCharacter?.Name;
        if (walking != expected) tour.Engine.Tour.Fail($"the park has '{walking}' walking instead of '{expected}'");
        yield return null;
    }
}
