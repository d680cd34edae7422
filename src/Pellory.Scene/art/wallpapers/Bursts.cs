/*
 * Sets up how particles fly from a card: Radiant gives the base values, and the other three copy
 * its result and override some, so a change to Radiant also reaches them wherever they keep its
 * value, such as Fountain's lifetime of 0.5 to 0.8.
 */
namespace Pellory.Scene;

/// <summary>The ways in which a handful of particles leave a card.</summary>
static class Bursts
{
    public static ParticleStyle Radiant(params Sprite[] sprites) => new(sprites)
    {
        Count = 18,
        Area = new(70, 100),
        Speed = new(300, 560),
        Lifetime = new(0.5f, 0.8f),
        Scale = new(0.55f, 1),
        Spin = new(-200, 200),
        Gravity = 160,
        Drag = 2.6f,
    };

    public static ParticleStyle Fountain(params Sprite[] sprites) =>
        Radiant(sprites) with { Count = 22, Angle = new(25, 155), Speed = new(320, 600), Gravity = 1400, Drag = 0.6f };

    public static ParticleStyle Drifting(params Sprite[] sprites) =>
        Radiant(sprites) with { Count = 16, Lifetime = new(0.7f, 0.95f), Spin = new(-320, 320), Gravity = 420, Drag = 3 };

    /// <summary>
    /// The negative gravity pulls these particles the opposite way from the other bursts'.
    /// </summary>
    public static ParticleStyle Rising(params Sprite[] sprites) =>
        Radiant(sprites) with { Count = 20, Duration = 0.15f, Area = new(130, 170), Speed = new(160, 360), Gravity = -240 };
}
