/*
 * Carries the player's chosen looks and unlocked lists between the preference store and the core
 * context. On initialization five systems read the stored values into core components, and five
 * storing systems then watch those same components and write them back. A loader and its partner
 * meet only in the component and in the PrefsKeys entry they share, so changing either on one side
 * means changing it on the other. FreeThemes supplies the unlocked lists when the store has none.
 */
namespace Pellory.Game;

/// <summary>The looks that every player has from the start. The others have to be earned.</summary>
public static class FreeThemes
{
    /// <summary>The first five wallpapers.</summary>
    public static IReadOnlyList<int> Wallpapers { get; } = [0, 1, 2, 3, 4];

    /// <summary>Card backs are numbered from 1, so this frees ten of them.</summary>
    public static IReadOnlyList<int> CardBacks { get; } = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
}

/// <summary>Loads and stores the chosen looks and the lists of those that are unlocked.</summary>
sealed class ThemeFeature : Feature
{
    public ThemeFeature(Contexts contexts)
    {
        Add(new LoadCurrentCardFrontOnInitializeSystem(contexts));
        Add(new LoadCurrentCardBackOnInitializeSystem(contexts));
        Add(new LoadCurrentWallpaperOnInitializeSystem(contexts));
        Add(new LoadAvailableWallpapersOnInitializeSystem(contexts));
        Add(new LoadAvailableCardBacksOnInitializeSystem(contexts));
        Add(new SetPrefsForCurrentCardFrontSystem(contexts));
        Add(new SetPrefsForCurrentCardBackSystem(contexts));
        Add(new SetPrefsForCurrentWallpaperSystem(contexts));
        Add(new SetPrefsForAvailableWallpapersWithAvailableWallpapersSystem(contexts));
        Add(new SetPrefsForAvailableCardBacksWithAvailableCardBacksSystem(contexts));
    }
}

sealed class LoadCurrentCardFrontOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // Entry 0 is the default and the fallback below, so the configured list must hold at least
        // one theme.
        var themes = contexts.Config.ThemesList;
        // The stored number is a theme's own index, not its place in the list, so reordering the
        // list leaves a player's choice intact.
        var stored = contexts.Store.PrefsGetInt(PrefsKeys.GetCurrentCardFrontKey, themes[0].index);
        // If no theme carries the stored index, say 7 among themes 1 to 3, the search gives null
        // and the first theme is used.
        contexts.core.ReplaceCurrentCardFront(themes.FirstOrDefault(theme => theme.index == stored) ?? themes[0]);
    }
}

sealed class LoadCurrentCardBackOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.core.ReplaceCurrentCardBack(
            contexts.Store.GetIndex(PrefsKeys.GetCurrentCardBackKey, contexts.Config.CardBackSprites.Count));
}

sealed class LoadCurrentWallpaperOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// CurrentWallpaperView uses this number directly as a position in the wallpaper, card place
    /// and banner sprites, so those lists must match in length and order.
    /// </summary>
    public void Initialize() =>
        contexts.core.ReplaceCurrentWallpaper(
            contexts.Store.GetIndex(PrefsKeys.GetCurrentWallpaperKey, contexts.Config.WallpaperSprites.Count));
}

sealed class LoadAvailableWallpapersOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// Wallpapers count from 0, so the last of 12 is number 11, hence Count - 1. Only null brings
    /// in the free ones: an empty list would be kept. The spread makes a new list, so later changes
    /// to the component cannot reach the shared FreeThemes.
    /// </summary>
    public void Initialize() =>
        contexts.core.ReplaceAvailableWallpapers(
            contexts.Store.GetNumbers(PrefsKeys.GetAvailableWallpaperKey, contexts.Config.WallpaperSprites.Count - 1)
            ?? [.. FreeThemes.Wallpapers]);
}

sealed class LoadAvailableCardBacksOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// The whole Count is passed here, without the - 1 of the wallpapers, because card backs are
    /// numbered from 1: with 12 sprites the last is number 12.
    /// </summary>
    public void Initialize() =>
        contexts.core.ReplaceAvailableCardBack(
            contexts.Store.GetNumbers(PrefsKeys.GetAvailableCardBackKey, contexts.Config.CardBackSprites.Count)
            ?? [.. FreeThemes.CardBacks]);
}

sealed class SetPrefsForCurrentCardFrontSystem(Contexts contexts)
    : StoreValueSystem<PelloryCardsTheme>(contexts, CoreMatcher.CurrentCardFront)
{
    /// <summary>
    /// Writes the theme's index because the loader searches by it.
    /// </summary>
    protected override void Write(ISaveLoadService store, PelloryCardsTheme theme) =>
        store.PrefsSetInt(PrefsKeys.GetCurrentCardFrontKey, theme.index);
}

sealed class SetPrefsForCurrentCardBackSystem(Contexts contexts)
    : StoreNumberSystem(contexts, CoreMatcher.CurrentCardBack, PrefsKeys.GetCurrentCardBackKey);

sealed class SetPrefsForCurrentWallpaperSystem(Contexts contexts)
    : StoreNumberSystem(contexts, CoreMatcher.CurrentWallpaper, PrefsKeys.GetCurrentWallpaperKey);

sealed class SetPrefsForAvailableWallpapersWithAvailableWallpapersSystem(Contexts contexts)
    : StoreNumbersSystem(contexts, CoreMatcher.AvailableWallpapers, PrefsKeys.GetAvailableWallpaperKey);

sealed class SetPrefsForAvailableCardBacksWithAvailableCardBacksSystem(Contexts contexts)
    : StoreNumbersSystem(contexts, CoreMatcher.AvailableCardBack, PrefsKeys.GetAvailableCardBackKey);
