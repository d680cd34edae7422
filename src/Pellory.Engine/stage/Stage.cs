namespace Pellory.Engine;

/// <summary>The running scene: its objects, its clock, and everything that moves with the clock. A host drives it frame by frame.</summary>
public sealed class Stage
{
    readonly Queue<Behaviour> unstarted = [];
    readonly List<IEveryFrame> updating = [];
    readonly List<ILateUpdate> lateUpdating = [];
    IEveryFrame[]? updatingSnapshot;
    ILateUpdate[]? lateUpdatingSnapshot;

    public Stage(Machine machine, int seed)
    {
        Machine = machine;
        Random = new RandomGenerator(seed);
        EffectRandom = new RandomGenerator(~seed);
        Camera = new Camera(Screen);
        Input = new InputRouter(this);
        Audio = new AudioMixer(machine.Audio);
        Routines = new RoutineScheduler(Clock);
        World = SceneObject.CreateRoot(this, nameof(World));
        Canvas = SceneObject.CreateRoot(this, nameof(Canvas));
        Screen.Resized += Invalidate;
        Screen.Resized += Rearrange;
    }

    public event Action? Paused;

    public event Action? Resumed;

    public event Action? Quitting;

    public Machine Machine { get; }

    public FrameClock Clock { get; } = new();

    /// <summary>The generator that decides a game. Effects draw from another, so that switching them off changes no deal.</summary>
    public RandomGenerator Random { get; }

    public Screen Screen { get; } = new();

    public Camera Camera { get; }

    public InputRouter Input { get; }

    public AudioMixer Audio { get; }

    /// <summary>The root of the table: world units with y upwards, drawn by sorting order.</summary>
    public SceneObject World { get; }

    /// <summary>
    /// The root of the interface, at the window's centre: design pixels with y downwards, drawn over the world in tree order.
    /// </summary>
    public SceneObject Canvas { get; }

    /// <summary>Mirrors everything that is laid out with <see cref="Flow.Reading"/>.</summary>
    public bool RightToLeft
    {
        get;
        set
        {
            NeedsDrawing |= field != value;
            field = value;
        }
    }

    /// <summary>The first of the ten digits in which labels with <see cref="Label.HasLocalDigits"/> show their numbers.</summary>
    public char DigitZero
    {
        get;
        set
        {
            NeedsDrawing |= field != value;
            field = value;
        }
    } = '0';

    /// <summary>
    /// What the texts that stand in for a missing value read as to the reader, by the text itself; none where they read as
    /// stored. Labels with <see cref="Label.HasLocalStandIns"/> show them.
    /// </summary>
    public IReadOnlyDictionary<string, string>? StandIns
    {
        get;
        set
        {
            NeedsDrawing |= field != value;
            field = value;
        }
    }

    /// <summary>Whether anything visible has changed since a draw list was last built.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    /// <summary>
    /// Counts the changes on the canvas that may change what lies under the pointer: an object shown or hidden, or one that
    /// answers the pointer or holds others moved, sized, scaled or faded. Unlike <see cref="NeedsDrawing"/>, a drawing does not
    /// reset it, and a text, a colour or a lone picture that changes does not count.
    /// </summary>
    internal long Rearrangements { get; private set; }

    internal void Rearrange() => Rearrangements++;

    internal RandomGenerator EffectRandom { get; }

    internal RoutineScheduler Routines { get; }

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>
    /// Ends a hold that the frame before put on the preferences (<see cref="Preferences.BeginFrame"/>), advances the clock, starts
    /// the new behaviours, delivers input, updates behaviours, advances routines and tweens, and last has the behaviours that keep
    /// parts of the scene in line look at the outcome (<see cref="ILateUpdate.LateUpdate"/>).
    /// </summary>
    public void RunFrame(float seconds)
    {
        Machine.Preferences.BeginFrame();
        Clock.Advance(seconds);
        while (unstarted.TryDequeue(out var behaviour))
            behaviour.StartUnlessDestroyed();

        Input.Deliver();
        foreach (var behaviour in updatingSnapshot ??= [.. updating])
        {
            if (behaviour.Owner.IsShown)
                behaviour.Update();
        }

        Routines.Advance();
        Tweens.Advance(Clock.DeltaTime);
        foreach (var behaviour in lateUpdatingSnapshot ??= [.. lateUpdating])
        {
            if (behaviour.Owner.IsShown)
                behaviour.LateUpdate();
        }
    }

    public void Pause() => Paused?.Invoke();

    public void Resume() => Resumed?.Invoke();

    /// <summary>Tells the scene that the program is about to end.</summary>
    public void AnnounceQuit() => Quitting?.Invoke();

    /// <summary>
    /// Asks for drawing, and has the next draw list visit the world again instead of keeping what it found there before. It
    /// repaints nothing by itself: the window's painter repaints only what differs from the drawing before.
    /// </summary>
    public void Invalidate()
    {
        NeedsDrawing = true;
        WorldChanges++;
    }

    /// <summary>Counts the changes in the world, so that a draw list knows whether what it keeps of the world is still good.</summary>
    internal long WorldChanges { get; private set; }

    internal void Register(Behaviour behaviour)
    {
        unstarted.Enqueue(behaviour);
        if (behaviour is IEveryFrame everyFrame)
        {
            updating.Add(everyFrame);
            updatingSnapshot = null;
        }

        if (behaviour is ILateUpdate late)
        {
            lateUpdating.Add(late);
            lateUpdatingSnapshot = null;
        }
    }

    internal void Unregister(Behaviour behaviour)
    {
        if (behaviour is IEveryFrame everyFrame && updating.Remove(everyFrame))
            updatingSnapshot = null;
        if (behaviour is ILateUpdate late && lateUpdating.Remove(late))
            lateUpdatingSnapshot = null;
    }
}
