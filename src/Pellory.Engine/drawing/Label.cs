namespace Pellory.Engine;

/// <summary>Text in a box. It is centred vertically, and made smaller where it would not fit, so that it never clips.</summary>
public sealed class Label : Visual
{
    const char PersianZero = '۰', PersianDecimalSeparator = '٫', PersianPercent = '٪';

    (string Text, char Zero, string Shown) localised;
    (string? Text, bool Holds) pictures;

    /// <summary>In logical order, as typed. Shaping and ordering happen once, when it is drawn.</summary>
    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Design pixels.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 40;

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Regular;

    /// <summary>The sides change places where the layout is mirrored.</summary>
    public TextAlign Align { get; set => Change(ref field, value); }

    public TextDirection Direction { get; set => Change(ref field, value); }

    /// <summary>Whether long text breaks into lines.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The index in <see cref="Text"/> before which a caret is drawn.</summary>
    public int? Caret { get; set => Change(ref field, value); }

    /// <summary>
    /// For a figure: its digits, decimal point and percent sign are drawn as the reader's own, while <see cref="Text"/> keeps
    /// 0 to 9, "." and " %".
    /// </summary>
    public bool HasLocalDigits { get; init; }

    /// <summary>
    /// For a value that may be a stand-in, such as the name of a player who has none: a stand-in is drawn as the reader's
    /// <see cref="Stage.StandIns"/> have it, while <see cref="Text"/> keeps it as it is stored and compared.
    /// </summary>
    public bool HasLocalStandIns { get; set => Change(ref field, value); }

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (!Enabled || (Text.Length == 0 && Caret is null))
            return;
        var align = placement.IsMirrored ? (TextAlign)(-(int)Align) : Align;
        var standIn = HasLocalStandIns ? Stage.StandIns?.GetValueOrDefault(Text) : null;

        // A stand-in is words, in the reader's own script, even where the label is made for a figure.
        var (text, direction) = standIn is null ? (ShownText(), Direction) : (standIn, TextDirection.Automatic);
        var (item, run) = (ItemAt(placement), new TextRun(text, Size, FontSize, Weight, align, direction, Wraps, Caret));
        if (MayHoldColourPictures(text))
            (item, run) = (item with { Color = Color.White with { A = item.Color.A } }, run with { Ink = Color with { A = 1 } });
        list.Add(item with { Text = run });
    }

    bool MayHoldColourPictures(string text)
    {
        if (!ReferenceEquals(pictures.Text, text))
            pictures = (text, Script.MayHoldColourPictures(text));
        return pictures.Holds;
    }

    string ShownText()
    {
        var zero = Stage.DigitZero;
        if (!HasLocalDigits || zero == '0')
            return Text;
        if (localised.Text != Text || localised.Zero != zero)
            localised = (Text, zero, WithDigitsFrom(Text, zero));
        return localised.Shown;
    }

    static string WithDigitsFrom(string text, char zero)
    {
        var shown = string.Concat(text.Select(sign => char.IsAsciiDigit(sign) ? (char)(zero + sign - '0') : sign));
        if (zero != PersianZero)
            return shown;

        // Persian has its own decimal separator and percent sign, and the sign comes after the number as it is read,
        // to its left and with no space, as the word for percent would.
        shown = shown.Replace('.', PersianDecimalSeparator);
        return shown.EndsWith(" %", StringComparison.Ordinal) ? PersianPercent + shown[..^2] : shown;
    }
}
