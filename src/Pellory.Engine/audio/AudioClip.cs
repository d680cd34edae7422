namespace Pellory.Engine;

/// <summary>A mono sound as a recipe: it is rendered when first asked for, so a silent run pays nothing for it.</summary>
/// <param name="seconds">The length, known without rendering.</param>
/// <param name="render">Fills a zeroed buffer of that length with samples from −1 to 1. It may run on any thread.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        render(buffer);
        return buffer;
    });

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public ReadOnlyMemory<float> Samples => samples.Value;

    public override string ToString() => Name;
}
