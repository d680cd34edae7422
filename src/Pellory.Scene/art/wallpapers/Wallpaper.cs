using SkiaSharp;

namespace Pellory.Scene;

/// <summary>One look of the table.</summary>
/// <param name="Background">The size of the canvas, but it fills the whole clip that it is painted into.</param>
/// <param name="Place">The mark of an empty pile, the size of a card's picture.</param>
/// <param name="Banner">The strip along the top, with a cartouche each for time, moves and wins.</param>
/// <param name="Particles">The burst where a card lands on a foundation.</param>
sealed record Wallpaper(Picture Background, Picture Place, Picture Banner, ParticleStyle Particles)
{
    /// <summary>A patch of the table with two empty places on it, for the chooser.</summary>
    public Picture Miniature(Vector2 size) => new(size.X, size.Y, canvas =>
    {
        using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), 14);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.SaveLayer();
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(0.55f);
        PaintAt(Background, 0, 0);
        PaintAt(Place, -Place.Size.X / 2, -size.Y / 2);
        PaintAt(Place, Place.Size.X / 2, -size.Y / 2);
        canvas.Restore();

        void PaintAt(Picture picture, float x, float y)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x - picture.Size.X / 2, y - picture.Size.Y / 2);
            picture.Paint(canvas);
        }
    });
}
