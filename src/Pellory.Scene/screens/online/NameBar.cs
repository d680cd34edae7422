namespace Pellory.Scene;

/// <summary>The player's online name, as a button that leads to changing it.</summary>
sealed class NameBar : Button
{
    public const float Height = 132;

    const float NameY = -22, NoteY = 34;

    public NameBar(float width)
    {
        (Name, Size) = ("Profile", new(width, Height));
        Image = Add(new Image(Plates.Well(Size)));
        this.ShowStates(Plates.Silhouette(Size, Space.Small));
        var (iconX, textWidth) = ((width - Height) / 2, width - 2 * Height);
        this.Add(new Image(Icons.Person) { Color = Palette.Gold }, -iconX, 0);
        this.Add(new Image(Icons.Pen) { Color = Palette.Mist }, iconX, 0);
        // A name that stacks marks on a letter stays inside the bar.
        var inside = this.Add(new SceneObject { Size = Size, ClipsChildren = true });
        Label = inside.Add(Labels.Name(TextStyle.Strong, textWidth), 0, NameY);
        this.Add(new Caption(Texts.NameOnBoards, TextStyle.Small, textWidth - Space.Large), 0, NoteY);

        // While it shows, it covers the line above.
        Refusal = this.Add(new SceneObject { Active = false }, 0, NoteY);
        Refusal.Add(new Image(Plates.Silhouette(new(textWidth, 46), 23)) { Color = Palette.Pomegranate });
        Refusal.Add(new Caption(Texts.NameRefused, TextStyle.Small.In(Palette.Ivory), textWidth - Space.Medium));
        this.Bind(null);
    }

    public Label Label { get; }

    public SceneObject Refusal { get; }
}
