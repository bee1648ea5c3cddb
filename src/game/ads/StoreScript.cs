using System.Globalization;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Ads;

/// <summary>The older store of the developer screen: counts offer presses without videos, and its E key
/// erases every stored key.</summary>
public class StoreScript : Behaviour
{
    public Label[] VideoCountText = [];
    private int videoNumber;
    private int TotalWatched;
    private int currentButton;

    protected override void OnFirstFrame() =>
        VideoCountText[0].Text = Number(Engine.Preferences.GetInt(PrefKeys.Video(1)));

    protected override void OnFrame()
    {
        // E sits beside W, and erasing takes Cash, outfits and the consent: only with developer tools on.
        if (!Engine.Device.DeveloperMode || !Engine.Input.WasPressed(Key.E)) return;
        Engine.Preferences.DeleteAll();
        Engine.Log.Info("Delete All Data");
    }

    public void WatchVideo(int no)
    {
        videoNumber = no;
        currentButton = int.Parse(Engine.Ui.Selected!.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
        CallLater(nameof(RewardUser), 0f);
    }

    public void RewardUser()
    {
        TotalWatched++;
        VideoCountText[0].Text = Number(TotalWatched);
        string key = PrefKeys.Video(currentButton);
        Engine.Preferences.SetInt(key, TotalWatched);
        if (TotalWatched != videoNumber) return;
        Engine.Log.Info("Award USER: ");
        VideoCountText[0].Text = "0";
        // The completed offer keeps the number of watches it needed.
        Engine.Preferences.SetInt(key, videoNumber);
        TotalWatched = 0;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
