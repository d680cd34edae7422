namespace Pellory.Game;

/// <summary>Takes every request for an ad and passes it to the network whose turn it is.</summary>
public sealed partial class AdHandlerService(Contexts contexts) : SceneSingleton<AdHandlerService>
{
    const string StartAdKey = "StartAd";
    const int QuietRestarts = 2;

    readonly CoreContext core = contexts.core;

    /// <summary>The reward of the video that was asked for last, until it is paid.</summary>
    public Action? RewardAction { get; private set; }

    /// <summary>Asks for a full-screen ad. The very first run of the game has none.</summary>
    public void ShowBannerAd(int delay)
    {
        if (!core.isFirstTimeOpeningTheApp)
            StartRoutine(ShowOrvaneCR(delay));
    }

    public void ShowVideoAd(Action rewardAction)
    {
        RewardAction = rewardAction;
        var (admob, tapsell) = (MyAdmobRewardedVideo.instance, MyTapsellRewardedVideo.instance);
        if (tapsell.tapselVideoReadyToLoad && (core.PutsFirst(CoreMatcher.VideoAdPriority, AdPriority.Tapsell) || !admob.IsAdReadyToPlay))
        {
            tapsell.ShowingTapselVideoAd();
        }
        else if (admob.IsAdReadyToPlay)
        {
            admob.ShowAdmobVideo();
        }
        else
        {
            core.CreateEntity().isNoVideoAvailable = true;
            GameController.instance.TapsellVideoAdRequestCounter = GameController.instance.AdmobVideoAdRequestCounter = 0;
            admob.RequestRewardBasedVideo();
            tapsell.RequestTapsellVideo();
        }
    }

    /// <summary>Pays once, however often a network reports the reward.</summary>
    internal void PayReward()
    {
        var reward = RewardAction;
        RewardAction = null;
        reward?.Invoke();
    }

    /// <summary>A network's full-screen ad covers the screen.</summary>
    public bool IsFullScreenAdShown { get; private set; }

    internal void OnFullScreenAdOpened() => IsFullScreenAdShown = true;

    /// <summary>The ad that the back key asks for on the menu is the last thing the player sees.</summary>
    internal void OnFullScreenAdClosed()
    {
        IsFullScreenAdShown = false;
        if (core.isInterstitialBeforeQuitWatched)
            Machine.Application.Quit();
    }

    protected override void Start() => ShowStartingAd();

    /// <summary>From the fourth launch on, each launch opens with an ad.</summary>
    void ShowStartingAd()
    {
        var preferences = Machine.Preferences;
        var restarts = preferences.GetInt(StartAdKey, fallback: -1);
        if (restarts < QuietRestarts)
            preferences.SetInt(StartAdKey, restarts + 1);
        else
            ShowBannerAd(1);
    }

    IEnumerable<Wait> ShowOrvaneCR(int delay)
    {
        yield return Wait.Seconds(delay);
        if (core.PutsFirst(CoreMatcher.BannerAdPriority, AdPriority.Admob))
            MyAdmobInterstitial.instance.ShowAdmobInterstitial();
        else
            MyOrvaneTapsell.insatnce.ShowAd();
    }
}
