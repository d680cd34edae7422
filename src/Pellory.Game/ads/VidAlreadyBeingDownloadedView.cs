namespace Pellory.Game;

/// <summary>Asks the player for patience while an ad is still on its way.</summary>
public sealed class VidAlreadyBeingDownloadedView(Contexts contexts)
    : Notice, IAdAlreadyBeinDownloadedListener, IVideoAdAlreadyBeingDownloadedListener
{
    public void OnAdAlreadyBeinDownloaded(CoreEntity entity) => Show();

    public void OnVideoAdAlreadyBeingDownloaded(CoreEntity entity) => Show();

    protected override void Start()
    {
        var registry = contexts.core.CreateEntity();
        registry.AddAdAlreadyBeinDownloadedListener(this);
        registry.AddVideoAdAlreadyBeingDownloadedListener(this);
    }
}
