namespace Pellory.Engine;

/// <summary>Logic that sits on a scene object and lives as long as it does.</summary>
public abstract class Behaviour
{
    public SceneObject Owner { get; internal set; } = null!;

    protected Stage Stage => Owner.Stage;

    protected Machine Machine => Stage.Machine;

    protected Log Log => Machine.Log;

    /// <summary>
    /// The window pixels of a box on the canvas, at least as many as at the canvas's own size, for a picture that is kept at the
    /// size at which it is drawn: a window made larger later still shows it sharp, up to the canvas's full size.
    /// </summary>
    protected Vector2 LargestShown(Vector2 box) =>
        (box is { X: > 0, Y: > 0 } ? box : Screen.CanvasSize) * MathF.Max(1, Stage.Screen.CanvasScale);

    /// <summary>Runs the steps up to their first wait at once, and the rest between frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Routines.Start(Owner, steps);

    internal void Wake()
    {
        Stage.Register(this);
        Awake();
    }

    internal void StartUnlessDestroyed()
    {
        if (!Owner.IsDestroyed)
            Start();
    }

    /// <summary>Runs as soon as the owner is on a stage.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>
    /// Runs at the head of the next frame, in the order of awakening, also on an inactive owner: a view on a hidden screen
    /// must be listening before the first events go out.
    /// </summary>
    protected virtual void Start()
    {
    }
}

/// <summary>A behaviour that has work to do in every frame in which its owner is shown.</summary>
public interface IEveryFrame
{
    SceneObject Owner { get; }

    void Update();
}

/// <summary>
/// A behaviour that brings its part of the scene into line at the end of every frame in which its owner is shown, once the
/// frame's logic, routines and tweens have all had their say, and before the frame is drawn.
/// </summary>
public interface ILateUpdate
{
    SceneObject Owner { get; }

    void LateUpdate();
}
