using Pellory.Game;

namespace Pellory.Desktop.Tests;

/// <summary>Every text of every screen, shown or not, as the real fonts set it.</summary>
public class InterfaceTextTests
{
    static readonly string[] InTheirOwnScript = ["English", "فارسی", "Language · زبان"];

    readonly List<LanguageText> texts =
        [.. new HeadlessGame().Stage.Canvas.Descendants().Select(node => node.Get<LanguageText>()).OfType<LanguageText>()];

    [Fact]
    public void Each_text_is_in_the_script_of_its_language()
    {
        var strays = texts
            .Where(tag => tag.myText.Text.Any(char.IsLetter) && !InTheirOwnScript.Contains(tag.myText.Text))
            .Where(tag => tag.myText.Text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF') != (tag.myLanguage == GameLanguages.Persian));

        Assert.NotEmpty(texts);
        Assert.Equal("", string.Join(" | ", strays.Select(tag => tag.myText.Text)));
    }

    [Fact]
    public void No_text_has_to_shrink_much_to_fit_its_box()
    {
        var cramped = texts.Select(tag => tag.myText).Where(label => SizeSet(label) < 0.85f * label.FontSize);

        Assert.Equal("", string.Join(" | ", cramped.Select(label => $"{label.Text}: {SizeSet(label):0} of {label.FontSize}").Distinct()));
    }

    static float SizeSet(Label label) =>
        Typesetter.Set(new(label.Text, label.Size, label.FontSize, label.Weight, label.Align, label.Direction, label.Wraps, null), 1)
            .FontSize;
}
