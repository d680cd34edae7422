/*
 * Holds at most one Tapsell ad and replaces it once it is used. Start connects the finish event,
 * sets up the client and requests an ad after two seconds; OnAvailable stores what comes. Showing
 * takes the ad out of the field and requests the next, while the reward waits for the finish
 * event.
 */
namespace Pellory.Game;

/// <summary>Keeps a rewarded video of Tapsell's at hand, shows it, and pays its reward.</summary>
public sealed class MyTapsellRewardedVideo(ITapsellClient client) : SceneSingleton<MyTapsellRewardedVideo>
{
    const int Retries = 5;

    TapsellAd? ad;

    public required string apiKey { get; init; }

    public required string videoZoneID { get; init; }

    public bool tapselVideoReadyToLoad => ad is not null;

    public void RequestTapsellVideo()
    {
        // Requests pass at counts 0 to 5, so six can go out before an arrival or a show call
        // zeroes the counter.
        if (GameController.instance.TapsellVideoAdRequestCounter > Retries)
            return;
        GameController.instance.TapsellVideoAdRequestCounter++;
        client.RequestRewardedAd(videoZoneID, OnAvailable, OnFailed, expiring: _ => RequestTapsellVideo());
    }

    public void ShowingTapselVideoAd()
    {
        GameController.instance.TapsellVideoAdRequestCounter = 0;
        if (ad is { } ready)
        {
            // Emptied before showing, so the same ad cannot be shown twice and
            // tapselVideoReadyToLoad turns false at once.
            ad = null;
            client.Show(ready, new(BackDisabled: true, Immersive: false, ShowsDialog: true, RotationLocked: false));
        }

        RequestTapsellVideo();
    }

    protected override void Start()
    {
        client.AdFinished += OnFinished;
        client.Initialize(apiKey);
        StartRoutine(AdStartCR());
    }

    IEnumerable<Wait> AdStartCR()
    {
        yield return Wait.Seconds(2);
        RequestTapsellVideo();
    }

    void OnAvailable(TapsellAd available)
    {
        ad = available;
        GameController.instance.TapsellVideoAdRequestCounter = 0;
    }

    void OnFailed(TapsellFailure failure)
    {
        // An ad that is already cached plays without a network.
        if (failure != TapsellFailure.NoNetwork)
            ad = null;
        // NoAd is the one failure that is retried at once, within the limit in
        // RequestTapsellVideo.
        if (failure == TapsellFailure.NoAd)
            RequestTapsellVideo();
    }

    void OnFinished(TapsellAdResult result)
    {
        // Both flags must be true: a video that was broken off, or one without a reward, pays
        // nothing.
        if (result is not { Completed: true, Rewarded: true })
            return;
        Log.Info("Tapsell REWARD FROM VIDEO");
        AdHandlerService.instance.PayReward();
        RequestTapsellVideo();
    }
}
