namespace Pellory.Game;

/// <summary>Shows the win panel and, while a video could be had, the offer that goes with it.</summary>
public sealed class WinView(Contexts contexts) : Behaviour, IWinListener, IGameResetListener
{
    public required MyCustomPanel winPanel { get; init; }

    public void OnWin(GameEntity entity)
    {
        winPanel.OpenPanel();
        AudioService.instance.PlaySound(AudioService.instance.Win);
        if (contexts.core.isInternetAvailable)
            AdHandlerService.instance.GamefinishVideoCustomPanel.OpenPanel();
    }

    public void OnGameReset(GameEntity entity) => winPanel.ClosePanel();

    protected override void Start()
    {
        var listener = contexts.game.CreateEntity();
        listener.AddWinListener(this);
        listener.AddGameResetListener(this);
    }
}
