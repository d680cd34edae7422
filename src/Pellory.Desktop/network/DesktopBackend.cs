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
        const string NewTitle = "the local backend starts anew", NewId = "a new id is made";
        if (isLocal)
            Prepare(titlePath, NewTitle);
        var deviceIdPath = Prepare(folder.PathOf("device-id"), NewId);
        var backend = isLocal
            ? PlayFabSettings.Local(() => new LocalBackend(titlePath, aside => SetAside(titlePath, aside, NewTitle)))
            : new(settings.TitleId) { Address = settings.BackendUrl.Length > 0 ? new Uri(settings.BackendUrl) : null };
        client = new PlayFabClient(backend, post);

        // The disk works on it while the window opens, so that it is there for the first frame's login.
        var deviceId = Task.Run(() => DeviceIdFile.LoadOrCreate(deviceIdPath, aside => SetAside(deviceIdPath, aside, NewId)));
        Session = new OnlineSession(client, () => deviceId.Result, RuntimeInformation.RuntimeIdentifier) { IsLocal = isLocal };

        void SetAside(string path, string aside, string outcome)
        {
            warn($"{path} could not be read, so {outcome}. The file is kept as {aside}.");

            // Posted work runs on the main thread, once this constructor has returned.
            post(() => Session!.ReportStoreSetAside());
        }

        // A pipe in a file's place would block the thread that reads it, and with it the first login.
        string Prepare(string path, string outcome)
        {
            try
            {
                var (target, aside) = StoredFile.Prepare(path);
                if (aside is not null)
                    SetAside(path, aside, outcome);
                return target;
            }
            catch (UnmovableStoreException exception)
            {
                throw new StartException(exception.Message);
            }
        }
    }

    public OnlineSession Session { get; }

    public void Dispose() => client.Dispose();
}
