namespace Pellory.Engine;

/// <summary>Advances the running tweens, in the order in which they were started.</summary>
sealed class TweenScheduler
{
    readonly List<Tween> tweens = [];

    public Tween Start(SceneObject target, TweenChannel channel, float duration, Action<float> apply)
    {
        Cancel(target, channel);
        var tween = new Tween(target, channel, duration, apply);
        if (duration > 0)
            tweens.Add(tween);
        else if (tween.IsRunning)
            tween.Advance(0);
        return tween;
    }

    /// <param name="channel">Null for all of them.</param>
    public void Cancel(SceneObject target, TweenChannel? channel)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && (channel is null || tween.Channel == channel))
                tween.Cancel();
        }
    }

    public void Advance(float seconds)
    {
        // A tween that a completion starts takes its first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
                tweens[i].Advance(seconds);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
