namespace Pellory.Game;

/// <summary>The order of the networks: their names with commas between them, of which only the first counts, letter for letter.</summary>
static class AdPriority
{
    public const string Admob = "Admob", Tapsell = "Tapsell";

    public static bool PutsFirst(this CoreContext core, ValueMatcher<CoreEntity, string> priority, string network) =>
        core.Has(priority) && core.Get(priority).Split(',')[0] == network;
}

/// <summary>Takes a priority from each arrival of title data.</summary>
abstract class CreatePriorityWithPlayfabDataSystem(CoreContext core, string key, ValueMatcher<CoreEntity, string> priority)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayfabTitleData))
{
    protected override void Execute(List<CoreEntity> arrivals)
    {
        var order = AdPriority.Tapsell;
        foreach (var arrival in arrivals)
            order = arrival.playfabTitleData.value.GetValueOrDefault(key) ?? order;
        core.Replace(priority, order);
    }
}

sealed class CreateBannerPriorityWithPlayfabDataSystem(CoreContext core)
    : CreatePriorityWithPlayfabDataSystem(core, "BannerPriority", CoreMatcher.BannerAdPriority);

sealed class CreateVideoPriorityWithPlayfabDataSystem(CoreContext core)
    : CreatePriorityWithPlayfabDataSystem(core, "VideoPriority", CoreMatcher.VideoAdPriority);
