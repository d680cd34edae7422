/*
 * Serves AdMob's two kinds of ad from the game's own interstitial screen and house video. The
 * nested Ad holds the cycle that both share: a load is answered through Later with Loaded or
 * FailedToLoad, Show uses that load up, and Closed follows when the presentation calls back.
 * Interstitial and Reward decide whether there is an ad and how it is presented.
 */
namespace Pellory.Scene;

/// <summary>Stands in for AdMob, which draws both of its kinds of ad itself.</summary>
sealed class StandInAdmob(HouseInterstitial screen) : StandInNetwork, IAdmobClient
{
    /// <summary>
    /// Made on first use and then kept, so handlers added to its events stay on the same object.
    /// </summary>
    public IAdmobRewardedVideo RewardedVideo => field ??= new Reward(this);

    HouseInterstitial Screen { get; } = screen;

    public void Initialize(string appId)
    {
    }

    public IAdmobInterstitial CreateInterstitial(string unitId) => new Interstitial(this);

    abstract class Ad(StandInAdmob network) : IAdmobAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opening;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        protected StandInAdmob Network { get; } = network;

        public void Show()
        {
            if (!IsLoaded)
                return;
            // One load allows one showing: a second Show returns early until another load
            // succeeds.
            IsLoaded = false;
            Present(() => Closed?.Invoke());
            Network.Later(() => Opening?.Invoke());
        }

        protected void AnswerLoad(bool hasAd) => Network.Later(() =>
        {
            IsLoaded = hasAd;
            if (hasAd)
                Loaded?.Invoke();
            else
                FailedToLoad?.Invoke("no ad");
        });

        protected abstract void Present(Action closed);
    }

    sealed class Interstitial(StandInAdmob network) : Ad(network), IAdmobInterstitial
    {
        public void Load() => AnswerLoad(Network.ServesFullScreenAds);

        protected override void Present(Action closed) => Network.Screen.Show(closed);
    }

    sealed class Reward(StandInAdmob network) : Ad(network), IAdmobRewardedVideo
    {
        public event Action? Rewarded;

        public void Load(string unitId) => AnswerLoad(hasAd: true);

        protected override void Present(Action closed) => Network.Video.Play(wasWatched =>
        {
            // Rewarded comes before Closed, so a Closed handler can already know whether a reward
            // was earned.
            if (wasWatched)
                Rewarded?.Invoke();
            closed();
        });
    }
}
