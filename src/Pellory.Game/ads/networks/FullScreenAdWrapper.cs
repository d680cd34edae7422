namespace Pellory.Game;

/// <summary>Keeps one full-screen ad of a network loaded. A load waits for the internet; one that fails is not repeated.</summary>
public abstract class FullScreenAdWrapper<TSelf>(Contexts contexts) : SceneSingleton<TSelf> where TSelf : FullScreenAdWrapper<TSelf>
{
    Routine? RequestRoutine;

    protected CoreContext Core { get; } = contexts.core;

    public void RequestBannerCRMethode()
    {
        RequestRoutine?.Stop();
        RequestRoutine = StartRoutine(BannerRequestCR());
    }

    protected override void Start() => RequestBannerCRMethode();

    protected abstract void Request();

    IEnumerable<Wait> BannerRequestCR()
    {
        while (!Core.isInternetAvailable)
            yield return Wait.NextFrame;
        Request();
    }
}
