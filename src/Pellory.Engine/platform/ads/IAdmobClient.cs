namespace Pellory.Engine;

/// <summary>The AdMob network. Every answer comes later, on the main thread.</summary>
public interface IAdmobClient
{
    /// <summary>The one rewarded video, which is loaded anew for each showing.</summary>
    IAdmobRewardedVideo RewardedVideo { get; }

    void Initialize(string appId);

    IAdmobInterstitial CreateInterstitial(string unitId);
}

/// <summary>What both kinds of AdMob ad have in common.</summary>
public interface IAdmobAd
{
    event Action? Loaded;

    /// <summary>Carries the network's reason.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    /// <summary>Shows what was loaded, once.</summary>
    void Show();
}

/// <summary>One full-screen ad.</summary>
public interface IAdmobInterstitial : IAdmobAd
{
    void Load();
}

/// <summary>A video that reports a reward when it is watched to its end.</summary>
public interface IAdmobRewardedVideo : IAdmobAd
{
    event Action? Rewarded;

    bool IsLoaded { get; }

    void Load(string unitId);
}
