/*
 * Lays out a caption and a track with a knob, and moves the knob and fades the lit track whenever
 * the toggle's value changes, while the caller's action hangs on Switched.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>A row that is one toggle: its text at the start and a sliding knob at the end.</summary>
sealed class Switch : Toggle
{
    public const float Height = 112;
    const float Travel = 26, Seconds = 0.14f;

    public Switch(Phrase text, float width, Action<bool> switched)
    {
        Name = text.English;
        Size = new(width, Height);
        this.ShowStates(Plates.Silhouette(Size, Space.Small));

        var trackWidth = Plates.SwitchOff.Size.X;
        // The caption starts one Small space from the left edge and ends one before the track,
        // which keeps the same space on the right.
        this.Add(
            new Caption(text, TextStyle.Body, width - trackWidth - 3 * Space.Small, TextAlign.Left), -(trackWidth + Space.Small) / 2, 0);
        var track = this.Add(new Image(Plates.SwitchOff), (width - trackWidth) / 2 - Space.Small, 0);
        var lit = track.Add(new Image(Plates.SwitchOn) { Opacity = 0 });
        var knob = track.Add(new Image(Plates.SwitchKnob), -Travel, 0);

        ValueChanged += isOn =>
        {
            lit.FadeTo(isOn ? 1 : 0, Seconds);
            knob.SlideTo(new(isOn ? Travel : -Travel, 0), Seconds);
        };
        Switched += switched;
        Attach(new MyCustomToggle { PressedVector3 = new(-0.015f) });
    }
}
