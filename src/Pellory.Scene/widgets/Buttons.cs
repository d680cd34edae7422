namespace Pellory.Scene;

enum Emphasis
{
    /// <summary>Lapis: any choice.</summary>
    Normal,

    /// <summary>Saffron: the one thing that a screen expects the player to do.</summary>
    Primary,

    /// <summary>Pomegranate: something that cannot be taken back.</summary>
    Danger,
}

/// <summary>A cartouche with a text, and perhaps an icon at its start.</summary>
sealed class TextButton : Button
{
    public const float Height = 116;

    public TextButton(Phrase text, Emphasis emphasis, float width, Action? action, Picture? icon = null, float height = Height)
    {
        Name = text.English;
        Size = new(width, height);
        Image = Add(new Image());
        this.ShowStates(Plates.CartoucheSilhouette(Size));

        var style = height switch { > Height => TextStyle.Heading, Height => TextStyle.Strong, _ => TextStyle.Note };
        var iconRoom = icon is null ? 0 : Icons.Size + Space.Tight;
        Caption = this.Add(new Caption(text, style, width - height - iconRoom), iconRoom / 2, 0);
        if (icon is not null)
            Icon = this.Add(new Image(icon) { Size = new(Icons.Size) }, (height + Icons.Size - width) / 2, 0);
        Emphasise(emphasis);
        this.Bind(action);
    }

    public Caption Caption { get; }

    public Image? Icon { get; }

    public void Emphasise(Emphasis emphasis)
    {
        var ink = emphasis == Emphasis.Primary ? Palette.Ink : Palette.Ivory;
        Image!.Sprite = Plates.Cartouche(Size, emphasis);
        Caption.Tint(ink);
        Icon?.Color = ink;
    }
}

/// <summary>A round button with an icon.</summary>
sealed class IconButton : Button
{
    public IconButton(string name, Picture icon, Action? action, Emphasis emphasis = Emphasis.Normal, float diameter = 96)
    {
        Name = name;
        Size = new(diameter);
        Image = Add(new Image(Plates.Roundel(diameter, emphasis)));
        this.ShowStates(Plates.Silhouette(Size, diameter / 2));
        Icon = Add(new Image(icon) { Size = Size * 0.54f, Color = emphasis == Emphasis.Primary ? Palette.Ink : Palette.Ivory });
        this.Bind(action);
    }

    public Image Icon { get; }
}

/// <summary>An icon over a word, for the bar under the table.</summary>
sealed class BarButton : Button
{
    public BarButton(Phrase text, Picture icon, Action? action)
    {
        Name = text.English;
        Size = new(114, 116);
        this.ShowStates(Plates.Silhouette(Size - new Vector2(Space.Tight / 2), Space.Small));
        Image = this.Add(new Image(icon), 0, -18);
        this.Add(new Caption(text, TextStyle.Small.In(Palette.Ivory), Size.X - 4), 0, 33);
        this.Bind(action);
    }
}

/// <summary>An icon on a star-shaped tile over a word, for the main menu.</summary>
sealed class TileButton : Button
{
    const float TileY = -30;

    public TileButton(Phrase text, Picture icon, Action? action)
    {
        Name = text.English;
        Size = new(236, 230);
        Image = this.Add(new Image(Plates.StarTile), 0, TileY);
        this.ShowStates(Plates.StarTileSilhouette, TileY);
        this.Add(new Image(icon) { Size = new(68), Color = Palette.Ivory }, 0, TileY);
        this.Add(new Caption(text, TextStyle.Note.In(Palette.Ivory), Size.X), 0, 86);
        this.Bind(action);
    }
}
