namespace Pellory.Engine;

/// <summary>Text in a box. It is centred vertically, and made smaller where it would not fit, so that it never clips.</summary>
public sealed class Label : Visual
{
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

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (!Enabled || (Text.Length == 0 && Caret is null))
            return;
        var align = placement.IsMirrored ? (TextAlign)(-(int)Align) : Align;
        list.Add(ItemAt(placement) with { Text = new TextRun(Text, Size, FontSize, Weight, align, Direction, Wraps, Caret) });
    }
}
