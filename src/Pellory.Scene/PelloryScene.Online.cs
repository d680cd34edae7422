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
        OptionalUpdate = canvas.Add(new OptionalUpdateScreen(wiring));
    }

    void AddForcedUpdate(SceneObject canvas)
    {
        ForcedUpdate = canvas.Add(new ForcedUpdateScreen(wiring));
        ForcedUpdate.Attach(new ForceUpdateView(Contexts)
        {
            ForcedUpdatePanel = ForcedUpdate.Panel,
            OptionalUpdatePanel = OptionalUpdate.Panel,
        });
    }
}
