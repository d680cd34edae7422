namespace Pellory.Game;

/// <summary>Shows the win panel.</summary>
public sealed class WinView(Contexts contexts) : Behaviour, IWinListener, IGameResetListener
{
    public required MyCustomPanel winPanel { get; init; }

    public void OnWin(GameEntity entity)
    {
        winPanel.OpenPanel();
        AudioService.instance.PlaySound(AudioService.instance.Win);
    }

    public void OnGameReset(GameEntity entity) => winPanel.ClosePanel();

    protected override void Start()
    {
        var listener = contexts.game.CreateEntity();
        listener.AddWinListener(this);
        listener.AddGameResetListener(this);
    }
}
