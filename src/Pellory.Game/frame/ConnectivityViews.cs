namespace Pellory.Game;

/// <summary>Tells the player that what was asked for needs the internet.</summary>
public sealed class NoInternetView(Contexts contexts) : Behaviour, INoInternetListener
{
    public required MyCustomPanel Panel { get; init; }

    public void OnNoInternet(CoreEntity entity) => Panel.OpenPanel();

    protected override void Start() => contexts.core.CreateEntity().AddNoInternetListener(this);
}

/// <summary>Shows a notice when a system reports the connection as lost.</summary>
public sealed class InternetDisconnectedView(Contexts contexts) : Behaviour, IInternetDisconnectedListener
{
    public required SceneObject panel { get; init; }

    public void OnInternetDisconnected(CoreEntity entity) => panel.Active = true;

    protected override void Start() => contexts.core.CreateEntity().AddInternetDisconnectedListener(this);
}
