namespace Pellory.Scene;

/// <summary>An ad that is one picture, of any shape, which can be clicked.</summary>
class PictureAd : AdScreen
{
    public PictureAd(Phrase title, Phrase footnote) : base(title, footnote)
    {
        PictureButton = this.AddOnCanvas(new Button { Name = "Ad picture" }, 540, 990);
        Picture = PictureButton.Add(new Image { Size = new(ContentWidth, 1500) });
        PictureButton.Attach(new FitToPicture(Picture));
    }

    public Button PictureButton { get; }

    public Image Picture { get; }

    /// <summary>Keeps a click on the empty room beside the picture from counting as a click on the ad.</summary>
    sealed class FitToPicture(Image picture) : Behaviour, IEveryFrame
    {
        public void Update() => Owner.Size = picture.ShownSize;
    }
}

/// <summary>The panel for Tapsell's banner, whose close control waits for a slider.</summary>
sealed class NativeBannerAd : PictureAd
{
    public NativeBannerAd(Phrase title, Phrase footnote) : base(title, footnote)
    {
        SkipSlider = AddProgress(195);
        CloseButton.Active = false;
    }

    public Slider SkipSlider { get; }
}

/// <summary>The full-screen ad of the stand-in for AdMob.</summary>
sealed class HouseInterstitial : AdScreen
{
    readonly Image poster;
    Action? closed;

    public HouseInterstitial() : base(Texts.HouseAd, Texts.NoAdNetwork)
    {
        poster = this.AddOnCanvas(new Image(), 540, 990);
        CloseButton.Clicked += Close;
    }

    /// <summary>Ads that are asked for while one is up are closed with it.</summary>
    public void Show(Action onClosed)
    {
        closed += onClosed;
        poster.Sprite = HouseArt.Poster;
        Stage.Input.Cover(this);
    }

    void Close()
    {
        var waiting = closed;
        (closed, Active) = (null, false);
        waiting?.Invoke();
    }
}
