namespace Pellory.Engine;

/// <summary>Throws particles from its position on the canvas. Once thrown they fly on, even if the effect is moved.</summary>
public sealed class ParticleEffect(ParticleStyle style) : SceneObject
{
    const float GrowingShare = 0.12f, FadingShare = 0.35f;

    readonly List<Particle> particles = [];
    Routine? flight;
    double now;

    public bool IsPlaying => particles.Count > 0;

    /// <summary>
    /// A canvas point to throw from instead of the effect's own place, for an effect inside something that scales, such as a
    /// panel that is still growing open when the particles leave.
    /// </summary>
    public Vector2? Origin { get; init; }

    public void Play()
    {
        var random = Stage.EffectRandom;
        now = Stage.Clock.Time;
        for (var i = 0; i < style.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Range(style.Angle)));
            var spread = new Interval(-0.5f, 0.5f);
            particles.Add(new Particle(
                style.Sprites[random.Range(0, style.Sprites.Count)],
                Born: now + style.Duration * i / style.Count,
                Lifetime: random.Range(style.Lifetime),
                Origin: (Origin ?? CanvasPosition) + style.Area * new Vector2(random.Range(spread), random.Range(spread)),
                Velocity: new Vector2(cos, -sin) * random.Range(style.Speed),
                Scale: random.Range(style.Scale),
                Angle: random.Range(new Interval(0, MathF.Tau)),
                Spin: float.DegreesToRadians(random.Range(style.Spin))));
        }

        if (flight is not { IsRunning: true })
            flight = Stage.Routines.Start(this, Fly());
    }

    /// <summary>Removes every particle at once.</summary>
    public void Stop()
    {
        particles.Clear();
        Invalidate();
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        foreach (var particle in particles)
        {
            var age = (float)(now - particle.Born);
            if (age < 0)
                continue;
            var life = age / particle.Lifetime;
            list.Add(new DrawItem
            {
                Sprite = particle.Sprite,
                Centre = particle.Origin + Travel(particle.Velocity, age),
                Size = particle.Sprite.Size,
                Scale = new Vector2(particle.Scale * MathF.Min(1, life / GrowingShare)),
                Angle = particle.Angle + particle.Spin * age,
                Color = Color.White.WithAlpha(placement.Opacity * MathF.Min(1, (1 - life) / FadingShare)),
            });
        }
    }

    /// <summary>The way flown under gravity and drag, in closed form, so that a particle needs no state but its birth.</summary>
    Vector2 Travel(Vector2 velocity, float age)
    {
        var gravity = new Vector2(0, style.Gravity);
        if (style.Drag <= 0)
            return velocity * age + gravity * (age * age / 2);
        var terminal = gravity / style.Drag;
        return terminal * age + (velocity - terminal) * ((1 - MathF.Exp(-style.Drag * age)) / style.Drag);
    }

    IEnumerable<Wait> Fly()
    {
        Predicate<Particle> isSpent = particle => now - particle.Born >= particle.Lifetime;
        while (IsPlaying)
        {
            yield return Wait.NextFrame;
            now = Stage.Clock.Time;
            particles.RemoveAll(isSpent);
            Invalidate();
        }
    }

    sealed record Particle(
        Sprite Sprite, double Born, float Lifetime, Vector2 Origin, Vector2 Velocity, float Scale, float Angle, float Spin);
}
