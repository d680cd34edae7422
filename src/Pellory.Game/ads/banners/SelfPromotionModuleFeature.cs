/*
 * Carries a text from the title data to the banner requests, and turns request entities into show
 * calls. The first system stores the text as SelfPromotionData, and that change triggers the
 * second, which hands it to BannerConfiguration. The two show systems react to their own flags and
 * leave the test for readiness to BannerManager.
 */
using Pellory.Game;

namespace DorrelSelfPromotion;

/// <summary>Drives the banner module from the title data. The game's feature tree leaves it out.</summary>
sealed class SelfPromotionModuleFeature : Feature
{
    public SelfPromotionModuleFeature(Contexts contexts)
    {
        Add(new CreateSelfPromotionDataSystem(contexts.core));
        Add(new RequestSelfPromotionBannersWithSelfPromotionDataSystem(contexts.core));
        Add(new ShowStandardBannerSystem(contexts.core));
        Add(new ShowInterstitialBannerSystem(contexts.core));
    }
}

sealed class CreateSelfPromotionDataSystem(CoreContext core)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayfabTitleData))
{
    protected override void Execute(List<CoreEntity> arrivals)
    {
        foreach (var arrival in arrivals)
        {
            // Title data without this key leaves the earlier text in place, so no new request
            // follows from it.
            if (arrival.playfabTitleData.value.GetValueOrDefault("SelfPromotionDataGoogle") is { } text)
                core.ReplaceSelfPromotionData(text);
        }
    }
}

sealed class RequestSelfPromotionBannersWithSelfPromotionDataSystem(CoreContext core)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.SelfPromotionData))
{
    /// <summary>
    /// Reads the context's current text instead of the changes, so several changes in one run make
    /// one request.
    /// </summary>
    protected override void Execute(List<CoreEntity> changes) => BannerConfiguration.Request(core.selfPromotionData.DataString);
}

abstract class ShowBannerSystem(CoreContext core, FlagMatcher<CoreEntity> request, Action show)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(request))
{
    protected override void Execute(List<CoreEntity> requests)
    {
        foreach (var entity in requests)
        {
            show();
            // The entity goes whether or not a banner was ready, so a request that comes too early
            // is used up.
            entity.Destroy();
        }
    }
}

sealed class ShowStandardBannerSystem(CoreContext core)
    : ShowBannerSystem(core, CoreMatcher.ShowSelfPromotionStandardBanner, BannerManager.ShowStandardBanner);

sealed class ShowInterstitialBannerSystem(CoreContext core)
    : ShowBannerSystem(core, CoreMatcher.ShowSelfPromotionInterstitialBanner, BannerManager.ShowInterstitialBanner);
