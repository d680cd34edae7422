using System.Runtime.InteropServices;
using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop;

/// <summary>The desktop's way online: to the title that the settings name, or else to the local backend in the data folder.</summary>
sealed class DesktopBackend : IDisposable
{
    readonly PlayFabClient client;

    /// <exception cref="StartException">Something that cannot be a file stands in the place of one of the backend's files.</exception>
    /// <param name="warn">Told, on any thread, of a file that was set aside.</param>
    public DesktopBackend(Settings settings, DataFolder folder, Action<Action> post, Action<string> warn)
    {
        var isLocal = settings.TitleId.Length == 0;
        var titlePath = folder.PathOf("backend.json");
        if (isLocal)
            Prepare(titlePath);
        var deviceIdPath = Prepare(folder.PathOf("device-id"));
        var backend = isLocal
            ? PlayFabSettings.Local(() => new LocalBackend(titlePath, aside => SetAside(titlePath, aside, "the local backend starts anew")))
            : new(settings.TitleId) { Address = settings.BackendUrl.Length > 0 ? new Uri(settings.BackendUrl) : null };
        client = new PlayFabClient(backend, post);

        // The disk works on it while the window opens, so that it is there for the first frame's login.
        var deviceId = Task.Run(() => DeviceIdFile.LoadOrCreate(deviceIdPath, aside => SetAside(deviceIdPath, aside, "a new id is made")));
        Session = new OnlineSession(client, () => deviceId.Result, RuntimeInformation.RuntimeIdentifier) { IsLocal = isLocal };

        void SetAside(string path, string aside, string outcome)
        {
            warn($"{path} could not be read, so {outcome}. The file is kept as {aside}.");
            // Posted work runs on the main thread, once this constructor has returned.
            post(() => Session!.ReportStoreSetAside());
        }
    }

    public OnlineSession Session { get; }

    public void Dispose() => client.Dispose();

    /// <summary>A pipe in a file's place would block the thread that reads it, and with it the first login.</summary>
    static string Prepare(string path)
    {
        try
        {
            return StoredFile.Prepare(path).Path;
        }
        catch (UnmovableStoreException exception)
        {
            throw new StartException(exception.Message);
        }
    }
}
