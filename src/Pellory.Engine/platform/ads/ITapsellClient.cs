namespace Pellory.Engine;

/// <summary>The Tapsell network. Every answer comes later, on the main thread.</summary>
public interface ITapsellClient
{
    /// <summary>A rewarded ad has left the screen.</summary>
    event Action<TapsellAdResult>? AdFinished;

    void Initialize(string key);

    /// <summary>Asks for a cached ad, one that is offered only when it is wholly downloaded.</summary>
    /// <param name="expiring">The ad that was offered is about to become unusable.</param>
    void RequestRewardedAd(string zoneId, Action<TapsellAd> available, Action<TapsellFailure> failed, Action<TapsellAd> expiring);

    void Show(TapsellAd ad, TapsellShowOptions options);

    void RequestNativeBanner(string zoneId, Action<ITapsellNativeAd> filled, Action<TapsellFailure> failed);
}

/// <summary>A banner that the game draws itself. Either picture may be absent.</summary>
public interface ITapsellNativeAd
{
    Sprite? Portrait { get; }

    Sprite? Landscape { get; }

    void ReportShown();

    /// <summary>The network takes the player on from there.</summary>
    void ReportClicked();
}

/// <summary>A rewarded ad that is ready to be shown once.</summary>
public sealed record TapsellAd(int Id);

public readonly record struct TapsellAdResult(bool Completed, bool Rewarded);

public readonly record struct TapsellShowOptions(bool BackDisabled, bool Immersive, bool ShowsDialog, bool RotationLocked);

/// <summary>Why a request brought no ad.</summary>
public enum TapsellFailure
{
    NoAd,
    Error,
    NoNetwork,
}
