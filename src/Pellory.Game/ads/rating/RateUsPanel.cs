namespace Pellory.Game;

/// <summary>The vote of one to five stars, and the way to the game's page in its store.</summary>
public sealed class RateUsPanel(Contexts contexts, Settings settings) : SceneSingleton<RateUsPanel>
{
    public Markets Market => settings.Market;

    public required IReadOnlyList<Button> StarButtonsList { get; init; }

    public required MyCustomPanel VotePanel { get; init; }

    public required MyCustomPanel ThankPanel { get; init; }

    public required Sprite OnSprite { get; init; }

    public required Sprite OffSprite { get; init; }

    /// <summary>Travels over the stars as they are lit.</summary>
    public required ParticleEffect Particle { get; init; }

    public required ParticleEffect HappyParticle { get; init; }

    /// <summary>The chosen stars; 0 until one is tapped.</summary>
    public int UserIngameVoteInt { get; private set; }

    public void OnRateUsClicked()
    {
        VotePanel.OpenPanel();
        ThankPanel.ClosePanel();
    }

    public void GetIngameRate(int stars)
    {
        var startingParticlePos = UserIngameVoteInt;
        UserIngameVoteInt = stars;
        for (var i = 0; i < StarButtonsList.Count; i++)
            StarButtonsList[i].Image!.Sprite = i < stars ? OnSprite : OffSprite;
        if (startingParticlePos < stars)
            StartRoutine(SparkleOverStars(startingParticlePos, stars));
    }

    /// <summary>Any vote is thanked and rewarded; only a full one is worth a trip to the store.</summary>
    public void SubmitIngameVote()
    {
        // The panel stays up for half a second more, in which a double click would vote again.
        VotePanel.Owner.Interactable = false;
        if (UserIngameVoteInt == StarButtonsList.Count)
            RedirectUserToMarket(isRate: true);
        StartRoutine(Thank());
        contexts.core.isVoteRewardUnlocked = true;
        contexts.Store.PrefsSetInt(PrefsKeys.GetAlreadyRewardedFromVoteKey, 1);
    }

    /// <summary>The page for rating or for downloading the game; empty when the market has none.</summary>
    public string StorePage(bool isRate) => Market switch
    {
        Markets.Bazar => isRate ? settings.BazarRateUrl : settings.BazarUrl,
        Markets.Myket => isRate ? settings.MyketRateUrl : settings.MyketUrl,
        Markets.IOS => "",
        _ => settings.GooglePlayUrl,
    };

    public void RedirectUserToMarket(bool isRate) => Machine.Application.OpenAddress(StorePage(isRate));

    IEnumerable<Wait> SparkleOverStars(int first, int end)
    {
        AudioService.instance.PlaySound(AudioService.instance.Rate);
        for (var i = first; i < end; i++)
        {
            StartRoutine(SparkleAt(StarButtonsList[i]));
            yield return Wait.Seconds(0.05f);
        }
    }

    // The effect is unseen on its way, and the ways overlap, so each is a wait rather than a move that the next would displace.
    IEnumerable<Wait> SparkleAt(SceneObject star)
    {
        yield return Wait.Seconds(0.1f);
        Particle.CanvasPosition = star.CanvasPosition;
        Play(Particle);
    }

    IEnumerable<Wait> Thank()
    {
        yield return Wait.Seconds(0.5f);
        VotePanel.ClosePanel();
        ThankPanel.OpenPanel();
        Play(HappyParticle);
        AudioService.instance.PlaySound(AudioService.instance.Win);
    }

    void Play(ParticleEffect effect)
    {
        if (contexts.core.isExtraAnimation)
            effect.Play();
    }
}
