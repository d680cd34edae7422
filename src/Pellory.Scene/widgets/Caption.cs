using Pellory.Game;

namespace Pellory.Scene;

/// <summary>A text of the interface: one label for each language, of which the current one shows.</summary>
sealed class Caption : SceneObject
{
    /// <param name="lines">How many lines there is room for. With more than one, the text wraps.</param>
    public Caption(Phrase phrase, TextStyle style, float width, TextAlign align = TextAlign.Centre, int lines = 1)
    {
        Size = new(width, style.LineHeight * lines);
        English = AddLabel(GameLanguages.English, TextDirection.LeftToRight);
        Persian = AddLabel(GameLanguages.Persian, TextDirection.RightToLeft);
        Show(phrase);

        Label AddLabel(GameLanguages language, TextDirection direction)
        {
            var label = Add(Labels.Plain(style, width, align));
            (label.Size, label.Wraps, label.Direction) = (Size, lines > 1, direction);
            label.Attach(new LanguageText { myLanguage = language });
            return label;
        }
    }

    public Label English { get; }

    public Label Persian { get; }

    public void Show(Phrase phrase) => (English.Text, Persian.Text) = phrase;

    public void Tint(Color color) => English.Color = Persian.Color = color;
}
