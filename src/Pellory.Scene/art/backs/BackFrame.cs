using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The ivory margin and the border round a back's design. They keep the face-down cards of a column apart.</summary>
static class BackFrame
{
    const float Margin = 6;
    const float Border = 5;

    /// <summary>Where the design shows, centred on the origin.</summary>
    public static readonly SKRect Panel =
        Outlines.Centred(CardShape.Width - 2 * (Margin + Border), CardShape.Height - 2 * (Margin + Border));

    /// <summary>A panel of tilework. The border takes the colour of its ground, unless another is given.</summary>
    public static Picture Tiled(Tilework tilework, Color? borderColor = null) =>
        Create(canvas => tilework.Paint(canvas, Panel), (canvas, border, panel) =>
        {
            canvas.Fill(border, borderColor ?? tilework.Ground);
            canvas.GildLine(panel, 2.6f);
        });

    /// <summary>A gilded border set with beads, for the backs that have to be earned.</summary>
    public static Picture Precious(Color beads, Action<SKCanvas> paintDesign) => Create(paintDesign, (canvas, border, panel) =>
    {
        canvas.Gild(border);
        canvas.Line(border, beads, 1.2f);
        canvas.Line(panel, Palette.DeepGold, 1.2f);
        using var thread = Outlines.Rounded(SKRect.Inflate(Panel, Border / 2, Border / 2), 4.5f);
        canvas.Beads(thread, 96, 1.1f, beads);
    });

    static Picture Create(Action<SKCanvas> paintDesign, Action<SKCanvas, SKPath, SKPath> paintBorder) => CardShape.Create(canvas =>
    {
        canvas.DrawColor(Palette.Ivory.ToSkia(), SKBlendMode.SrcOver);
        canvas.Translate(CardShape.Width / 2, CardShape.Height / 2);
        using var border = Outlines.Rounded(SKRect.Inflate(Panel, Border, Border), CardShape.Radius - Margin + 1);
        using var panel = Outlines.Rounded(Panel, 2.5f);
        paintBorder(canvas, border, panel);
        canvas.Within(panel, () => paintDesign(canvas));
    });
}
