namespace Pellory.Game;

/// <summary>Shows one set of objects while the first login is on its way, one once it has failed, and one once it has worked.</summary>
public sealed class LoginPresenceView(Contexts contexts, OnlineSession online) : Behaviour, IPlayfabAuthenticateListener
{
    public required IReadOnlyList<SceneObject> ShownConnecting { get; init; }

    public required IReadOnlyList<SceneObject> ShownOffline { get; init; }

    public required IReadOnlyList<SceneObject> ShownOnline { get; init; }

    public void OnPlayfabAuthenticate(CoreEntity entity) => Show(ShownOnline);

    protected override void Start()
    {
        Show(contexts.core.IsLoggedIn ? ShownOnline : ShownConnecting);
        contexts.core.CreateEntity().AddPlayfabAuthenticateListener(this);

        // A failed refresh does not take a login away.
        online.LoginFailed += () =>
        {
            if (!contexts.core.IsLoggedIn)
                Show(ShownOffline);
        };
    }

    void Show(IReadOnlyList<SceneObject> shown)
    {
        foreach (var part in ShownConnecting.Concat(ShownOffline).Concat(ShownOnline))
            part.Active = false;
        foreach (var part in shown)
            part.Active = true;
    }
}
