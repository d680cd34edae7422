using SkiaSharp;

namespace Pellory.Scene;

/// <summary>What every card has in common: its size, its rounded outline, its shadow and the lights around it.</summary>
static class CardShape
{
    public const float Width = 146;
    public const float Height = 200;
    public const float Radius = 12;

    const float Margin = 12;
    const float GlowMargin = 30;

    /// <summary>Where the card lies in its picture; the rest is room for the shadow.</summary>
    public static readonly SKRect Bounds = SKRect.Create(Margin, Margin, Width, Height);

    /// <summary>The card as its painters see it.</summary>
    public static readonly SKRect Area = SKRect.Create(Width, Height);

    /// <summary>A saffron halo that lies behind a card.</summary>
    public static Picture HintGlow { get; } = Around(GlowMargin, canvas =>
    {
        using var halo = Brushes.Soft(Palette.Saffron, 6.5f);
        using var core = Brushes.Fill(Color.FromRgb(0xFFD66E));
        DrawOutline(canvas, 12, halo);
        DrawOutline(canvas, 7, core);
    });

    /// <summary>A turquoise rim that lies over a card and leaves its face clear.</summary>
    public static Picture Highlight { get; } = Around(Margin, canvas =>
    {
        using var halo = Brushes.Soft(Palette.Turquoise, 3);
        using var rim = Brushes.Stroke(Color.FromRgb(0x6FE3DA), 3.5f);
        halo.Style = SKPaintStyle.Stroke;
        halo.StrokeWidth = 5;
        DrawOutline(canvas, 1.5f, halo);
        DrawOutline(canvas, 0.5f, rim);
    });

    /// <summary>A card with its shadow and edge. The painter fills <see cref="Area"/> and is clipped to the outline.</summary>
    public static Picture Create(Action<SKCanvas> paintFace) => Around(Margin, canvas =>
    {
        DrawShadow(canvas);

        using var outline = new SKRoundRect(Area, Radius);
        var saved = canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        paintFace(canvas);
        canvas.RestoreToCount(saved);

        using var edge = Brushes.Stroke(Palette.Night with { A = 0.45f }, 1.4f);
        DrawOutline(canvas, -0.7f, edge);
    });

    static Picture Around(float margin, Action<SKCanvas> paint) => new(Width + 2 * margin, Height + 2 * margin, canvas =>
    {
        var saved = canvas.Save();
        canvas.Translate(margin, margin);
        paint(canvas);
        canvas.RestoreToCount(saved);
    });

    // Faint and close, because a whole stock lays its shadows on one another.
    static void DrawShadow(SKCanvas canvas)
    {
        using var shadow = Brushes.Soft(Palette.Night with { A = 0.11f }, 1.8f);
        canvas.DrawRoundRect(SKRect.Create(1, 0, Width - 2, Height + 0.5f), Radius, Radius, shadow);
    }

    static void DrawOutline(SKCanvas canvas, float outset, SKPaint paint) =>
        canvas.DrawRoundRect(SKRect.Inflate(Area, outset, outset), Radius + outset, Radius + outset, paint);
}
