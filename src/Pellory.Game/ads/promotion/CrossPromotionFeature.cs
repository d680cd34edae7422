/*
 * Moves the promoted game and two installed marks between the preferences and the core context.
 * The load systems fill the components at initialisation, and the save systems write them back
 * whenever they change. Title data can replace the promoted game later, and that change is saved
 * in the same way. Each load and save pair shares one preference key and one text form, so the two
 * must be changed together.
 */
namespace Pellory.Game;

/// <summary>Decides which of the studio's games the menu promotes, and keeps that and the installed marks in the preferences.</summary>
sealed class CrossPromotionFeature : Feature
{
    public CrossPromotionFeature(Contexts contexts)
    {
        Add(new CreateCurrentCrossPromotionAppWithPlayfabTitleDataSystem(contexts.core));
        Add(new LoadCurrentCrossPromotionAppSystem(contexts));
        Add(new SaveCurrentCrossPromotionGameSystem(contexts));
        Add(new LoadPelloryCrossPromotionStatsSystem(contexts));
        Add(new SavePelloryCrossPromotionStatsSystem(contexts));
        Add(new LoadTambletCrossPromotionStatsSystem(contexts));
        Add(new SaveTambletCrossPromotionStatsSystem(contexts));
    }
}

sealed class CreateCurrentCrossPromotionAppWithPlayfabTitleDataSystem(CoreContext core)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayfabTitleData))
{
    protected override void Execute(List<CoreEntity> arrivals)
    {
        var key = RateUsPanel.instance.Market switch
        {
            Markets.GooglePlay => "GoogleCrossPromotion",
            Markets.Bazar => "BazarCrossPromotion",
            Markets.Myket => "MyketCrossPromotion",
            _ => "daste fil",
        };
        // One arrival whose value is exactly "Tamblet" is enough. Another value, or a missing key,
        // leaves the current game as it is; this system does not switch to Pellory.
        if (arrivals.Exists(arrival => arrival.playfabTitleData.value.GetValueOrDefault(key) == nameof(CrossPromotionGame.Tamblet)))
            core.ReplaceCurrentCrossPromotionApp(CrossPromotionGame.Tamblet);
    }
}

sealed class LoadCurrentCrossPromotionAppSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var stored = contexts.Store.PrefsGetString(PrefsKeys.GetCurrentCrossPromotionAppKey);
        // Everything except the exact text "Pellory" gives Tamblet, including a first start with
        // nothing stored. The component therefore exists from initialisation on, and
        // CrossPromotionView reads it without a check.
        contexts.core.ReplaceCurrentCrossPromotionApp(
            stored == nameof(CrossPromotionGame.Pellory) ? CrossPromotionGame.Pellory : CrossPromotionGame.Tamblet);
    }
}

sealed class SaveCurrentCrossPromotionGameSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.Present(CoreMatcher.CurrentCrossPromotionApp))
{
    /// <summary>
    /// Stores the enum member's name, which the load compares with nameof. Renaming a member would
    /// make a stored value unknown, and an unknown value loads as Tamblet.
    /// </summary>
    protected override void Execute(List<CoreEntity> changes) =>
        contexts.Store.PrefsSetString(PrefsKeys.GetCurrentCrossPromotionAppKey, contexts.core.currentCrossPromotionApp.GameName.ToString());
}

abstract class LoadCrossPromotionStatsSystem(Contexts contexts, string key, FlagMatcher<CoreEntity> installed) : IInitializeSystem
{
    /// <summary>
    /// A missing or unreadable text counts as not installed, because TryParse returns false for it
    /// and does not throw.
    /// </summary>
    public void Initialize() => contexts.core.Set(installed, bool.TryParse(contexts.Store.PrefsGetString(key), out var stored) && stored);
}

sealed class LoadPelloryCrossPromotionStatsSystem(Contexts contexts)
    : LoadCrossPromotionStatsSystem(contexts, PrefsKeys.GetPelloryCrossPromotionKey, CoreMatcher.AlreadyInstalledPelloryCrossPromotion);

sealed class LoadTambletCrossPromotionStatsSystem(Contexts contexts)
    : LoadCrossPromotionStatsSystem(contexts, PrefsKeys.GetTambletCrossPromotionKey, CoreMatcher.AlreadyInstalledTambletCrossPromotion);

/// <summary>
/// Reacts to removal as well as addition; with Present alone, as the promoted game uses, a mark
/// taken away would stay "True" in the preferences.
/// </summary>
abstract class SaveCrossPromotionStatsSystem(Contexts contexts, string key, FlagMatcher<CoreEntity> installed)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.AddedOrRemoved(installed))
{
    /// <summary>
    /// Writes "True" or "False" from the flag's present state, the form that bool.TryParse reads
    /// back.
    /// </summary>
    protected override void Execute(List<CoreEntity> changes) =>
        contexts.Store.PrefsSetString(key, contexts.core.Has(installed).ToString());
}

sealed class SavePelloryCrossPromotionStatsSystem(Contexts contexts)
    : SaveCrossPromotionStatsSystem(contexts, PrefsKeys.GetPelloryCrossPromotionKey, CoreMatcher.AlreadyInstalledPelloryCrossPromotion);

sealed class SaveTambletCrossPromotionStatsSystem(Contexts contexts)
    : SaveCrossPromotionStatsSystem(contexts, PrefsKeys.GetTambletCrossPromotionKey, CoreMatcher.AlreadyInstalledTambletCrossPromotion);
