using System.Threading.Channels;

namespace Pellory.Backend.Tests;

/// <summary>A client with a main thread of its own, whose calls can be awaited.</summary>
sealed class Caller : IDisposable
{
    readonly Channel<Action> posted = Channel.CreateUnbounded<Action>();

    public Caller(PlayFabSettings settings) => Client = new(settings, action => posted.Writer.TryWrite(action));

    /// <summary>The time-out is long, so that a loaded machine cannot trip it.</summary>
    public Caller(LoopbackServer server, double timeoutSeconds = 120)
        : this(new PlayFabSettings("AB12") { Address = server.Address, Timeout = TimeSpan.FromSeconds(timeoutSeconds) })
    {
    }

    public Caller(LocalBackend backend) : this(PlayFabSettings.Local(() => backend))
    {
    }

    public PlayFabClient Client { get; }

    public static LoginWithAndroidDeviceIDRequest Login(string device = "device-secret") => new()
    {
        TitleId = "AB12",
        AndroidDeviceId = device,
        CreateAccount = true,
        InfoRequestParameters = new() { GetTitleData = true, GetUserData = true, GetPlayerStatistics = true },
    };

    public Task<LoginResult> LogIn(string device = "device-secret") =>
        Result<LoginResult>((ok, failed) => Client.LoginWithAndroidDeviceID(Login(device), ok, failed));

    /// <summary>Makes the call, whose two callbacks are handed in, and returns what the one that ran was given.</summary>
    public async Task<object> Outcome(Action<Action<object>, Action<PlayFabError>> call)
    {
        var outcomes = new List<object>();
        call(outcomes.Add, outcomes.Add);
        var callback = await NextCallback();
        Assert.Empty(outcomes);
        callback();
        return Assert.Single(outcomes);
    }

    public async Task<T> Result<T>(Action<Action<object>, Action<PlayFabError>> call) => Assert.IsType<T>(await Outcome(call));

    public Task<PlayFabError> Error(Action<Action<object>, Action<PlayFabError>> call) => Result<PlayFabError>(call);

    public Task<Action> NextCallback() => posted.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(3));

    public void Dispose() => Client.Dispose();
}
