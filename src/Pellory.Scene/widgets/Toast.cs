namespace Pellory.Scene;

/// <summary>A line or a few on an ivory slip, for a notice that comes and goes by itself. It leaves the pointer alone.</summary>
sealed class Toast : SceneObject
{
    const float OneLineHeight = 96, SmallHeight = 56;

    /// <param name="isSmall">One short line in small type, for a notice that stays in a corner.</param>
    public Toast(Phrase text, int lines = 1, float width = 860, bool isSmall = false)
    {
        var style = (isSmall ? TextStyle.Small : TextStyle.Note).In(Palette.Ink);
        (Name, Size) = (text.English, new(width, (isSmall ? SmallHeight : OneLineHeight) + (lines - 1) * style.LineHeight));
        Add(new Image(Plates.Slip(Size)));
        Add(new Caption(text, style, Size.X - 2 * (isSmall ? Space.Small : Space.Medium), lines: lines));
    }
}
