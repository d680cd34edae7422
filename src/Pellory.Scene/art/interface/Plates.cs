using System.Collections.Concurrent;
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The surfaces that panels and controls are made of. Equal requests give the same picture, and so share one texture.</summary>
static class Plates
{
    public const float ChosenRadius = 20;
    const float ShadowRoom = 16, PanelShadowRoom = 40, PanelRadius = 36, TileRadius = 78;

    static readonly ConcurrentDictionary<PlateKey, Picture> Made = [];

    public static Picture StarTile { get; } = Boxed(new(2 * TileRadius), ShadowRoom, (canvas, _) =>
    {
        using var star = TileStar(TileRadius);
        using var inner = TileStar(TileRadius - 11);
        Raise(canvas, star, inner, Emphasis.Normal);
    });

    public static Picture StarTileSilhouette { get; } = Boxed(new(2 * TileRadius), 1, (canvas, _) =>
    {
        using var star = TileStar(TileRadius);
        using var white = Brushes.Fill(Color.White);
        canvas.DrawPath(star, white);
    });

    public static Picture SwitchOff { get; } = Rounded(new(120, 68), 34, Palette.Night, Palette.Mist.WithAlpha(0.6f));

    public static Picture SwitchOn { get; } = Rounded(new(120, 68), 34, Palette.Turquoise, Palette.Turquoise);

    public static Picture SwitchKnob { get; } = Rounded(new(52), 26, Palette.Ivory, Palette.Parchment);

    /// <summary>A lapis sheet in a double gold line, with a star in each corner.</summary>
    public static Picture Panel(Vector2 size) => Shared(nameof(Panel), size, PanelShadowRoom, (canvas, box) =>
    {
        // Blurring a shape this large is slow, and a few widening bands look the same at this faintness.
        for (var reach = 6; reach < PanelShadowRoom; reach += 6)
        {
            using var band = Brushes.Stroke(Color.Black.WithAlpha(0.06f), 2 * reach);
            canvas.DrawRoundRect(box, PanelRadius, PanelRadius, band);
        }

        using var ground = Brushes.Fill(Palette.DeepLapis);
        using var edge = Brushes.Stroke(Palette.Gold, 3.5f);
        using var line = Brushes.Stroke(Palette.Gold.WithAlpha(0.45f), 1.5f);
        canvas.DrawRoundRect(box, PanelRadius, PanelRadius, ground);
        canvas.DrawRoundRect(box, PanelRadius, PanelRadius, edge);
        box.Inflate(-20, -20);
        canvas.DrawRect(box, line);
        SKPoint[] corners = [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom)];
        foreach (var corner in corners)
            Stud(canvas, corner, 12);
    });

    /// <summary>A button with the pointed ends of an inscription panel.</summary>
    public static Picture Cartouche(Vector2 size, Emphasis emphasis) => Shared(nameof(Cartouche), size, ShadowRoom, (canvas, box) =>
    {
        using var outline = CartoucheOutline(box);
        using var inner = CartoucheOutline(SKRect.Inflate(box, -14, -9));
        Raise(canvas, outline, inner, emphasis);
    }, (int)emphasis);

    public static Picture CartoucheSilhouette(Vector2 size) => Shared(nameof(CartoucheSilhouette), size, 1, (canvas, box) =>
    {
        using var outline = CartoucheOutline(box);
        using var white = Brushes.Fill(Color.White);
        canvas.DrawPath(outline, white);
    });

    public static Picture Roundel(float diameter, Emphasis emphasis) => Shared(nameof(Roundel), new(diameter), ShadowRoom, (canvas, box) =>
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(box);
        using var outline = builder.Detach();
        Raise(canvas, outline, null, emphasis);
    }, (int)emphasis);

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Picture Silhouette(Vector2 size, float radius) =>
        Made.GetOrAdd(new(nameof(Silhouette), size, (int)radius), _ => Rounded(size, radius, Color.White, Color.White.WithAlpha(0)));

    /// <summary>A sunken field, for a row of tabs, a list or a text box.</summary>
    public static Picture Well(Vector2 size) =>
        Made.GetOrAdd(new(nameof(Well), size, 0), _ => Rounded(size, Space.Small, Palette.Night, Palette.Gold.WithAlpha(0.3f)));

    /// <summary>The mark of the chosen one of several.</summary>
    public static Picture Chosen(Vector2 size) =>
        Made.GetOrAdd(new(nameof(Chosen), size, 0), _ => Rounded(size, ChosenRadius, Palette.DeepTurquoise, Palette.Turquoise));

    /// <summary>
    /// An ivory slip in a gold line over a soft shadow, for a notice that comes and goes. Every wallpaper is dark enough for
    /// ivory text, so the slip stands out on each of them as well as text would.
    /// </summary>
    public static Picture Slip(Vector2 size) => Shared(nameof(Slip), size, ShadowRoom, (canvas, box) =>
    {
        using var shadow = Brushes.Soft(Color.Black.WithAlpha(0.5f), 6);
        using var ground = Brushes.Fill(Palette.Ivory);
        using var edge = Brushes.Stroke(Palette.Gold, 3);
        canvas.Translate(0, 4);
        canvas.DrawRoundRect(box, ChosenRadius, ChosenRadius, shadow);
        canvas.Translate(0, -4);
        canvas.DrawRoundRect(box, ChosenRadius, ChosenRadius, ground);
        canvas.DrawRoundRect(box, ChosenRadius, ChosenRadius, edge);
    });

    /// <summary>A saffron outline around the chosen one of several pictures.</summary>
    public static Picture Frame(Vector2 size) => Shared(nameof(Frame), size, 4, (canvas, box) =>
    {
        using var line = Brushes.Stroke(Palette.Saffron, 6);
        canvas.DrawRoundRect(box, Space.Small, Space.Small, line);
    });

    /// <summary>The fill of a slider, over a <see cref="Well"/> of the same size.</summary>
    public static Picture Progress(Vector2 size) =>
        Made.GetOrAdd(new(nameof(Progress), size, 0), _ => Rounded(size, size.Y / 2, Palette.Saffron, Palette.Saffron));

    /// <summary>A dark tray that lets the wallpaper show through a little.</summary>
    public static Picture Tray(Vector2 size) =>
        Made.GetOrAdd(new(nameof(Tray), size, 0), _ => Rounded(size, 28, Palette.Night.WithAlpha(0.82f), Palette.Gold.WithAlpha(0.7f)));

    /// <summary>A gold line that fades towards its ends, with a star in the middle.</summary>
    public static Picture Divider(float width) => Shared(nameof(Divider), new(width, 28), 0, (canvas, box) =>
    {
        var clear = Palette.Gold.WithAlpha(0);
        using var gold = Brushes.Gradient(new(box.Left, 0), new(box.Right, 0), clear, Palette.Gold, Palette.Gold, Palette.Gold, clear);
        canvas.DrawRect(box.Left, -1, box.Width, 2, gold);
        Stud(canvas, default, 13);
    });

    static Picture Shared(string kind, Vector2 size, float margin, Action<SKCanvas, SKRect> paint, int variant = 0) =>
        Made.GetOrAdd(new(kind, size, variant), _ => Boxed(size, margin, paint));

    /// <summary>A picture whose painter draws a box around the origin, with a margin to spill into.</summary>
    static Picture Boxed(Vector2 size, float margin, Action<SKCanvas, SKRect> paint) => Centred.Picture(
        size.X + 2 * margin, size.Y + 2 * margin, canvas => paint(canvas, Outlines.Centred(size.X, size.Y)));

    static Picture Rounded(Vector2 size, float radius, Color ground, Color edge) => Boxed(size, 2, (canvas, box) =>
    {
        using var fill = Brushes.Fill(ground);
        using var line = Brushes.Stroke(edge, 2);
        canvas.DrawRoundRect(box, radius, radius, fill);
        canvas.DrawRoundRect(box, radius, radius, line);
    });

    /// <summary>Paints a shape as a glazed tile: a shadow, the glaze, a gold edge and a fine inner line.</summary>
    static void Raise(SKCanvas canvas, SKPath outline, SKPath? inner, Emphasis emphasis)
    {
        var (top, bottom, edge, line) = emphasis switch
        {
            Emphasis.Primary => (Color.Lerp(Palette.Saffron, Palette.Ivory, 0.35f), Palette.Saffron, Palette.Parchment, Palette.DeepGold),
            Emphasis.Danger => (Palette.Pomegranate, Color.Lerp(Palette.Pomegranate, Palette.Night, 0.3f), Palette.Gold, Palette.Gold),
            _ => (Palette.BrightLapis, Palette.Lapis, Palette.Gold, Palette.Gold),
        };
        using var shadow = Brushes.Soft(Color.Black.WithAlpha(0.45f), 4);
        using var glaze = Brushes.Gradient(new(0, outline.Bounds.Top), new(0, outline.Bounds.Bottom), top, bottom);
        using var edgePen = Brushes.Stroke(edge, 3);
        using var linePen = Brushes.Stroke(line.WithAlpha(0.6f), 1.5f);

        canvas.Translate(0, 5);
        canvas.DrawPath(outline, shadow);
        canvas.Translate(0, -5);
        canvas.DrawPath(outline, glaze);
        canvas.DrawPath(outline, edgePen);
        if (inner is not null)
            canvas.DrawPath(inner, linePen);
    }

    static void Stud(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var star = Stars.Path(8, centre, radius, radius * 0.62f);
        using var gold = Brushes.Fill(Palette.Gold);
        using var turquoise = Brushes.Fill(Palette.DeepTurquoise);
        canvas.DrawPath(star, gold);
        canvas.DrawCircle(centre, radius * 0.3f, turquoise);
    }

    /// <summary>Two squares, one turned on the other.</summary>
    static SKPath TileStar(float radius) => Stars.Path(8, default, radius, radius * 0.79f);

    static SKPath CartoucheOutline(SKRect box)
    {
        var (end, half) = (box.Right, box.Height / 2);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -half);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var (x, y) = (side * end, side * half);
            builder.LineTo(x - y, -y);
            builder.CubicTo(x - 0.2f * y, -y, x - 0.42f * y, -0.24f * y, x, 0);
            builder.CubicTo(x - 0.42f * y, 0.24f * y, x - 0.2f * y, y, x - y, y);
        }

        builder.Close();
        return builder.Detach();
    }

    sealed record PlateKey(string Kind, Vector2 Size, int Variant);
}
