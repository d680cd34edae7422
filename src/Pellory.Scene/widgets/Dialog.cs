using Pellory.Game;

namespace Pellory.Scene;

/// <summary>A framed panel over a dimmed window, closed at first. Its content reads in the language's direction.</summary>
class Dialog : SceneObject
{
    const float HeaderHeight = 160;

    /// <summary>A panel with a title and a close control, which the back key closes too.</summary>
    /// <param name="promotesOnClose">Whether closing it asks for a turn of the self-promotion.</param>
    public Dialog(Wiring wiring, Phrase title, Vector2 size, bool promotesOnClose = false) : this(wiring, size, promotesOnClose)
    {
        AddTitle(title);
        CloseButton = this.Add(new IconButton("Close", Icons.Close, Close, diameter: 84), size.X / 2 - 84, -size.Y / 2 + 84);
        wiring.BackKeyPanels.Add(Panel);
    }

    /// <summary>A bare panel, which only its own controls close.</summary>
    public Dialog(Wiring wiring, Vector2 size, bool promotesOnClose = false)
    {
        (Size, Flow, Active) = (size, Flow.Reading, false);
        Add(new SceneObject { CoversWindow = true, BlocksPointer = true });
        var backdrop = Add(new Shade { CoversWindow = true, Color = Palette.Night });
        Underlay = Add(new SceneObject { Name = "Underlay" });
        Add(new Image(Plates.Panel(size)));
        Panel = Attach(new MyCustomPanel(wiring.Contexts)
        {
            BlackImage = backdrop,
            blackImageTransparency = 0.7f,
            PanelOpeningEases = Ease.OutBack,
            PanelClosingEases = Ease.InQuad,
            openTime = 0.22f,
            closeTime = 0.12f,
            IsShowingInterstitialSelfBannerOnClose = promotesOnClose,
        });
    }

    public MyCustomPanel Panel { get; }

    /// <summary>Over the dimmed window and under the panel, for what must never cover the panel's content.</summary>
    public SceneObject Underlay { get; }

    public Button? CloseButton { get; }

    /// <summary>The y at which content may begin, under the title.</summary>
    protected float Top => -Size.Y / 2 + HeaderHeight + Space.Small;

    /// <summary>The y at which content must end.</summary>
    protected float Bottom => Size.Y / 2 - Space.Large;

    protected float InnerWidth => Size.X - 2 * Space.Large;

    public virtual void Open() => Panel.OpenPanel();

    public void Close() => Panel.ClosePanel();

    protected void AddTitle(Phrase title)
    {
        Name = title.English;
        this.Add(new Caption(title, TextStyle.Heading, Size.X - 290), 0, -Size.Y / 2 + 84);
        this.Add(new Image(Plates.Divider(InnerWidth)), 0, -Size.Y / 2 + HeaderHeight - Space.Tight / 2);
    }
}
