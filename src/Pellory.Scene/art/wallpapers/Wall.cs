using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Paints a wallpaper's pictures from a pattern and two colours.</summary>
/// <param name="Repeat">The width after which the pattern repeats.</param>
/// <param name="Glaze">The wall's colour where the light falls.</param>
/// <param name="Accent">The colour of the banner's frieze.</param>
/// <param name="Points">The symmetry of the small ornaments on the places and the banner.</param>
sealed record Wall(Girih Pattern, float Repeat, Color Glaze, Color Accent, int Points)
{
    const float Width = 1080;
    const float Height = 1920;
    const float BannerHeight = 118;
    const float CartoucheSpacing = 340;

    /// <summary>The tint that the pattern's lines and main stars lean towards.</summary>
    public required Color Glint { get; init; }

    /// <summary>How far they lean.</summary>
    public float Lustre { get; init; } = 0.13f;

    public Wallpaper With(ParticleStyle particles) => new(
        new(Width, Height, PaintBackground),
        Centred.Picture(CardShape.Bounds.MidX * 2, CardShape.Bounds.MidY * 2, PaintPlace),
        Centred.Picture(Width, BannerHeight, PaintBanner),
        particles);

    void PaintBackground(SKCanvas canvas)
    {
        var light = new SKPoint(Width / 2, Height * 0.52f);
        LayTiles(canvas, light);

        // Not dithered: that would double the cost, and the pattern hides the steps.
        var clip = canvas.LocalClipBounds;
        var dusk = Glaze.Darker(0.75f);
        using var shade = SKShader.CreateRadialGradient(
            default,
            0.68f,
            [dusk.WithAlpha(0).ToSkia(), dusk.WithAlpha(0.16f).ToSkia(), dusk.WithAlpha(0.62f).ToSkia()],
            null,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(MathF.Max(clip.Width, Width * 1.5f), MathF.Max(clip.Height, Height), light.X, light.Y));
        using var vignette = new SKPaint { Shader = shade };
        canvas.DrawPaint(vignette);
    }

    /// <summary>Fills the clip with plain copies of one repeat, which is many times faster than a repeating shader.</summary>
    void LayTiles(SKCanvas canvas, SKPoint origin)
    {
        using var tile = Tile(canvas.TotalMatrix.ScaleX);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        var anchor = SKPointI.Round(canvas.TotalMatrix.MapPoint(origin));
        var clip = canvas.DeviceClipBounds;
        canvas.Save();
        canvas.ResetMatrix();
        for (var y = clip.Top + (anchor.Y - clip.Top) % tile.Height - tile.Height; y < clip.Bottom; y += tile.Height)
        {
            for (var x = clip.Left + (anchor.X - clip.Left) % tile.Width - tile.Width; x < clip.Right; x += tile.Width)
                canvas.DrawImage(tile, x, y, SKSamplingOptions.Default, copy);
        }

        canvas.Restore();
    }

    /// <summary>One repeat, stretched a hair to whole pixels so that its copies meet without a seam.</summary>
    SKImage Tile(float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Pattern.Repeat(Repeat) * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        var tilework = new Tilework(Pattern, Repeat, Glaze.Darker(0.13f), Glaze.Darker(0.2f), Glaze, Glaze.Darker(0.05f), Glaze)
        {
            Strap = Tint(Lustre),
            StrapWidth = 5.5f,
            Edging = Glaze.Darker(0.25f),
            Blossom = Tint(Lustre),
            Leaf = Pattern.Motif == Motif.Rosette ? Tint(0.07f) : null,
        };
        tilework.Paint(surface.Canvas, SKRect.Create(pixels.X / scale, pixels.Y / scale), pixels / scale);
        return surface.Snapshot();
    }

    void PaintPlace(SKCanvas canvas)
    {
        using var outline = Outlines.Rounded(Outlines.Centred(CardShape.Width - 5, CardShape.Height - 5), CardShape.Radius - 2);
        canvas.Fill(outline, Glaze.Darker(0.5f).WithAlpha(0.8f));
        canvas.Line(outline, Palette.Gold.WithAlpha(0.75f), 2.4f);

        using var niche = Outlines.Quartered("M0 -86 C8 -74 28 -78 34 -64 C50 -66 60 -56 58 -42 C58 -42 58 -42 58 0");
        canvas.Line(niche, Tint(0.2f), 2.2f);
        canvas.Blossom(Points, 28, Tint(0.22f), Glaze.Darker(0.45f));
    }

    void PaintBanner(SKCanvas canvas)
    {
        using var frieze = Outlines.Cartouche(Width - 10, BannerHeight - 10);
        canvas.Shadow(frieze, 2);
        canvas.Fill(frieze, Accent);
        canvas.GildLine(frieze, 3);

        using var cartouche = Outlines.Cartouche(290, 90);
        using var ground = Brushes.Gradient(new(0, -45), new(0, 45), Glaze.Darker(0.68f), Glaze.Darker(0.45f));
        for (var i = -1; i <= 1; i++)
        {
            canvas.At(new(i * CartoucheSpacing, 0), () =>
            {
                canvas.DrawPath(cartouche, ground);
                canvas.GildLine(cartouche, 2.6f);
            });
        }

        using var star = Stars.Path(Points, default, 19, 12.5f);
        canvas.Mirrored(() =>
        {
            canvas.At(new(CartoucheSpacing / 2, 0), () =>
            {
                canvas.Gild(star);
                canvas.Dot(default, 7, Glaze.Darker(0.45f));
                canvas.Dot(default, 3, Palette.Ivory);
                canvas.Around(2, () => canvas.At(new(0, -24), () => canvas.Palmette(24, Palette.Gold, Accent)));
                canvas.Quartered(() => canvas.At(new(32, -36), () => canvas.Blossom(5, 7, Palette.Ivory, Accent)));
            });
            canvas.At(new(CartoucheSpacing + 153, 0), () => canvas.Palmette(29, Palette.Gold, Accent), 90);
        });
        canvas.Quartered(() => canvas.At(new(CartoucheSpacing + 145, -35), () => canvas.Blossom(5, 7, Palette.Ivory, Accent)));
    }

    Color Tint(float amount) => Color.Lerp(Glaze, Glint, amount);
}
