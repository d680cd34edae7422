namespace Pellory.Game;

/// <summary>The back key: it closes the open panels, or else leaves the game for the menu, or else leaves the program.</summary>
public sealed class BackButtonManager(Contexts contexts) : Behaviour, IEveryFrame
{
    public required MyCustomPanel MenuPanel { get; init; }

    /// <summary>The panels that the key closes.</summary>
    public required IReadOnlyList<MyCustomPanel> panels { get; init; }

    /// <summary>Explains the first press on the menu when no farewell ad comes to cover it.</summary>
    public required Notice QuitHint { get; init; }

    public void Update()
    {
        // The wish to leave lasts while the notice explains it, or while the farewell ad that it asked for is up. Left set, it
        // would let the close of any later ad end the game.
        if (contexts.core.isInterstitialBeforeQuitWatched && !QuitHint.IsShowing && !AdHandlerService.instance.IsFullScreenAdShown)
            contexts.core.isInterstitialBeforeQuitWatched = false;

        if (!Stage.Input.BackPressed || contexts.core.isTapsellBannerShown)
            return;

        // A panel may wait, open, inside a closed screen.
        var open = panels.Where(panel => panel is { isOpen: true, Owner.IsShown: true }).ToList();
        if (open.Count > 0)
        {
            open.ForEach(panel => panel.ClosePanel());
        }
        else if (contexts.game.isGameStart)
        {
            contexts.meta.inputService.instance.OnMainMenuClickedActionInvoke();
            MenuPanel.OpenPanel();
        }
        else if (contexts.core.isInterstitialBeforeQuitWatched)
        {
            Machine.Application.Quit();
        }
        else
        {
            contexts.core.isInterstitialBeforeQuitWatched = true;
            AdHandlerService.instance.ShowBannerAd(0);
            QuitHint.Show();
        }
    }
}
