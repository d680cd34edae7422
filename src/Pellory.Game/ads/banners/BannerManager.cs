/*
 * Passes each call to one of two shared handlers and to the banner that the handler holds. A
 * request first records what is promoted, which clears Ready, and then asks the handler for the
 * picture. A show call looks at Ready at that moment: it shows the banner or writes a log line,
 * and neither waits nor tries again. Callers therefore show a banner from OnBannerReadyAction or
 * later.
 */
namespace DorrelSelfPromotion;

/// <summary>The module's entrance: asks for the two banners and shows them.</summary>
public static class BannerManager
{
    public static DorrelInterstitialBanner InterstitialBanner => DorrelInterstitialBannerHandler.Instance.Banner;

    public static DorrelStandardBanner StandardBanner => DorrelStandardBannerHandler.Instance.Banner;

    public static void RequestInterstitialBanner(string link, string productName, string? textureLink = null, string? packageName = null)
    {
        InterstitialBanner.Log.Info("Interstitial banner requested");
        InterstitialBanner.Promote(link, productName, textureLink, packageName);
        DorrelInterstitialBannerHandler.Instance.RequestBannerTextuer();
    }

    public static void RequestStandardBanner(
        string link, string productName, bool closeButton, StandardBannerPos position, StandardBannerSize size,
        string? textureLink = null, string? packageName = null)
    {
        var banner = StandardBanner;
        banner.Log.Info("Standard banner requested");
        banner.Promote(link, productName, textureLink, packageName);
        (banner.HasCloseButton, banner.Position, banner.Size) = (closeButton, position, size);
        DorrelStandardBannerHandler.Instance.RequestBannerTextuer();
    }

    /// <summary>
    /// Stores the rectangle first, then takes the preset path with Custom for both place and size,
    /// which makes the banner's Area use that rectangle. A position of (0, 100) with size (400, 80)
    /// gives a box around (0, -100) on the canvas.
    /// </summary>
    public static void RequestStandardBanner(
        string link, string productName, bool closeButton, Vector2 position, Vector2 size,
        string? textureLink = null, string? packageName = null)
    {
        (StandardBanner.CustomPos, StandardBanner.CustomSize) = (position, size);
        RequestStandardBanner(
            link, productName, closeButton, StandardBannerPos.Custom, StandardBannerSize.Custom, textureLink, packageName);
    }

    public static void ShowInterstitialBanner()
    {
        if (InterstitialBanner.Ready)
            DorrelInterstitialBannerHandler.Instance.Show();
        else
            InterstitialBanner.Log.Info("interstitial banner ain't ready");
    }

    public static void ShowStandardBanner()
    {
        if (StandardBanner.Ready)
            DorrelStandardBannerHandler.Instance.Show();
        else
            StandardBanner.Log.Info("standard banner ain't ready");
    }
}
