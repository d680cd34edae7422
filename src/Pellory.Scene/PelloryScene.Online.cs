using Pellory.Game;

namespace Pellory.Scene;

public sealed partial class PelloryScene
{
    internal LeaderboardScreen Leaderboards { get; private set; } = null!;

    internal ResetScreen Reset { get; private set; } = null!;

    internal NoInternetScreen NoInternet { get; private set; } = null!;

    internal AdminMessageScreen AdminMessage { get; private set; } = null!;

    internal OptionalUpdateScreen OptionalUpdate { get; private set; } = null!;

    internal ForcedUpdateScreen ForcedUpdate { get; private set; } = null!;

    /// <summary>Says that there is no store page to update from. It lies over the update screens.</summary>
    internal Notice UpdateNoStorePage { get; private set; } = null!;

    void AddOnlineScreens(SceneObject canvas)
    {
        Leaderboards = canvas.Add(new LeaderboardScreen(wiring));
        Reset = canvas.Add(new ResetScreen(wiring));
        OpenOnClick(Menu.Leaderboards, Leaderboards);
        OpenOnClick(Statistics.Reset, Reset);
    }

    void AddOnlineNotices(SceneObject canvas)
    {
        var connectionLost = canvas.AddOnCanvas(new StatusStrip(Texts.ConnectionLost, Icons.Offline, 720), 540, 180);
        connectionLost.Attach(new InternetDisconnectedView(Contexts) { panel = connectionLost });
        NoInternet = canvas.Add(new NoInternetScreen(wiring));
        AdminMessage = canvas.Add(new AdminMessageScreen(wiring));
        OptionalUpdate = canvas.Add(new OptionalUpdateScreen(wiring, GetUpdate));
    }

    void AddForcedUpdate(SceneObject canvas)
    {
        ForcedUpdate = canvas.Add(new ForcedUpdateScreen(wiring, GetUpdate));
        ForcedUpdate.Attach(new ForceUpdateView(Contexts)
        {
            ForcedUpdatePanel = ForcedUpdate.Panel,
            OptionalUpdatePanel = OptionalUpdate.Panel,
        });

        // A login can bring a message and an update at once. The message goes first, since a demand to update never closes.
        _ = new PanelQueue(AdminMessage.Panel, OptionalUpdate.Panel, ForcedUpdate.Panel);
        UpdateNoStorePage = canvas.AddOnCanvas(new Toast(Texts.NoStorePage), 540, NoticeY).Attach(new Notice());
    }

    // Where the build's store has no page set, the button would otherwise do nothing at all.
    bool GetUpdate()
    {
        if (RateUsPanel.instance.StorePage(isRate: false).Length == 0)
        {
            UpdateNoStorePage.Show();
            return false;
        }

        ForceUpdateView.RedirectToDownloadPage();
        return true;
    }
}
