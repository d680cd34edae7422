using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The backend as the host set it up, and what the online systems and views know together about this run's calls.</summary>
/// <param name="deviceId">Gives the account's credential. It is asked for at each login and never kept or shown.</param>
public sealed class OnlineSession(IPlayFabClient client, Func<string?> deviceId, string deviceModel)
{
    /// <summary>A login came back, with a result or with an error.</summary>
    internal event Action? LoginEnded;

    /// <summary>A login came back with an error. Before the first success, this run is offline.</summary>
    internal event Action? LoginFailed;

    /// <summary>A request for a top list came back with an error, so its board holds what it held before, or nothing.</summary>
    internal event Action? TopListFailed;

    /// <summary>A file that kept the account could not be read, and was set aside: the account starts afresh.</summary>
    internal event Action? StoreSetAside;

    /// <summary>Whether a file that kept the account was set aside in this run.</summary>
    public bool WasStoreSetAside { get; private set; }

    /// <summary>Whether the backend is the stand-in, which knows the players of this computer only.</summary>
    public bool IsLocal { get; init; }

    internal IPlayFabClient Client { get; } = client;

    /// <summary>The display name that the backend is known to hold.</summary>
    internal string? ConfirmedName { get; set; }

    /// <summary>The name put back on show after a refusal. It is not sent, or one refusal would lead to the next.</summary>
    internal string? RestoredName { get; set; }

    internal void LogIn(InfoRequestParameters wanted, Action<LoginResult> onResult, Action<PlayFabError> onError)
    {
        var request = new LoginWithAndroidDeviceIDRequest
        {
            AndroidDeviceId = deviceId(),
            AndroidDevice = deviceModel,
            CreateAccount = true,
            TitleId = Client.TitleId,
            InfoRequestParameters = wanted,
        };
        Client.LoginWithAndroidDeviceID(request, onResult + (_ => LoginEnded?.Invoke()), onError + (_ => OnLoginFailed()));
    }

    internal void OnTopListFailed() => TopListFailed?.Invoke();

    /// <summary>Called on the main thread by whoever keeps the account's files.</summary>
    public void ReportStoreSetAside()
    {
        WasStoreSetAside = true;
        StoreSetAside?.Invoke();
    }

    void OnLoginFailed()
    {
        LoginEnded?.Invoke();
        LoginFailed?.Invoke();
    }
}
