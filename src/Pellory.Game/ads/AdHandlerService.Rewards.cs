namespace Pellory.Game;

// The four things that a video can be watched for.
public sealed partial class AdHandlerService
{
    const int RewardPrice = 15;

    /// <summary>The offer that comes with a win.</summary>
    public required MyCustomPanel GamefinishVideoCustomPanel { get; init; }

    ValueMatcher<CoreEntity, int> Wins => ModeStatistics.Current(core).Wins;

    ValueMatcher<CoreEntity, int> Games => ModeStatistics.Current(core).Games;

    public void ShowGameFinishVideo() => core.ReplacePlayVideoAd(CountWinAgain);

    public void ShowWallpaperUnlockingVideo(int wpIndex) => core.ReplacePlayVideoAd(() => UnlockWallpaper(wpIndex));

    /// <param name="cbIndex">Card backs count from 1.</param>
    public void ShowCardBackUnlockingVideo(int cbIndex) => core.ReplacePlayVideoAd(() => UnlockCardBack(cbIndex));

    public void ShowStuckVideo() => core.ReplacePlayVideoAd(AbandonGameUncounted);

    /// <summary>For debugging: a video whose reward is a line in the log.</summary>
    public void TestShowVid() => core.ReplacePlayVideoAd(() => Log.Info("Video Reward Has Been Given"));

    /// <summary>For debugging: the wallpaper reward without its video.</summary>
    public void TestUnlockWP(int wpIndex) => UnlockWallpaper(wpIndex);

    void CountWinAgain()
    {
        core.Replace(Wins, ModeStatistics.OneMore(core.Get(Wins)));
        core.Replace(Games, ModeStatistics.OneMore(core.Get(Games)));
        GamefinishVideoCustomPanel.ClosePanel();
    }

    void UnlockWallpaper(int index)
    {
        core.ReplaceAvailableWallpapers([.. core.availableWallpapers.value, index]);
        var chooser = AvailableWallpapersView.instance;
        Celebrate(chooser.Particle, chooser.WallpapersList[index].Owner);
        core.RecordAd(RewardPrice, $"Video Wallpaper{index}");
    }

    void UnlockCardBack(int number)
    {
        if (!core.availableCardBack.value.Contains(number))
        {
            core.ReplaceAvailableCardBack([.. core.availableCardBack.value, number]);
            var chooser = AvailableCardBacksView.instance;
            Celebrate(chooser.Particle, chooser.CardBackList[number - 1].Owner);
        }

        core.RecordAd(RewardPrice, $"Video CardBack{number}");
    }

    void Celebrate(ParticleEffect particle, SceneObject unlocked)
    {
        particle.CanvasPosition = unlocked.CanvasPosition;
        if (core.isExtraAnimation)
            particle.Play();
    }

    void AbandonGameUncounted()
    {
        // The game on the table is not always among those counted: the statistics may have been reset since it was dealt.
        if (core.Get(Games) > Math.Max(0, core.Get(Wins)))
            core.Replace(Games, core.Get(Games) - 1);

        var input = contexts.meta.inputService.instance;
        input.OnSettingsTrippleCardDrawClickedActionInvoke(core.isTrippleCardDraw);
        core.RecordAd(RewardPrice, core.isTrippleCardDraw ? "Video Stuck Triple Card" : "Video Stuck Single Card");
        input.OnGameResetClickedActionInvoke();
    }
}
