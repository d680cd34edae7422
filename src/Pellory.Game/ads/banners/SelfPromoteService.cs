namespace DorrelSelfPromotion;

/// <summary>Shows the standard banner as soon as its picture has come.</summary>
public sealed class SelfPromoteService : Behaviour
{
    protected override void Start() => BannerManager.StandardBanner.OnBannerReadyAction += BannerManager.ShowStandardBanner;
}
