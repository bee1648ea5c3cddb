/*
 * Reads and writes numbers in the engine's preferences, one key per getter and setter pair, and
 * holds no copies, so a getter sees what FreshStart.Erase or another writer last left there. Once
 * created, the first live instance publishes itself through the static Instance, and its scene
 * object is asked to outlive scene loads on the first frame. Setters store what they are given
 * with no range check.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Persistence;

namespace SunnyPark.Game.State;

/// <summary>Persistent accessors of their own keys; the first one created lives until the game quits.</summary>
public class GameData : Behaviour
{
    public static GameData? Instance;

    private Preferences Store => Engine.Preferences;

    // One left by a destroyed object or by another engine (tests, a host started again) counts as empty.
    protected override void OnCreated()
    {
        // A second instance in the same engine leaves Instance alone, yet its accessors still work
        // because they go through its own Engine.
        if (Instance is { IsDestroyed: false } && Instance.Engine == Engine) return;
        Instance = this;
    }

    protected override void OnFirstFrame() => Engine.SurviveSceneLoads(SceneObject);

    /// <summary>
    /// This is the "coins" key, separate from the "Cash" balance that Wallet.TryBuy spends.
    /// </summary>
    public int GetCoins() => Store.GetInt(PrefKeys.Coins, 0);
    public void SetCoins(int coins) => Store.SetInt(PrefKeys.Coins, coins);

    public int GetDefultGun() => Store.GetInt(PrefKeys.GunDefult, 0);
    public void SetDefultGun(int gun) => Store.SetInt(PrefKeys.GunDefult, gun);

    /// <summary>
    /// The stored key is spelled "GetUnlcokChapter"; correcting the constant would orphan numbers
    /// already saved.
    /// </summary>
    public int GetUnlockChapter() => Store.GetInt(PrefKeys.UnlockChapter, 0);
    public void SetUnlockChapter(int num) => Store.SetInt(PrefKeys.UnlockChapter, num);

    public int GetPlayer() => Store.GetInt(PrefKeys.Player, 0);
    public void SetPlayer(int playerIndex) => Store.SetInt(PrefKeys.Player, playerIndex);

    /// <summary>
    /// Defaults to 1, unlike the 0 of GetDefultGun and GetSelectedGun, which have keys of their
    /// own.
    /// </summary>
    public int GetCurrentGunIndex() => Store.GetInt(PrefKeys.CurrentGun, 1);
    public void SetCurrentGunIndex(int gunIdex) => Store.SetInt(PrefKeys.CurrentGun, gunIdex);

    /// <summary>
    /// The -1 default keeps a missing key distinct from a stored index 0.
    /// </summary>
    public int GetGuns() => Store.GetInt(PrefKeys.Guns, -1);
    public void SetGuns(int GunIndex) => Store.SetInt(PrefKeys.Guns, GunIndex);

    public int GetPurchasedPlayer() => Store.GetInt(PrefKeys.PurchaseItem, 0);
    public void SetPurchasedPlayer(int itemId) => Store.SetInt(PrefKeys.PurchaseItem, itemId);

    public int getAmmo() => Store.GetInt(PrefKeys.Ammo, 0);
    public void SetAmmo(int ammo) => Store.SetInt(PrefKeys.Ammo, ammo);

    /// <summary>
    /// The number becomes part of the key, here "GetWatchVideo1", so the four videos are stored
    /// independently.
    /// </summary>
    public int GetWatchVideo1() => Store.GetInt(PrefKeys.GetWatchVideo(1), 0);
    public void SetWatchVideo1(int value) => Store.SetInt(PrefKeys.GetWatchVideo(1), value);

    public int GetWatchVideo2() => Store.GetInt(PrefKeys.GetWatchVideo(2), 0);
    public void SetWatchVideo2(int value) => Store.SetInt(PrefKeys.GetWatchVideo(2), value);

    public int GetWatchVideo3() => Store.GetInt(PrefKeys.GetWatchVideo(3), 0);
    public void SetWatchVideo3(int value) => Store.SetInt(PrefKeys.GetWatchVideo(3), value);

    public int GetWatchVideo4() => Store.GetInt(PrefKeys.GetWatchVideo(4), 0);
    public void SetWatchVideo4(int value) => Store.SetInt(PrefKeys.GetWatchVideo(4), value);

    public int GetFirestTimeRun() => Store.GetInt(PrefKeys.FirstTimeRun, 0);
    public void SetFirstTimeRun(int value) => Store.SetInt(PrefKeys.FirstTimeRun, value);

    public int GetToutial() => Store.GetInt(PrefKeys.Toturial, 0);
    public void SetToutial(int num) => Store.SetInt(PrefKeys.Toturial, num);

    /// <summary>
    /// FreshStart keeps this key, along with the volume and sensitivity below.
    /// </summary>
    public int GetGraphicLevel() => Store.GetInt(PrefKeys.GraphicSetting, 2);
    public void SetGraphicLevel(int num) => Store.SetInt(PrefKeys.GraphicSetting, num);

    /// <summary>
    /// StoredNumber.Float rejects NaN and infinity with a warning but checks no range: a stored 5
    /// comes back as 5.
    /// </summary>
    public float GetVolum() => StoredNumber.Float(Engine, PrefKeys.SoundVolume, 1.0f);
    public void SetVolum(float num) => Store.SetFloat(PrefKeys.SoundVolume, num);

    public float GetSenstivty() => StoredNumber.Float(Engine, PrefKeys.Senstivity, 3.0f);
    public void SetSenstivty(float value) => Store.SetFloat(PrefKeys.Senstivity, value);

    public int GetSelectedGun() => Store.GetInt(PrefKeys.SelectedGun, 0);
    public void SetSelectedGun(int num) => Store.SetInt(PrefKeys.SelectedGun, num);

    /// <summary>Deletes "coins", "Guns", "PurchasedItem" and "Ammo", in that order.</summary>
    public void DeleteData()
    {
        // With the key gone GetCoins returns its default 0; likewise GetGuns returns -1 and
        // getAmmo 0.
        Store.DeleteKey(PrefKeys.Coins);
        Store.DeleteKey(PrefKeys.Guns);
        Store.DeleteKey(PrefKeys.PurchasedItem);
        Store.DeleteKey(PrefKeys.Ammo);
    }
}
