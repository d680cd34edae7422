using System.Runtime.InteropServices;
using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop;

/// <summary>The desktop's way online: to the title that the settings name, or else to the local backend in the data folder.</summary>
sealed class DesktopBackend : IDisposable
{
    readonly PlayFabClient client;
    readonly Task<string?> deviceId;

    /// <exception cref="StartException">Something that cannot be a file stands in the place of one of the backend's files, and cannot
    /// be moved.</exception>
    /// <param name="warn">Told, on any thread, of a file that was set aside.</param>
    /// <param name="note">Told, on any thread, what only the debug log tells.</param>
    public DesktopBackend(Settings settings, DataFolder folder, Action<Action> post, Action<string> warn, Action<string>? note = null)
    {
        var isLocal = settings.TitleId.Length == 0;
        var titlePath = folder.PathOf("backend.json");
        const string NewTitle = "the local backend starts anew", NewId = "a new id is made";
        if (isLocal)
            Prepare(titlePath, NewTitle);
        var deviceIdPath = Prepare(folder.PathOf("device-id"), NewId);
        var backend = isLocal
            ? PlayFabSettings.Local(() => new LocalBackend(titlePath, aside => SetAside(titlePath, aside, NewTitle), note))
            : new(settings.TitleId) { Address = settings.BackendUrl.Length > 0 ? new Uri(settings.BackendUrl) : null };
        client = new PlayFabClient(backend, post);

        // The disk works on it while the window opens, so that it is there for the first frame's login.
        deviceId = Task.Run(() => DeviceIdFile.LoadOrCreate(deviceIdPath, aside => SetAside(deviceIdPath, aside, NewId), note));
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
                var (target, aside) = StoredFile.Prepare(path, folder.OthersThan(path));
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

    /// <summary>Abandons the calls under way, and returns once a new device id is kept, or has failed to be: it is the account.</summary>
    public void Dispose()
    {
        client.Dispose();
        Task.WaitAny(deviceId);
    }
}
