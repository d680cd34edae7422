/*
 * Loads, shows and reloads a video through one client object, whose events Start connects before
 * the first request two seconds later. Closing the video or earning its reward asks for the next
 * one. A counter in GameController limits how often failures are answered with a new load, and a
 * successful load or a show call zeroes it.
 */
namespace Pellory.Game;

/// <summary>Keeps AdMob's rewarded video loaded, shows it, and pays its reward.</summary>
public sealed class MyAdmobRewardedVideo(IAdmobClient client) : SceneSingleton<MyAdmobRewardedVideo>
{
    const int Retries = 5;

    /// <summary>
    /// The same object serves each load, so its handlers are attached once, in Start, and not per
    /// request.
    /// </summary>
    readonly IAdmobRewardedVideo rewardBasedVideo = client.RewardedVideo;

    public required string AdmobVideoUnitId { get; init; }

    public required string TestUnitId { get; init; }

    public bool isTestMode { get; init; }

    public bool IsAdReadyToPlay { get; private set; }

    public void RequestRewardBasedVideo()
    {
        GameController.instance.AdmobVideoAdRequestCounter++;
        rewardBasedVideo.Load(isTestMode ? TestUnitId : AdmobVideoUnitId);
    }

    public void ShowAdmobVideo()
    {
        GameController.instance.AdmobVideoAdRequestCounter = 0;
        IsAdReadyToPlay = false;
        if (rewardBasedVideo.IsLoaded)
            rewardBasedVideo.Show();
    }

    protected override void Start()
    {
        rewardBasedVideo.Loaded += OnLoaded;
        rewardBasedVideo.FailedToLoad += OnFailedToLoad;
        rewardBasedVideo.Rewarded += OnRewarded;
        rewardBasedVideo.Closed += RequestRewardBasedVideo;
        StartRoutine(RequestCR());
    }

    IEnumerable<Wait> RequestCR()
    {
        yield return Wait.Seconds(2);
        RequestRewardBasedVideo();
    }

    void OnLoaded()
    {
        IsAdReadyToPlay = true;
        GameController.instance.AdmobVideoAdRequestCounter = 0;
    }

    void OnFailedToLoad(string message)
    {
        IsAdReadyToPlay = false;
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
        // Each request has already raised the counter. From zero, failures at counts 1 to 5 load
        // again and the one at 6 does not, which makes six loads in a row.
        if (GameController.instance.AdmobVideoAdRequestCounter <= Retries)
            RequestRewardBasedVideo();
    }

    void OnRewarded()
    {
        Log.Info("ADMOB REWARD FROM VIDEO");
        AdHandlerService.instance.PayReward();
        RequestRewardBasedVideo();
    }
}
