namespace Pellory.Game;

/// <summary>
/// Shows the menu exactly while no game is on the table. It follows the game rather than the buttons, so that a
/// resumption that fails stays on the menu, and every way of leaving a game closes that game's panels.
/// </summary>
public sealed class TablePresenceView(Contexts contexts) : Behaviour, IEveryFrame
{
    public required MyCustomPanel MenuPanel { get; init; }

    /// <summary>The panels that belong to one game.</summary>
    public required IReadOnlyList<MyCustomPanel> GamePanels { get; init; }

    public void Update()
    {
        if (contexts.game.isGameStart)
        {
            if (MenuPanel.isOpen && !contexts.game.isMainMenu)
                MenuPanel.ClosePanel();
            return;
        }

        if (!MenuPanel.isOpen)
            MenuPanel.OpenPanel();
        for (var i = 0; i < GamePanels.Count; i++)
        {
            if (GamePanels[i].isOpen)
                GamePanels[i].ClosePanel();
        }
    }
}
