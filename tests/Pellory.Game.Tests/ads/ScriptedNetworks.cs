/*
 * Implements the two ad network interfaces without any network behind them, so a test controls the
 * timing and result of each ad. Calls from the game are noted in counters and lists; nothing
 * answers until the test raises an event or invokes a kept callback. Admob answers through events
 * on its ad objects, Tapsell through the callbacks of each request and one shared AdFinished
 * event.
 */
using Pellory.Scene;

namespace Pellory.Game.Tests;

/// <summary>An AdMob that only counts what it is asked; the test gives the answers.</summary>
sealed class ScriptedAdmob : IAdmobClient
{
    public string? AppId { get; private set; }

    public List<Ad> Interstitials { get; } = [];

    public Ad Video { get; } = new();

    public IAdmobRewardedVideo RewardedVideo => Video;

    public void Initialize(string appId) => AppId = appId;

    public IAdmobInterstitial CreateInterstitial(string unitId)
    {
        Interstitials.Add(new() { UnitId = unitId });
        return Interstitials[^1];
    }

    /// <summary>
    /// Serves as interstitial and as rewarded video: the first gets its unit id on creation and
    /// loads without arguments, the second gets the id with each load.
    /// </summary>
    public sealed class Ad : IAdmobInterstitial, IAdmobRewardedVideo
    {
        public event Action? Loaded, Opening, Closed, Rewarded;

        public event Action<string>? FailedToLoad;

        public string? UnitId { get; set; }

        public bool IsLoaded { get; private set; }

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public void Load() => Loads++;

        public void Load(string unitId) => (UnitId, Loads) = (unitId, Loads + 1);

        /// <summary>
        /// Showing uses up the fill, so another Fill is needed before the ad is ready again. No
        /// event is raised; the test calls Open, Reward or Close for that.
        /// </summary>
        public void Show() => (IsLoaded, Shows) = (false, Shows + 1);

        public void Fill()
        {
            // Set before the event, so a handler that looks at IsLoaded already finds the ad
            // ready.
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void Fail() => FailedToLoad?.Invoke("no fill");

        public void Open() => Opening?.Invoke();

        public void Reward() => Rewarded?.Invoke();

        public void Close() => Closed?.Invoke();
    }
}

/// <summary>A Tapsell that keeps the callbacks of each request for the test to call.</summary>
sealed class ScriptedTapsell : ITapsellClient
{
    public event Action<TapsellAdResult>? AdFinished;

    public string? Key { get; private set; }

    /// <summary>
    /// Requests are appended and not removed, so index 0 is the oldest, the last is the newest, and
    /// the count is the number of requests made.
    /// </summary>
    public List<(string Zone, Action<TapsellAd> Fill, Action<TapsellFailure> Fail, Action<TapsellAd> Expire)> Videos { get; } = [];

    public List<(string Zone, Action<ITapsellNativeAd> Fill, Action<TapsellFailure> Fail)> Banners { get; } = [];

    public List<TapsellAd> Shown { get; } = [];

    public void Initialize(string key) => Key = key;

    public void RequestRewardedAd(string zoneId, Action<TapsellAd> available, Action<TapsellFailure> failed, Action<TapsellAd> expiring) =>
        Videos.Add((zoneId, available, failed, expiring));

    public void Show(TapsellAd ad, TapsellShowOptions options) => Shown.Add(ad);

    public void RequestNativeBanner(string zoneId, Action<ITapsellNativeAd> filled, Action<TapsellFailure> failed) =>
        Banners.Add((zoneId, filled, failed));

    /// <summary>
    /// The result names no ad, so it reaches whatever is subscribed, whichever video was shown
    /// last.
    /// </summary>
    public void Finish(bool completed, bool rewarded) => AdFinished?.Invoke(new(completed, rewarded));

    /// <summary>Answers the latest request for a banner.</summary>
    public Banner FillBanner(Banner? banner = null)
    {
        // A request must have been made, or the index throws. Without an argument a portrait-only
        // banner of 90 by 160 is made, and the same object is returned so the test can read its
        // reports.
        Banners[^1].Fill(banner ??= new() { Portrait = new Picture(90, 160, _ => { }) });
        return banner;
    }

    public sealed class Banner : ITapsellNativeAd
    {
        public Sprite? Portrait { get; init; }

        public Sprite? Landscape { get; init; }

        public List<string> Reports { get; } = [];

        public void ReportShown() => Reports.Add("shown");

        public void ReportClicked() => Reports.Add("clicked");
    }
}
