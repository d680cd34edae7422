namespace Pellory.Engine;

/// <summary>A seedable generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class RandomGenerator(int seed)
{
    ulong state = (ulong)seed;

    public void Seed(int value) => state = (ulong)value;

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public int Range(int min, int max) => min + (int)Math.BigMul(Next(), (ulong)(max - min), out _);

    public float Range(Interval interval) => float.Lerp(interval.Min, interval.Max, (Next() >> 40) / (float)(1 << 24));

    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
