namespace DorrelSelfPromotion;

/// <summary>One of the studio's banners: what it promotes, its picture once that has come, and what has happened to it.</summary>
public abstract class DorrelBanner(Machine machine)
{
    public event Action? OnBannerReadyAction;

    public event Action? OnBannerFailedAction;

    public event Action? OnBannerClickedAction;

    public event Action? OnBannerClosedAction;

    public Sprite? Texture { get; private set; }

    public string OpeningLink { get; private set; } = "";

    public string TextureLink { get; private set; } = "";

    public string PromotingAppsPackageName { get; private set; } = "";

    public string ProductName { get; private set; } = "";

    public bool Ready { get; private set; }

    internal Log Log => machine.Log;

    /// <summary>A picture address or package name that is not given stays as it was.</summary>
    internal void Promote(string link, string productName, string? textureLink, string? packageName)
    {
        (OpeningLink, ProductName, Ready) = (link, productName, false);
        TextureLink = textureLink ?? TextureLink;
        PromotingAppsPackageName = packageName ?? PromotingAppsPackageName;
    }

    internal void OnReady(Sprite texture)
    {
        (Texture, Ready) = (texture, true);
        Log.Info("banner loaded successfully");
        OnBannerReadyAction?.Invoke();
    }

    internal void OnFailed()
    {
        Ready = false;
        Log.Info("banner failed to load");
        OnBannerFailedAction?.Invoke();
    }

    internal void OnClicked()
    {
        machine.Application.OpenAddress(OpeningLink);
        OnBannerClickedAction?.Invoke();
    }

    internal void OnClosed()
    {
        Log.Info("banner closed");
        OnBannerClosedAction?.Invoke();
    }
}

/// <summary>The banner that takes the whole window.</summary>
public sealed class DorrelInterstitialBanner(Machine machine) : DorrelBanner(machine)
{
    public event Action? OnBannerShownAction;

    internal void OnShown()
    {
        Log.Info("banner shown");
        OnBannerShownAction?.Invoke();
    }
}
