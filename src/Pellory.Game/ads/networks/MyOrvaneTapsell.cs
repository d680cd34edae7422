namespace Pellory.Game;

/// <summary>Tapsell's native banner, shown as a full-screen panel that can be closed once its slider has run.</summary>
public sealed class MyOrvaneTapsell(Contexts contexts, ITapsellClient client) : FullScreenAdWrapper<MyOrvaneTapsell>(contexts)
{
    ITapsellNativeAd? nativeAd;

    // The next banner is loaded while this one is still up.
    ITapsellNativeAd? shownAd;

    public static MyOrvaneTapsell insatnce => instance;

    public required string zoneID { get; init; }

    public required SceneObject canvasGroup { get; init; }

    public required Image adImage { get; init; }

    public required Slider timeSkipSlider { get; init; }

    /// <summary>The seconds until the close button appears.</summary>
    public required float timerSlider { get; init; }

    public required SceneObject closeBtn { get; init; }

    public bool isAvailableAd { get; private set; }

    public void ShowAd()
    {
        Core.RecordAd(3, "Tapsell Banner");
        GameController.instance.BannerAdRequestCounter++;
        var ad = isAvailableAd ? nativeAd : null;
        RequestBannerCRMethode();
        if (ad is null)
            return;

        GameController.instance.BannerAdRequestCounter = 0;
        if ((ad.Portrait ?? ad.Landscape) is not { } picture)
            return;

        Core.isTapsellBannerShown = true;
        adImage.Sprite = picture;
        shownAd = ad;
        ad.ReportShown();
        EnableCanvas();
        AdHandlerService.instance.OnFullScreenAdOpened();
        timeSkipSlider.Value = 0;
        timeSkipSlider.ValueTo(1, timerSlider, Ease.Linear).Then(() => closeBtn.Active = true);
    }

    public void RequestBannerAd()
    {
        if (!Core.isInternetAvailable)
            return;
        isAvailableAd = false;
        client.RequestNativeBanner(zoneID, filled: ad => (nativeAd, isAvailableAd) = (ad, true), failed: _ => isAvailableAd = false);
    }

    public void Clicked() => shownAd?.ReportClicked();

    public void Close()
    {
        DisableCanvas();
        AdHandlerService.instance.OnFullScreenAdClosed();
    }

    public void EnableCanvas() => Stage.Input.Cover(canvasGroup);

    public void DisableCanvas()
    {
        // A second ad restarts the slider under a close button that is already there.
        timeSkipSlider.CancelTweens();
        canvasGroup.Active = closeBtn.Active = false;
        Core.isTapsellBannerShown = false;
    }

    protected override void Request() => RequestBannerAd();
}
