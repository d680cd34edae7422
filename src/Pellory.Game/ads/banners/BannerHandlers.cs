namespace DorrelSelfPromotion;

/// <summary>Downloads a banner's picture and shows it. Its owner is the group that holds the controls.</summary>
public abstract class DorrelBannerHandler<TSelf, TBanner>(TBanner banner) : SceneSingleton<TSelf>
    where TSelf : DorrelBannerHandler<TSelf, TBanner>
    where TBanner : DorrelBanner
{
    int latestDownload;

    public static TSelf Instance => instance;

    /// <summary>Its image shows the picture.</summary>
    public required Button PictureButton { get; init; }

    public required Button CloseButton { get; init; }

    internal TBanner Banner { get; } = banner;

    internal void RequestBannerTextuer()
    {
        var download = ++latestDownload;
        // Where and how large a banner is drawn is known only when it is shown, and none is larger than the canvas.
        Machine.Network.GetPicture(Banner.TextureLink, LargestShown(Screen.CanvasSize), Finish, _ => Finish(null));

        void Finish(Sprite? picture)
        {
            if (download != latestDownload)
                return;
            if (picture is null)
                Banner.OnFailed();
            else
                Banner.OnReady(picture);
        }
    }

    protected override void Start()
    {
        PictureButton.Clicked += Banner.OnClicked;
        CloseButton.Clicked += () =>
        {
            Owner.Active = false;
            Banner.OnClosed();
        };
    }
}

public sealed class DorrelInterstitialBannerHandler(Machine machine)
    : DorrelBannerHandler<DorrelInterstitialBannerHandler, DorrelInterstitialBanner>(new(machine))
{
    internal void Show()
    {
        PictureButton.Image!.Sprite = Banner.Texture;
        Stage.Input.Cover(Owner);
        Banner.OnShown();
    }
}

public sealed class DorrelStandardBannerHandler(Machine machine)
    : DorrelBannerHandler<DorrelStandardBannerHandler, DorrelStandardBanner>(new(machine))
{
    internal void Show()
    {
        var area = Banner.Area;
        PictureButton.Image!.Sprite = Banner.Texture;
        PictureButton.Image.Size = PictureButton.Size = area.Size;
        Owner.Position = area.Centre;
        Owner.Active = true;
        CloseButton.Position = (area.Size - CloseButton.Size) / new Vector2(2, -2);
        CloseButton.Active = Banner.HasCloseButton;
    }
}
