using Pellory.Game;
using Pellory.Scene;

namespace Pellory.Desktop;

/// <summary>Puts the program together: the desktop's side of each interface, the scene, the window and the loop.</summary>
sealed class DesktopGame : IDisposable
{
    readonly Stack<IDisposable> owned = [];

    /// <exception cref="StartException">There is no display, the data folder is in use, or no font can draw the labels.</exception>
    public DesktopGame(Settings settings, string home)
    {
        NativeHeap.ReturnLargeBlocks();

        // What needs no window is loaded on other threads while this one connects to the display.
        var fonts = Task.Run(static () => Typesetter.WarmUp());
        var contexts = Task.Run(static () => Contexts.sharedInstance);
        var folder = Own(new DataFolder(home));
        var queue = new MainThreadQueue(Window.Wake);
        Action<string> note = settings.Debug ? Warn : static _ => { };
        var preferencesPath = folder.PathOf("preferences.json");
        var loading = Task.Run(() => new PreferenceFile(preferencesPath, Warn, queue.Post, folder.OthersThan(preferencesPath), note));
        var window = Own(new Window(Own(new Display())));
        var preferences = Own(loading.GetAwaiter().GetResult());
        var backend = Own(new DesktopBackend(settings, folder, queue.Post, Warn, note));
        var application = new DesktopApplication(settings, Window.OpenLink);
        var mixer = new Mixer();
        var machine = new Machine
        {
            Application = application,
            Audio = mixer,
            Log = new Log(Warn),
            Network = Own(new Network(queue.Post)),
            Notifications = CreateReminders(settings),
            Preferences = preferences.Preferences,
        };

        // A new id is the system's entropy, without the cost of loading a cryptography library.
        Stage = new Stage(machine, Guid.NewGuid().GetHashCode());
        Scene = new PelloryScene(new GameHost(Stage, settings, backend.Session), contexts.Result);
        Renderer = Own(new Renderer(Stage, Warn, Window.Wake));
        Loop = new GameLoop(Stage, queue, application, preferences, window, Renderer, Own(new Speaker(mixer)), Warn);

        // The window is made only once the loop runs, so a start that ends here has shown nothing.
        try
        {
            fonts.GetAwaiter().GetResult();
        }
        catch (StartException)
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }

    public PelloryScene Scene { get; }

    public Renderer Renderer { get; }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    static void Warn(string line) => Console.Error.WriteLine(line);

    /// <summary>Where there is no scheduler, the commands are dropped.</summary>
    SystemdReminders CreateReminders(Settings settings) =>
        new(settings.Reminders && SystemdReminders.IsAvailable ? Own(new CommandQueue(Warn)).Enqueue : _ => { }, TimeProvider.System);

    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
