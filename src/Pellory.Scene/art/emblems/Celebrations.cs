namespace Pellory.Scene;

/// <summary>The particle effects that belong to no one wallpaper.</summary>
static class Celebrations
{
    /// <summary>Stars and petals that fall over the whole canvas from an effect at its top centre.</summary>
    public static ParticleStyle Win { get; } = new(
    [
        Confetti.Star(8, Palette.Saffron),
        Confetti.Star(8, Palette.Turquoise),
        Confetti.Star(5, Glazes.PaleGold),
        Confetti.Petal(Glazes.Rose),
        Confetti.Petal(Palette.Pomegranate.Lighter(0.15f)),
        Confetti.Blossom(Palette.Ivory),
        Confetti.Spark(Palette.Ivory),
    ])
    {
        Count = 170,
        Duration = 1.2f,
        Area = new(1080, 60),
        Angle = new(245, 295),
        Speed = new(250, 850),
        Lifetime = new(1.7f, 2.2f),
        Scale = new(0.6f, 1.3f),
        Spin = new(-220, 220),
        Gravity = 620,
        Drag = 0.3f,
    };

    /// <summary>A gold burst for something earned.</summary>
    public static ParticleStyle Sparkle { get; } =
        Bursts.Radiant(Confetti.Spark(Glazes.PaleGold), Confetti.Spark(Palette.Ivory), Confetti.Star(8, Palette.Saffron)) with
        {
            Area = new(30, 30),
            Speed = new(200, 480),
        };
}
