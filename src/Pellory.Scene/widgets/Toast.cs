namespace Pellory.Scene;

/// <summary>A line or a few on an ivory slip, for a notice that comes and goes by itself. It leaves the pointer alone.</summary>
sealed class Toast : SceneObject
{
    const float Width = 860, OneLineHeight = 96;

    public Toast(Phrase text, int lines = 1)
    {
        var style = TextStyle.Note.In(Palette.Ink);
        (Name, Size) = (text.English, new(Width, OneLineHeight + (lines - 1) * style.LineHeight));
        Add(new Image(Plates.Slip(Size)));
        Add(new Caption(text, style, Size.X - 2 * Space.Medium, lines: lines));
    }
}
