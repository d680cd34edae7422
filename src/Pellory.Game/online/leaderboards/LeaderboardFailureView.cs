namespace Pellory.Game;

/// <summary>
/// Ends the wait for the boards when one of the top lists cannot be had, since the boards open only once all twelve have come.
/// A refresh waits again; once the boards are open, a later failure leaves them as they are.
/// </summary>
public sealed class LeaderboardFailureView(Contexts contexts, OnlineSession online)
    : Behaviour, ILeaderboardLoadingListener, IPlayfabRefreshListener
{
    const int TopLists = 12;

    bool hasOpened;

    public required MyCustomPanel LoadingPanel { get; init; }

    public required MyCustomPanel FailedPanel { get; init; }

    public void OnLeaderboardLoading(CoreEntity entity, int Steps)
    {
        if (hasOpened || Steps < TopLists)
            return;

        hasOpened = true;
        if (FailedPanel.isOpen)
            FailedPanel.ClosePanel();
    }

    public void OnPlayfabRefresh(GameEntity entity)
    {
        if (hasOpened || !FailedPanel.isOpen)
            return;

        FailedPanel.ClosePanel();
        LoadingPanel.OpenPanel();
    }

    protected override void Start()
    {
        contexts.core.CreateEntity().AddLeaderboardLoadingListener(this);
        contexts.game.CreateEntity().AddPlayfabRefreshListener(this);
        online.TopListFailed += () =>
        {
            if (hasOpened || FailedPanel.isOpen)
                return;

            LoadingPanel.ClosePanel();
            FailedPanel.OpenPanel();
        };
    }
}
