/*
 * Builds a star and three concentric rings as images and hands them to one LoadingView, which gets
 * a turn of 360 degrees and a duration for each. The signs alternate, so neighbours are given
 * opposite directions.
 */
using Pellory.Game;
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The sign of a wait: a star within three broken rings, all turning like the plates of an astrolabe.</summary>
sealed class Spinner : SceneObject
{
    const float Stroke = 7;

    public Spinner() => Attach(new LoadingView
    {
        sprite1 = Add(new Image(Icons.Star) { Size = new(88), Color = Palette.Saffron }),
        sprite2 = Add(new Image(Ring(140, arcs: 2)) { Color = Palette.Turquoise }),
        sprite3 = Add(new Image(Ring(190, arcs: 3)) { Color = Palette.Gold }),
        sprite4 = Add(new Image(Ring(240, arcs: 4)) { Color = Palette.BrightLapis }),
        vector1 = new(0, 0, -360),
        vector2 = new(0, 0, 360),
        vector3 = new(0, 0, -360),
        vector4 = new(0, 0, 360),
        duration1 = 6,
        duration2 = 2,
        duration3 = 3,
        duration4 = 5,
    });

    /// <summary>
    /// The picture is wider than the ring by a stroke on each side, since half the pen's width
    /// falls outside the circle.
    /// </summary>
    static Picture Ring(float diameter, int arcs) => new(diameter + 2 * Stroke, diameter + 2 * Stroke, canvas =>
    {
        using var pen = Brushes.Stroke(Color.White, Stroke);
        // Two arcs start at 0 and 180 degrees and sweep 125 each, which leaves gaps of 55.
        for (var i = 0; i < arcs; i++)
            canvas.DrawArc(SKRect.Create(Stroke, Stroke, diameter, diameter), i * 360f / arcs, 250f / arcs, useCenter: false, pen);
    });
}
