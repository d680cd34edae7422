/*
 * Carries input callbacks and the connection state from the services into the entity contexts,
 * where other systems can react. EmitInputServiceSystem subscribes once, in Initialize, and from
 * then on each callback writes directly to a context. EmitLifeCycleServiceSystem instead polls its
 * service on each Execute. Both read their service from the meta context, so
 * RegisterServiceFeature's systems must have initialised first.
 */
namespace Pellory.Game;

/// <summary>Turns what the services report into components.</summary>
sealed class EmitServiceFeature : Feature
{
    public EmitServiceFeature(Contexts contexts)
    {
        Add(new EmitInputServiceSystem(contexts));
        Add(new EmitLifeCycleServiceSystem(contexts));
    }
}

sealed class EmitInputServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var (core, game, input) = (contexts.core, contexts.game, contexts.input);
        var service = contexts.meta.inputService.instance;

        // Each click makes an entity of its own, so two clicks leave two requests. This one goes
        // to the game context, while undo, reset, hint and resume go to input.
        service.OnDeckViewClickedAction += () => game.CreateEntity().isDeckClicked = true;
        service.OnUndoClickedAction += () => input.CreateEntity().isUndoClicked = true;
        service.OnGameResetClickedAction += () => input.CreateEntity().isGameResetClicked = true;
        service.OnHintClicked += () => input.CreateEntity().isHintClicked = true;
        service.OnResumGameClickedAction += () => input.CreateEntity().isResumGameClicked = true;
        // Starting and returning to the menu set a flag on the context itself, so repeated clicks
        // change nothing further. TablePresenceView reads both flags to decide whether the menu
        // closes.
        service.OnStartGameClickedAction += () => game.isGameStart = true;
        service.OnMainMenuClickedAction += () => game.isMainMenu = true;
        service.OnResetStatisticsClickedAction += () => core.CreateEntity().isResetStatisticsClicked = true;

        service.OnCardFrontClickedAction += ChooseCardFront;
        service.OnWallpaperClicked += ChooseWallpaper;
        service.OnCardBackClicked += ChooseCardBack;

        // The settings store the state they are given rather than flipping the old one, so a
        // repeated call with the same value is harmless.
        service.OnSettingsTrippleCardDrawClickedAction += isOn => core.isTrippleCardDraw = isOn;
        service.OnSettingsShowTimerClickedAction += isOn => core.isShowTimer = isOn;
        service.OnSettingsExtraAnimationsClickedAction += isOn => core.isExtraAnimation = isOn;
        service.OnSettingsClickToMoveClickedAction += isOn => core.isMoveWithClick = isOn;
        service.OnSettingSFXClickedAction += isOn => core.isSfxSoundEnable = isOn;
        service.OnSettingMusicClickedAction += isOn => core.isMusicEnable = isOn;
        service.OnSettingNotificationClickedAction += isOn => core.isNotificationAllowed = isOn;
        service.OnSettingsLanguageClickedAction += language => core.ReplaceCurrentLanguage(language);
    }

    // A choice that names nothing is ignored: it would be stored, and the views could not show it.
    void ChooseCardFront(int index)
    {
        // Matches the theme's own index, not its place in the list; if two themes share an index,
        // the first wins.
        if (contexts.Config.ThemesList.FirstOrDefault(theme => theme.index == index) is { } chosen)
            contexts.core.ReplaceCurrentCardFront(chosen);
    }

    void ChooseWallpaper(int index)
    {
        if (index >= 0 && index < contexts.Config.WallpaperSprites.Count)
            contexts.core.ReplaceCurrentWallpaper(index);
    }

    void ChooseCardBack(int number)
    {
        // Numbers count from 1 but are stored from 0: with three card backs, 3 is stored as 2,
        // while 0 and 4 are ignored.
        if (number >= 1 && number <= contexts.Config.CardBackSprites.Count)
            contexts.core.ReplaceCurrentCardBack(number - 1);
    }
}

sealed class EmitLifeCycleServiceSystem(Contexts contexts) : IExecuteSystem
{
    /// <summary>
    /// Copied on each pass, because the service raises no event when the connection changes.
    /// </summary>
    public void Execute() => contexts.core.isInternetAvailable = contexts.meta.lifeCycleService.Service.isInternetConnected;
}
