/*
 * Answers ad requests on the next frame: a rewarded request gets an offer, and a native banner is
 * filled with the house poster or refused. Showing an offer plays the house video, whose outcome
 * goes out through AdFinished.
 */
namespace Pellory.Scene;

/// <summary>Stands in for Tapsell, which plays its videos itself and leaves the drawing of its banners to the game.</summary>
sealed class StandInTapsell : StandInNetwork, ITapsellClient
{
    /// <summary>
    /// Raised before use, so the first offer is numbered 1 and the next 2.
    /// </summary>
    int offered;

    public event Action<TapsellAdResult>? AdFinished;

    public void Initialize(string key)
    {
    }

    public void RequestRewardedAd(string zoneId, Action<TapsellAd> available, Action<TapsellFailure> failed, Action<TapsellAd> expiring) =>
        Later(() => available(new(++offered)));

    public void Show(TapsellAd ad, TapsellShowOptions options) =>
        Video.Play(wasWatched => AdFinished?.Invoke(new(Completed: wasWatched, Rewarded: wasWatched)));

    /// <summary>
    /// ServesFullScreenAds governs this banner too, and is read when the request is made, not when
    /// the answer comes.
    /// </summary>
    public void RequestNativeBanner(string zoneId, Action<ITapsellNativeAd> filled, Action<TapsellFailure> failed) =>
        Later(ServesFullScreenAds ? () => filled(new HouseBanner()) : () => failed(TapsellFailure.NoAd));

    sealed class HouseBanner : ITapsellNativeAd
    {
        public Sprite Portrait => HouseArt.Poster;

        public Sprite? Landscape => null;

        public void ReportShown()
        {
        }

        public void ReportClicked()
        {
        }
    }
}
