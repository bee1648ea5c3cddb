// The child and outfit the park dresses the player in. The park and every screen that shows the
// child beforehand read them here, from the same keys, so what is shown is what is worn.
using SunnyPark.Platform;

namespace SunnyPark.Game.State;

public static class WornOutfit
{
    /// <summary>The character number under "SelectedCharacter", one of <paramref name="childCount"/>.</summary>
    public static int Child(Engine engine, int childCount) => StoredNumber.Index(engine, PrefKeys.SelectedCharacter, childCount);

    /// <summary>The skin number under "SelectedKidSkin", one of <paramref name="skinCount"/>.</summary>
    public static int Skin(Engine engine, int skinCount) => StoredNumber.Index(engine, PrefKeys.SelectedKidSkin, skinCount);
}
