namespace DorrelSelfPromotion;

/// <summary>The banner that lies across the screen, at a preset place or in a rectangle of its own.</summary>
public sealed class DorrelStandardBanner(Machine machine) : DorrelBanner(machine)
{
    public bool HasCloseButton { get; internal set; }

    public StandardBannerSize Size { get; internal set; }

    public StandardBannerPos Position { get; internal set; }

    public Vector2 CustomSize { get; internal set; }

    /// <summary>From the middle of the screen, with y upwards.</summary>
    public Vector2 CustomPos { get; internal set; }

    /// <summary>Where the banner lies, from the middle of the canvas and with y downwards as the canvas has it.</summary>
    internal Box Area
    {
        get
        {
            if (Size == StandardBannerSize.Custom || Position == StandardBannerPos.Custom)
                return Box.Around(CustomPos with { Y = -CustomPos.Y }, CustomSize);

            var height = Size switch { StandardBannerSize.Big => 270, StandardBannerSize.Medium => 210, _ => 180 };
            var side = Position switch { StandardBannerPos.Top => -1, StandardBannerPos.Bottom => 1, _ => 0 };
            return Box.Around(new(0, side * (Screen.CanvasSize.Y - height) / 2), new(4 * height, height));
        }
    }
}

public enum StandardBannerSize
{
    Big,
    Medium,
    Small,
    Custom,
}

public enum StandardBannerPos
{
    Bottom,
    Top,
    Middle,
    Custom,
}
