using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Testing;

/// <summary>The real client over the local backend in memory. Every answer arrives with the next frame, on no other thread.</summary>
public class HeadlessBackend
{
    public const string DeviceId = "headless-device";

    /// <summary>What the backend holds. A test plays the operator by changing it.</summary>
    public LocalTitle Title { get; } = new();

    public OnlineSession Connect(MainThreadQueue queue)
    {
        var settings = PlayFabSettings.Local(CreateHandler) with { CallsOnCallingThread = true };
        return new(new PlayFabClient(settings, answer => Deliver(answer, queue)), () => DeviceId, "Headless") { IsLocal = true };
    }

    protected virtual HttpMessageHandler CreateHandler() => new LocalBackend(Title);

    protected virtual void Deliver(Action answer, MainThreadQueue queue) => queue.Post(answer);
}
