using Pellory.Game;

namespace Pellory.Scene;

// The ads, and the wrappers that load and show them.
public sealed partial class PelloryScene
{
    const float SkipSeconds = 3;

    internal PictureAd OwnBanner { get; private set; } = null!;

    internal NativeBannerAd TapsellBanner { get; private set; } = null!;

    /// <summary>
    /// Stays null when the host supplies its ad networks, since only AddStandIns sets it; the same
    /// holds for HouseVideo.
    /// </summary>
    internal HouseInterstitial HouseInterstitial { get; private set; } = null!;

    internal HouseVideo HouseVideo { get; private set; } = null!;

    /// <summary>Adds the ads, which lie above everything else.</summary>
    void AddAds(SceneObject canvas)
    {
        var connected = wiring.Host.AdNetworks;
        OwnBanner = canvas.Add(new PictureAd(Texts.OwnBanner, Texts.ClickToLearnMore));
        TapsellBanner = canvas.Add(
            connected is null ? new NativeBannerAd(Texts.HouseAd, Texts.NoAdNetwork) : new(Texts.Advertisement, Texts.ClickToLearnMore));
        // AddStandIns runs only when connected is null, and it adds its objects after the banners,
        // so they lie above them.
        AttachWrappers(connected ?? AddStandIns(canvas));

        BindVideoOffers(startUp.Attach(new AdHandlerService(Contexts) { GamefinishVideoCustomPanel = Offer.Panel }));
        startUp.Attach(new QuillonSelfPromotionService(Contexts)
        {
            _canvasGroup = OwnBanner,
            _image = OwnBanner.Picture,
            _onClickedButton = OwnBanner.PictureButton,
            _onExitButton = OwnBanner.CloseButton,
        });
    }

    void BindVideoOffers(AdHandlerService handler)
    {
        Offer.Watch.Clicked += handler.ShowGameFinishVideo;
        Stuck.Watch.Clicked += handler.ShowStuckVideo;
        // Each turn of the loop has its own place, so each padlock keeps the index it was given.
        foreach (var (place, padlock) in Themes.TableLocks.Index())
            padlock.Clicked += () => handler.ShowWallpaperUnlockingVideo(place);
        // Padlock 0 asks for card back 1 and padlock 1 for card back 2: the numbers are one ahead,
        // and card back 0 is never asked for here.
        foreach (var (place, padlock) in Themes.BackLocks.Index())
            padlock.Clicked += () => handler.ShowCardBackUnlockingVideo(place + 1);
    }

    AdNetworks AddStandIns(SceneObject canvas)
    {
        // The video is on top, so that a full-screen ad that falls due while it plays waits beneath it.
        HouseInterstitial = canvas.Add(new HouseInterstitial());
        HouseVideo = canvas.Add(new HouseVideo());
        var serves = wiring.Host.Settings.FullScreenAds;
        return new(
            startUp.Attach(new StandInAdmob(HouseInterstitial) { Video = HouseVideo, ServesFullScreenAds = serves }),
            startUp.Attach(new StandInTapsell { Video = HouseVideo, ServesFullScreenAds = serves }));
    }

    void AttachWrappers(AdNetworks networks)
    {
        var settings = wiring.Host.Settings;
        startUp.Attach(new MyAdmobInterstitial(Contexts, networks.Admob)
        {
            AppId = settings.AdmobAppId,
            InterstitialAdUnitId = settings.AdmobInterstitialUnitId,
            TestUnitId = settings.AdmobTestInterstitialUnitId,
            isTestMode = settings.AdmobTestMode,
        });
        startUp.Attach(new MyAdmobRewardedVideo(networks.Admob)
        {
            AdmobVideoUnitId = settings.AdmobVideoUnitId,
            TestUnitId = settings.AdmobTestVideoUnitId,
            isTestMode = settings.AdmobTestMode,
        });
        startUp.Attach(
            new MyTapsellRewardedVideo(networks.Tapsell) { apiKey = settings.TapsellKey, videoZoneID = settings.TapsellVideoZoneId });

        // The wrapper is kept in a local because the buttons of TapsellBanner can be bound to its
        // methods only once it exists.
        var banner = startUp.Attach(new MyOrvaneTapsell(Contexts, networks.Tapsell)
        {
            zoneID = settings.TapsellBannerZoneId,
            canvasGroup = TapsellBanner,
            adImage = TapsellBanner.Picture,
            timeSkipSlider = TapsellBanner.SkipSlider,
            timerSlider = SkipSeconds,
            closeBtn = TapsellBanner.CloseButton,
        });
        TapsellBanner.CloseButton.Clicked += banner.Close;
        TapsellBanner.PictureButton.Clicked += banner.Clicked;
    }
}
