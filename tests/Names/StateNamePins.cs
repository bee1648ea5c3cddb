/*
 * Pins the names of the wallet, the character records and the saved game data through NamePin's
 * reflection lookups. GameData is also the type by which NamePin finds the game's assembly, so
 * renaming it breaks the build of all the name tests.
 */
namespace SunnyPark.Tests.Names;

public class StateNamePins
{
    private const string Ns = "SunnyPark.Game.State.";

    [Fact]
    public void Wallet_display_and_records_keep_their_names()
    {
        NamePin.Fields(Ns + "CoinManagerScript", "coinText", "audioSource", "coinSound", "instance", "cointCount");
        NamePin.Operations(Ns + "CoinManagerScript", "AddCoins");
        NamePin.Fields(Ns + "KidsData", "name", "Kid", "KidTextureLocks", "KidSkins", "KidTexturePanel", "KidTexturePrices", "KidNumber");
        NamePin.Fields(Ns + "CharacterData", "HeadTrackObj");
        NamePin.Class(Ns + "CharacterManager");
        NamePin.Fields(Ns + "DataContainer", "price", "CameraObj", "PlayerExitPosition");
    }

    [Fact]
    public void Game_data_keeps_its_accessor_names()
    {
        // Instance has a capital here, unlike the instance field of CoinManagerScript, and the
        // lookup respects case.
        NamePin.Fields(Ns + "GameData", "Instance");
        // These must be real methods, since a property's accessors are named get_ and set_. Uneven
        // pairs such as getAmmo with SetAmmo, or GetFirestTimeRun with SetFirstTimeRun, are fixed
        // as they stand.
        NamePin.Operations(Ns + "GameData",
            "GetCoins", "SetCoins", "GetDefultGun", "SetDefultGun", "GetUnlockChapter", "SetUnlockChapter",
            "GetPlayer", "SetPlayer", "GetCurrentGunIndex", "SetCurrentGunIndex", "GetGuns", "SetGuns",
            "GetPurchasedPlayer", "SetPurchasedPlayer", "getAmmo", "SetAmmo",
            "GetWatchVideo1", "GetWatchVideo2", "GetWatchVideo3", "GetWatchVideo4",
            "SetWatchVideo1", "SetWatchVideo2", "SetWatchVideo3", "SetWatchVideo4",
            "GetFirestTimeRun", "SetFirstTimeRun", "GetToutial", "SetToutial", "GetGraphicLevel", "SetGraphicLevel",
            "GetVolum", "SetVolum", "GetSenstivty", "SetSenstivty", "GetSelectedGun", "SetSelectedGun", "DeleteData");
    }
}
