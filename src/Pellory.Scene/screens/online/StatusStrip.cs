namespace Pellory.Scene;

/// <summary>An icon and a few words on a tray, hidden at first.</summary>
sealed class StatusStrip : SceneObject
{
    public StatusStrip(Phrase text, Picture icon, float width)
    {
        (Name, Size, Active, Flow) = (text.English, new(width, 76), false, Flow.Reading);
        Add(new Image(Plates.Well(Size)));
        Icon = this.Add(new Image(icon) { Size = new(44), Color = Palette.Turquoise }, (Size.Y - width) / 2 + Space.Tight, 0);
        Add(new Caption(text, TextStyle.Note.In(Palette.Ivory), width - 2 * Size.Y - Space.Small));
    }

    public Image Icon { get; }
}
