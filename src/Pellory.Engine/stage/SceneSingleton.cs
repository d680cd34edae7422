namespace Pellory.Engine;

/// <summary>A behaviour of which a scene has one, reached through <see cref="instance"/>.</summary>
public abstract class SceneSingleton<TSelf> : Behaviour where TSelf : SceneSingleton<TSelf>
{
    // A scene lives on one thread, so keeping the instance per thread lets tests run their scenes side by side.
    [ThreadStatic]
    static TSelf? current;

    public static TSelf instance => current ?? throw new InvalidOperationException($"The scene has no {typeof(TSelf).Name}.");

    protected override void Awake() => current = (TSelf)this;
}
