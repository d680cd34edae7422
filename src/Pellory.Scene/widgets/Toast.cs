namespace Pellory.Scene;

/// <summary>One line on a tray, for a notice that comes and goes by itself. It leaves the pointer alone.</summary>
sealed class Toast : SceneObject
{
    public Toast(Phrase text)
    {
        (Name, Size) = (text.English, new(860, 96));
        Add(new Image(Plates.Chosen(Size)));
        Add(new Caption(text, TextStyle.Note.In(Palette.Ivory), Size.X - 2 * Space.Medium));
    }
}
