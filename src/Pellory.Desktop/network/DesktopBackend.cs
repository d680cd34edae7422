using System.Runtime.InteropServices;
using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop;

/// <summary>The desktop's way online: to the title that the settings name, or else to the local backend in the data folder.</summary>
sealed class DesktopBackend : IDisposable
{
    readonly PlayFabClient client;

    /// <exception cref="StartException">Something that cannot be a file stands in the place of one of the backend's files.</exception>
    public DesktopBackend(Settings settings, DataFolder folder, Action<Action> post)
    {
        var isLocal = settings.TitleId.Length == 0;
        if (isLocal)
            Prepare(folder.PathOf("backend.json"));
        var deviceIdPath = Prepare(folder.PathOf("device-id"));
        var backend = isLocal
            ? PlayFabSettings.Local(() => new LocalBackend(folder.PathOf("backend.json")))
            : new(settings.TitleId) { Address = settings.BackendUrl.Length > 0 ? new Uri(settings.BackendUrl) : null };
        client = new PlayFabClient(backend, post);

        // The disk works on it while the window opens, so that it is there for the first frame's login.
        var deviceId = Task.Run(() => DeviceIdFile.LoadOrCreate(deviceIdPath));
        Session = new OnlineSession(client, () => deviceId.Result, RuntimeInformation.RuntimeIdentifier) { IsLocal = isLocal };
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
