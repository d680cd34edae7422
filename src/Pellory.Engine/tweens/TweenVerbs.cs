namespace Pellory.Engine;

/// <summary>Animations as verbs. Each starts from the property's present value and displaces an older tween on that property.</summary>
public static class TweenVerbs
{
    /// <summary>Moves to a place in world units.</summary>
    public static Tween MoveTo(this SceneObject target, Vector2 place, float seconds, Ease ease = default)
    {
        var from = target.WorldPosition;
        return target.Animate(TweenChannel.Position, seconds, ease, t => target.WorldPosition = Vector2.Lerp(from, place, t));
    }

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Tween SlideTo(this SceneObject target, Vector2 position, float seconds, Ease ease = default)
    {
        var from = target.Position;
        return target.Animate(TweenChannel.Position, seconds, ease, t => target.Position = Vector2.Lerp(from, position, t));
    }

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds, Ease ease = default)
    {
        var from = target.Scale;
        return target.Animate(TweenChannel.Scale, seconds, ease, t => target.Scale = Vector2.Lerp(from, scale, t));
    }

    /// <summary>Swings the scale out by the punch and lets it die away to where it was.</summary>
    /// <param name="vibrato">Swings a second; there is always at least one.</param>
    /// <param name="elasticity">From 0 to 1: how far a swing goes past the starting scale on its way back.</param>
    public static Tween PunchScale(this SceneObject target, Vector2 punch, float seconds, int vibrato, float elasticity)
    {
        var rest = target.Scale;
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return target.Animate(TweenChannel.Scale, seconds, Ease.Linear, t =>
        {
            var swing = float.SinPi(t * swings) * MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
            target.Scale = rest + punch * (swing < 0 ? swing * elasticity : swing);
        });
    }

    /// <summary>Turns to the angles by the shortest way.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 angles, float seconds, Ease ease = default)
    {
        var turn = angles - target.Rotation;
        var from = angles - (turn - 360 * Vector3.Round(turn / 360));
        return target.Animate(TweenChannel.Rotation, seconds, ease, t => target.Rotation = Vector3.Lerp(from, angles, t));
    }

    /// <summary>Turns by the angles, also beyond a full turn.</summary>
    public static Tween RotateBy(this SceneObject target, Vector3 angles, float seconds, Ease ease = default)
    {
        var from = target.Rotation;
        return target.Animate(TweenChannel.Rotation, seconds, ease, t => target.Rotation = from + angles * t);
    }

    public static Tween FadeTo(this SceneObject target, float opacity, float seconds, Ease ease = default)
    {
        var from = target.Opacity;
        return target.Animate(TweenChannel.Opacity, seconds, ease, t => target.Opacity = float.Lerp(from, opacity, t));
    }

    public static Tween TintTo(this Visual target, Color color, float seconds, Ease ease = default)
    {
        var from = target.Color;
        return target.Animate(TweenChannel.Color, seconds, ease, t => target.Color = Color.Lerp(from, color, t));
    }

    /// <summary>The general form: calls <paramref name="apply"/> with the eased progress, last with exactly 1.</summary>
    public static Tween Animate(this SceneObject target, TweenChannel channel, float seconds, Ease ease, Action<float> apply) =>
        target.Stage.Tweens.Start(target, channel, seconds, t => apply(t == 1 ? 1 : ease.Apply(t)));

    /// <summary>Stops the object's tween on one property, or all of its tweens, where they are.</summary>
    public static void CancelTweens(this SceneObject target, TweenChannel? channel = null) => target.Stage.Tweens.Cancel(target, channel);
}
