using Pellory.Game;
using Pellory.Scene;

namespace Pellory.Testing;

/// <summary>
/// The real game with its real scene, on a manual clock and with no window. Input goes through real picking and an exception
/// reaches the caller. It belongs to the thread that made it, and making another on that thread retires it.
/// </summary>
public sealed class HeadlessGame
{
    readonly HeadlessOptions options;

    // What a keeper would have on disk: the values as of the last frame that left them whole.
    readonly List<KeyValuePair<string, PreferenceValue>> kept = [];
    long keptRevision = -1;

    /// <summary>Starts the program and runs its first frame.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ??= new();
        Backend = options.Backend ?? new();
        Preferences = options.Preferences ?? new Preferences(options.Stored);
        Network = new FakeNetwork(Queue);
        var machine = new Machine
        {
            Application = Application,
            Audio = Audio,
            Log = new Log(LogLines.Add),
            Network = Network,
            Notifications = Notifications,
            Preferences = Preferences,
        };
        options.Prepare?.Invoke(machine);
        Stage = new Stage(machine, options.Seed);
        Online = Backend.Connect(Queue);
        Scene = new PelloryScene(new GameHost(Stage, options.Settings, Online) { AdNetworks = options.AdNetworks }, Contexts);
        Step();
    }

    public Contexts Contexts { get; } = new();

    public CoreContext Core => Contexts.core;

    public GameContext Game => Contexts.game;

    public Stage Stage { get; }

    public PelloryScene Scene { get; }

    public OnlineSession Online { get; }

    public Preferences Preferences { get; }

    public MainThreadQueue Queue { get; } = new();

    public FakeApplication Application { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public HeadlessBackend Backend { get; }

    public FakeNetwork Network { get; }

    public FakeNotifications Notifications { get; } = new();

    public List<string> LogLines { get; } = [];

    /// <summary>The callbacks behind the controls, for a test that is not about the controls.</summary>
    public IInputService Actions => Contexts.meta.inputService.instance;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Queue.Drain();
            Stage.RunFrame(FrameClock.FrameSeconds);
            options.AfterFrame?.Invoke();
            Keep();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameClock.FrameSeconds - 0.001f));

    /// <summary>The texts that a window would draw now, as the reader sees them.</summary>
    public List<string> DrawnTexts()
    {
        var list = new DrawList();
        list.Build(Stage);
        var texts = new List<string>();
        foreach (var item in list.Items)
        {
            if (item.Text is { } text)
                texts.Add(text.Text);
        }

        return texts;
    }

    /// <summary>Clicks a canvas point and runs the frame that takes the click.</summary>
    /// <param name="clicks">How many clicks in a row the desktop counts this one as.</param>
    public void Click(Vector2 point, int clicks = 1)
    {
        Stage.Input.PointerDown(point, clicks);
        Stage.Input.PointerUp(point);
        DeliverInput();
    }

    /// <summary>Clicks a control as a player would, and fails if it is hidden, disabled or covered.</summary>
    public void Click(Control control)
    {
        var hit = Stage.Input.Pick(control.CanvasPosition);
        if (hit != control || !control.Answers)
            throw new InvalidOperationException(
                $"{control} cannot be clicked: it {(hit == control ? "is disabled" : $"is hidden or behind {hit}")}.");
        Click(control.CanvasPosition);
    }

    /// <summary>Clicks a control and waits until the panels that it opens or closes are at rest.</summary>
    public void Press(Control control)
    {
        Click(control);
        Run(0.5f);
    }

    /// <summary>Drags from one canvas point to another, and runs up to the frame that takes the drop.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.PointerDown(from);
        Stage.Input.PointerMove(from + new Vector2(0, 40));
        Stage.Input.PointerMove(to);
        Stage.Input.PointerUp(to);
        DeliverInput();
    }

    public void Back()
    {
        Stage.Input.KeyDown(Key.Back);
        DeliverInput();
    }

    /// <summary>Presses Start on the menu and lets the deal settle.</summary>
    public void StartGame()
    {
        Click(Scene.Menu.Start);
        Run(2);
    }

    /// <summary>Starts a new process on what this one has stored, as after a kill.</summary>
    public HeadlessGame Relaunch()
    {
        Keep();
        return new HeadlessGame(options with
        {
            Seed = options.Seed + 1,
            Stored = kept.ToDictionary(),
            Backend = Backend,
            Preferences = null,
            AfterFrame = null,
        });
    }

    void Keep()
    {
        if (Preferences.IsHalfway || Preferences.Revision == keptRevision)
            return;
        Preferences.CopyTo(kept);
        keptRevision = Preferences.Revision;
    }

    void DeliverInput()
    {
        do
            Step();
        while (Stage.Input.HasBacklog);
    }
}
