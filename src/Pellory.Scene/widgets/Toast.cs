namespace Pellory.Scene;

/// <summary>One line on an ivory slip, for a notice that comes and goes by itself. It leaves the pointer alone.</summary>
sealed class Toast : SceneObject
{
    public Toast(Phrase text)
    {
        (Name, Size) = (text.English, new(860, 96));
        Add(new Image(Plates.Slip(Size)));
        Add(new Caption(text, TextStyle.Note.In(Palette.Ink), Size.X - 2 * Space.Medium));
    }
}
