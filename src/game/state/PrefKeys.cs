// Every key of the preferences store, in one place. Composite keys are prefix + number (+ suffix),
// the number in decimal with no separator: BoyTexture2, Kid1Skin3.
using System.Globalization;

namespace SunnyPark.Game.State;

public static class PrefKeys
{
    /// <summary>
    /// StoredNumber.Balance reads this entry and turns a negative or non-integer value into 0, so
    /// readers that go through it need no check of their own.
    /// </summary>
    public const string Cash = "Cash";
    public const string SelectedCharacter = "SelectedCharacter";
    public const string ModeNo = "ModeNo";
    public const string SelectedHatBoy = "SelectedHatBoy";
    public const string SelectedHatGirl = "SelectedHatGirl";
    public const string SelectedKidSkin = "SelectedKidSkin";
    public const string SelectedHatHairBoy = "SelectedHatHairBoy";
    public const string SelectedHatShirtBoy = "SelectedHatShirtBoy";
    public const string SelectedHatPantBoy = "SelectedHatPantBoy";
    public const string SelectedHatHairGirl = "SelectedHatHairGirl";
    public const string SelectedHatShirtGirl = "SelectedHatShirtGirl";
    public const string SelectedHatPantGirl = "SelectedHatPantGirl";
    public const string LastBoyTexture = "LastBoyTexture";
    public const string LastGirlTexture = "LastGirlTexture";
    public const string PPAccepted = "PPAccepted";
    public const string Sound = "sound";
    // Which selection screen the scene "CharcterSelection" shows (SelectionScreens).
    public const string SelectionScreen = "SelectionScreen";

    // The grown-ups' corner: ints 1 on / 0 off, the rest reminder's minutes (0 off), floats 0 to 1.
    public const string GrownUpsHouseAds = "GrownUpsHouseAds";
    public const string GrownUpsVideos = "GrownUpsVideos";
    public const string GrownUpsRestMinutes = "GrownUpsRestMinutes";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    // The rest reminder's day (int yyyymmdd, local) and the minutes of park play it has counted that day (float).
    public const string GrownUpsRestDay = "GrownUpsRestDay";
    public const string GrownUpsRestPlayed = "GrownUpsRestPlayed";

    // The accessor set of GameData.
    public const string Coins = "coins";
    public const string GunDefult = "gunDefult";
    public const string UnlockChapter = "GetUnlcokChapter";
    public const string Player = "Player";
    public const string CurrentGun = "currentGun";
    public const string Guns = "Guns";
    public const string PurchaseItem = "purchaseItem";
    public const string Ammo = "Ammo";
    public const string FirstTimeRun = "isFirstTimeRun";
    public const string Toturial = "Toturial";
    public const string GraphicSetting = "GraphicSetting";
    /// <summary>
    /// GameData stores this and Senstivity as floats; the rest of its set are whole numbers.
    /// </summary>
    public const string SoundVolume = "SoundVolume";
    public const string Senstivity = "senstivity";
    public const string SelectedGun = "SelectedGun";

    /// <summary>Deleted by GameData.DeleteData; not the key of the purchased-player accessors.</summary>
    public const string PurchasedItem = "PurchasedItem";

    /// <summary>
    /// The number sits inside the key: 3 gives "character3status".
    /// </summary>
    public static string CharacterStatus(int n) => "character" + Number(n) + "status";

    public static string BoyTexture(int n) => "BoyTexture" + Number(n);

    public static string GirlTexture(int n) => "GirlTexture" + Number(n);

    /// <summary>
    /// The word between the numbers keeps pairs apart: (1, 12) gives "Kid1Skin12" and (11, 2) gives
    /// "Kid11Skin2".
    /// </summary>
    public static string KidSkin(int kid, int skin) => "Kid" + Number(kid) + "Skin" + Number(skin);

    /// <summary>
    /// GameData passes 1 to 4. For 2 this gives "GetWatchVideo2", a separate entry from "Video2".
    /// </summary>
    public static string GetWatchVideo(int n) => "GetWatchVideo" + Number(n);

    public static string Video(int n) => "Video" + Number(n);

    /// <summary>
    /// The invariant culture fixes the minus sign, so even a negative number gives the same key
    /// under any system language.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
