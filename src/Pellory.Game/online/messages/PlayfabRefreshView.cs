namespace Pellory.Game;

/// <summary>Shows that a refresh is under way, and confirms it once fresh title data has arrived.</summary>
public sealed class PlayfabRefreshView(Contexts contexts, OnlineSession online)
    : Behaviour, IPlayfabRefreshListener, IPlayfabTitleDataListener
{
    const float ConfirmationSeconds = 2;

    public required SceneObject LoadingIndicator { get; init; }

    public required MyCustomPanel MessagePanel { get; init; }

    public void OnPlayfabRefresh(GameEntity entity) => LoadingIndicator.Active = true;

    public void OnPlayfabTitleData(CoreEntity entity, Dictionary<string, string> value)
    {
        LoadingIndicator.Active = false;
        StartRoutine(Confirm());
    }

    protected override void Start()
    {
        contexts.game.CreateEntity().AddPlayfabRefreshListener(this);
        contexts.core.CreateEntity().AddPlayfabTitleDataListener(this);

        // A login that fails, or brings no title data, ends the wait all the same.
        online.LoginEnded += () => LoadingIndicator.Active = false;
    }

    IEnumerable<Wait> Confirm()
    {
        MessagePanel.OpenPanel();
        yield return Wait.Seconds(ConfirmationSeconds);
        MessagePanel.ClosePanel();
    }
}
