/*
 * Requests either form of banner with one sample link, product name and picture, and leaves the
 * showing to the banners' ready events. Start ties those events to the show methods, so it has to
 * run before a requested picture arrives. The same close-button setting serves the preset and the
 * custom request.
 */
namespace DorrelSelfPromotion;

/// <summary>For trying the module out: asks for each form of banner with sample content, and shows it when it is ready.</summary>
public sealed class DemoSelfPromoteBanner(string link, string pictureAddress) : Behaviour
{
    const string Product = "TestStandardBanner";

    public StandardBannerPos DemoStandardBannerPosition { get; init; }

    public StandardBannerSize DemoStandardBannerSize { get; init; }

    public Vector2 DemoStandardBannerCustomPos { get; init; }

    public Vector2 DemoStandardBannerCustomSize { get; init; }

    public bool StandardBannerHasCloseButton { get; init; }

    public void RequestInterstitial() => BannerManager.RequestInterstitialBanner(link, Product, pictureAddress);

    public void RequestPresetBanner() => BannerManager.RequestStandardBanner(
        link, Product, StandardBannerHasCloseButton, DemoStandardBannerPosition, DemoStandardBannerSize, pictureAddress);

    /// <summary>
    /// The Vector2 arguments select the overload that stores a rectangle; the enum arguments of the
    /// preset request select the other one.
    /// </summary>
    public void RequestCustomBanner() => BannerManager.RequestStandardBanner(
        link, Product, StandardBannerHasCloseButton, DemoStandardBannerCustomPos, DemoStandardBannerCustomSize, pictureAddress);

    protected override void Start()
    {
        BannerManager.InterstitialBanner.OnBannerReadyAction += BannerManager.ShowInterstitialBanner;
        BannerManager.StandardBanner.OnBannerReadyAction += BannerManager.ShowStandardBanner;
    }
}
