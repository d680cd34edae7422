namespace Pellory.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    /// <summary>The default: a quick start and a soft landing.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    InBounce,
}

static class Easing
{
    const float Overshoot = 1.2f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.InBounce => MathF.Abs(MathF.Cos(3.5f * MathF.PI * (1 - t) * (1 - t))) * t * t,
        _ => t,
    };
}
