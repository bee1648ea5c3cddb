using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Frontend;

/// <summary>Shows the grown-up the address of a link the system could not open, to type into a browser.</summary>
public class LinkNotice : Behaviour
{
    public SceneObject Panel = null!;
    public Label AddressText = null!;

    protected override void OnActivated() => Engine.Device.Links.CouldNotOpen += Show;

    protected override void OnDeactivated() => Engine.Device.Links.CouldNotOpen -= Show;

    protected override void OnDestroyed() => Engine.Device.Links.CouldNotOpen -= Show;

    public void Show(string address)
    {
        AddressText.Text = address;
        Panel.SetActive(true);
    }
}
