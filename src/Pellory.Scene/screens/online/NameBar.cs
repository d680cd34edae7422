namespace Pellory.Scene;

/// <summary>The player's online name, as a button that leads to changing it.</summary>
sealed class NameBar : Button
{
    public const float Height = 100;

    public NameBar(float width)
    {
        (Name, Size) = ("Profile", new(width, Height));
        Image = Add(new Image(Plates.Well(Size)));
        this.ShowStates(Plates.Silhouette(Size, Space.Small));
        var (iconX, textWidth) = ((width - Height) / 2 - Space.Tight, width - 2 * Height - Space.Medium);
        this.Add(new Image(Icons.Person) { Color = Palette.Gold }, -iconX, 0);
        this.Add(new Image(Icons.Pen) { Color = Palette.Mist }, iconX, 0);
        Label = Add(Labels.Plain(TextStyle.Strong, textWidth));

        // It hangs under the bar, over the upper edge of what follows, since it is rare and must not be missed.
        Refusal = this.Add(new SceneObject { Active = false }, 0, Height / 2 + Space.Tight / 2);
        Refusal.Add(new Image(Plates.Silhouette(new(textWidth, 46), 23)) { Color = Palette.Pomegranate });
        Refusal.Add(new Caption(Texts.NameRefused, TextStyle.Small.In(Palette.Ivory), textWidth - Space.Medium));
        this.Bind(null);
    }

    public Label Label { get; }

    public SceneObject Refusal { get; }
}
