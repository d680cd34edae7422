using System.Runtime.InteropServices;
using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop;

/// <summary>The desktop's way online: to the title that the settings name, or else to the local backend in the data folder.</summary>
sealed class DesktopBackend : IDisposable
{
    readonly PlayFabClient client;

    public DesktopBackend(Settings settings, DataFolder folder, Action<Action> post)
    {
        var isLocal = settings.TitleId.Length == 0;
        var backend = isLocal
            ? PlayFabSettings.Local(() => new LocalBackend(folder.PathOf("backend.json")))
            : new(settings.TitleId) { Address = settings.BackendUrl.Length > 0 ? new Uri(settings.BackendUrl) : null };
        client = new PlayFabClient(backend, post);

        // The disk works on it while the window opens, so that it is there for the first frame's login.
        var deviceId = Task.Run(() => DeviceIdFile.LoadOrCreate(folder.PathOf("device-id")));
        Session = new OnlineSession(client, () => deviceId.Result, RuntimeInformation.RuntimeIdentifier) { IsLocal = isLocal };
    }

    public OnlineSession Session { get; }

    public void Dispose() => client.Dispose();
}
