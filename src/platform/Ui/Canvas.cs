namespace SunnyPark.Platform.Ui;

/// <summary>The root of a user interface, laid out on a 1280 by 720 reference and scaled to the window.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    private int sortOrder;

    /// <summary>Canvases with a higher order draw on top and are hit first.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            if (IsLive) Engine.Ui.CanvasesChanged();
        }
    }

    private protected override void HandleLiveChanged(bool live) => Engine.Ui.Track(this, live);
}
