/*
 * Ties the shared load cycle to the banner display: when a load succeeds, AfterLoaded calls Show,
 * so the strip appears without a further call. Showing leaves State at Loaded, and visibility is
 * read from the display, so Hide and Show can alternate without a new load.
 */
namespace SunnyPark.Platform.Services.Ads;

/// <summary>A strip at its position, shown once loaded; hide and destroy take it away.</summary>
public sealed class PrimaryBanner : PrimaryAd
{
    internal PrimaryBanner(PrimaryAdNetwork network, string unitId, PrimaryBannerSize? size, PrimaryBannerPosition position)
        : base(network, unitId)
    {
        Size = size;
        Position = position;
    }

    public PrimaryBannerSize? Size { get; }

    public PrimaryBannerPosition Position { get; }

    public bool IsVisible => Network.Services.Banners.IsShown(this);

    private protected override string KnownUnit => AdPlaceholderIds.BannerUnit;

    private protected override string Kind => "banner";

    public void Show()
    {
        if (IsLoaded()) Network.Services.Banners.Show(this);
    }

    public void Hide() => Network.Services.Banners.Hide(this);

    public override void Destroy()
    {
        // The base only ends the load and tracking; without this the strip would stay up.
        Hide();
        base.Destroy();
    }

    private protected override void AfterLoaded() => Show();

    private protected override string? LoadFault(PrimaryAdRequest adRequest) =>
        Size is null ? "no banner size" : base.LoadFault(adRequest);
}
