namespace Pellory.Game;

/// <summary>Swaps what a screen shows without a login for what it shows with one.</summary>
public sealed class LoginPresenceView(Contexts contexts) : Behaviour, IPlayfabAuthenticateListener
{
    public required IReadOnlyList<SceneObject> ShownOffline { get; init; }

    public required IReadOnlyList<SceneObject> ShownOnline { get; init; }

    public void OnPlayfabAuthenticate(CoreEntity entity) => Show(isOnline: true);

    protected override void Start()
    {
        Show(contexts.core.IsLoggedIn);
        contexts.core.CreateEntity().AddPlayfabAuthenticateListener(this);
    }

    void Show(bool isOnline)
    {
        foreach (var offline in ShownOffline)
            offline.Active = !isOnline;
        foreach (var online in ShownOnline)
            online.Active = isOnline;
    }
}
