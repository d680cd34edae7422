/*
 * Keeps one AdMob interstitial loaded and falls back on Tapsell when it is not ready. Start begins
 * the inherited routine, which waits for the internet and then calls Request; showing an ad, or
 * failing to, begins it again. The attempt counter in GameController is shared with
 * MyOrvaneTapsell.
 */
namespace Pellory.Game;

/// <summary>AdMob's full-screen ad, with Tapsell's as its fallback.</summary>
public sealed class MyAdmobInterstitial(Contexts contexts, IAdmobClient client) : FullScreenAdWrapper<MyAdmobInterstitial>(contexts)
{
    /// <summary>After so many attempts in a row that showed nothing, Tapsell is no longer troubled.</summary>
    const int AttemptsWithFallback = 4;

    IAdmobInterstitial? interstitial;

    public required string AppId { get; init; }

    public required string InterstitialAdUnitId { get; init; }

    public required string TestUnitId { get; init; }

    public bool isTestMode { get; init; }

    public bool isAdmobInterstitialReady { get; private set; }

    public void ShowAdmobInterstitial()
    {
        var attempts = ++GameController.instance.BannerAdRequestCounter;
        if (isAdmobInterstitialReady)
        {
            Core.RecordAd(5, "Admob Banner");
            GameController.instance.BannerAdRequestCounter = 0;
            interstitial!.Show();
            return;
        }

        RequestBannerCRMethode();
        // ShowAd raises the same counter again, and zeroes it when it has an ad. Starting from
        // zero with neither network filled, calls here count 1, 3 and 5, so the third no longer
        // reaches Tapsell.
        if (attempts <= AttemptsWithFallback)
            MyOrvaneTapsell.insatnce.ShowAd();
    }

    public void RequestInterstitial()
    {
        if (!Core.isInternetAvailable)
            return;
        // Cleared before the field is replaced, so that the flag does not vouch for an ad that is
        // still loading.
        isAdmobInterstitialReady = false;
        interstitial = client.CreateInterstitial(isTestMode ? TestUnitId : InterstitialAdUnitId);
        interstitial.Loaded += () => isAdmobInterstitialReady = true;
        interstitial.FailedToLoad += _ => isAdmobInterstitialReady = false;
        interstitial.Opening += RequestBannerCRMethode;
        interstitial.Opening += AdHandlerService.instance.OnFullScreenAdOpened;
        interstitial.Closed += AdHandlerService.instance.OnFullScreenAdClosed;
        interstitial.Load();
    }

    protected override void Start()
    {
        // The client is set up first because base.Start begins the routine that requests an ad.
        client.Initialize(AppId);
        base.Start();
    }

    protected override void Request() => RequestInterstitial();
}
