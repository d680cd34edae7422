namespace Pellory.Engine;

/// <summary>How an effect's particles are born and fly. Lengths are design pixels, angles degrees, times seconds.</summary>
/// <param name="Sprites">Each particle shows one of these, at the sprite's natural size times its <see cref="Scale"/>.</param>
public sealed record ParticleStyle(IReadOnlyList<Sprite> Sprites)
{
    public int Count { get; init; } = 20;

    /// <summary>The time over which the particles are born; 0 is one burst.</summary>
    public float Duration { get; init; }

    /// <summary>The box around the effect's position in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The direction of flight, counter-clockwise from the right: 90 is up.</summary>
    public Interval Angle { get; init; } = new(0, 360);

    public Interval Speed { get; init; } = new(100, 300);

    public Interval Lifetime { get; init; } = new(0.6f, 1);

    public Interval Scale { get; init; } = new(0.6f, 1);

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Downward acceleration; negative values lift.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }
}

/// <summary>The bounds between which a value is drawn.</summary>
public readonly record struct Interval(float Min, float Max);
