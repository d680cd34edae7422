using SkiaSharp;

namespace Pellory.Scene;

/// <summary>A pattern with its size and its colours.</summary>
/// <param name="Repeat">The width after which the pattern repeats.</param>
/// <param name="Fields">The glazes by <see cref="Field.Shade"/>.</param>
sealed record Tilework(Girih Pattern, float Repeat, Color Ground, params Color[] Fields)
{
    public Color Strap { get; init; } = Color.Lerp(Palette.Gold, Glazes.PaleGold, 0.4f);

    /// <summary>The thin line along both sides of a strap.</summary>
    public Color Edging { get; init; } = Ground.Darker(0.25f);

    public float StrapWidth { get; init; } = 1.5f;

    /// <summary>The colour of a blossom in each main star, if it has one.</summary>
    public Color? Blossom { get; init; }

    /// <summary>The colour of a leaf in each petal of a rosette, if it has one.</summary>
    public Color? Leaf { get; init; }

    /// <summary>Brighter glazes for the one rosette on the origin, if it is to stand out.</summary>
    public (Color Heart, Color Petals, Color Leaves)? Centrepiece { get; init; }

    /// <summary>Fills an area, with a main star on the origin. The pattern runs on beyond it, so the caller clips.</summary>
    public void Paint(SKCanvas canvas, SKRect area) => Paint(canvas, area, Pattern.Repeat(Repeat));

    /// <summary>The same with the repeat stretched to a given size.</summary>
    public void Paint(SKCanvas canvas, SKRect area, Vector2 repeat)
    {
        var fields = Pattern.Cover(area, repeat);
        canvas.DrawColor(Ground.ToSkia(), SKBlendMode.SrcOver);
        Decorate(canvas, fields, Fields, Blossom, Leaf);
        if (Centrepiece is var (heart, petals, leaves))
        {
            var rosette = fields.FindAll(field => field.Shade <= Field.Petal && field.Centre.Length() < repeat.X / 2);
            Decorate(canvas, rosette, [heart, petals], Ground, leaves);
        }

        Mosaic.Interlace(canvas, fields, StrapWidth, Strap, Edging);
    }

    static void Decorate(SKCanvas canvas, List<Field> fields, Color[] glazes, Color? blossom, Color? leaf)
    {
        Mosaic.Glaze(canvas, fields, glazes);
        if (blossom.HasValue)
            Mosaic.Blossoms(canvas, fields, blossom.Value, glazes[Field.MainStar]);

        if (leaf.HasValue)
            Mosaic.Leaves(canvas, fields, leaf.Value);
    }
}
