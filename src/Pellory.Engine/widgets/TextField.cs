using System.Globalization;
using System.Text;

namespace Pellory.Engine;

/// <summary>One editable line, shown by a label. The text is kept as typed; the label shapes it.</summary>
public class TextField(Label label) : Control
{
    string text = "";
    int caret;

    /// <summary>The text or the focus changed.</summary>
    public event Action? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>Something typed was not taken: a character that the field does not accept, or one beyond its length.</summary>
    public event Action? Refused;

    public Label Label { get; } = label;

    /// <summary>The most UTF-16 units that can be typed.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Which characters can be typed. A control never can.</summary>
    public Func<Rune, bool> Accepts { get; init; } = static _ => true;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    internal override Cursor Cursor => Cursor.Text;

    // The arrow keys go the way they point, which in Hebrew and Arabic script is against the order of the text.
    bool ReadsFromRight => Script.DirectionOf(text) == TextDirection.RightToLeft;

    int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    public override void Click()
    {
        Stage.Input.Focus(this);
        Edit(text, text.Length);
    }

    internal void Insert(string typed)
    {
        var isRefused = false;
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Accepts(rune) && rune.Utf16SequenceLength <= MaxLength - text.Length)
                Edit(text.Insert(caret, rune.ToString()), caret + rune.Utf16SequenceLength);
            else
                isRefused = true;
        }

        if (isRefused)
            Refused?.Invoke();
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Backspace:
                Edit(text[..Previous] + text[caret..], Previous);
                break;
            case Key.Delete:
                Edit(text[..caret] + text[Next..], caret);
                break;
            case Key.Left or Key.Right:
                Edit(text, key == Key.Left == ReadsFromRight ? Next : Previous);
                break;
            case Key.Home or Key.End:
                Edit(text, key == Key.Home ? 0 : text.Length);
                break;
        }
    }

    internal void RefreshCaret()
    {
        HasFocus = Stage.Input.Focused == this;
        Edit(text, caret);
    }

    void Edit(string newText, int newCaret)
    {
        (text, caret) = (newText, newCaret);
        Label.Text = text;
        Label.Caret = HasFocus ? caret : null;
        Changed?.Invoke();
    }
}
