using System.Net;
using System.Text.Json.Nodes;
using Pellory.Backend;
using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>A backend that notes every call, and can fail it, answer it with given JSON, or hold its answer back.</summary>
sealed class ScriptedBackend : HeadlessBackend
{
    public const string Login = "LoginWithAndroidDeviceID", Upload = "UpdatePlayerStatistics", Rename = "UpdateUserTitleDisplayName";

    readonly List<Action> held = [];

    /// <summary>Makes the player's account beforehand, as an earlier install would have.</summary>
    public ScriptedBackend()
    {
        using var client = new PlayFabClient(PlayFabSettings.Local(base.CreateHandler) with { CallsOnCallingThread = true }, _ => { });
        client.LoginWithAndroidDeviceID(new() { TitleId = "T", AndroidDeviceId = DeviceId, CreateAccount = true }, null);
        (MyId, Me) = Title.Players.Single();
    }

    public string MyId { get; }

    public LocalPlayer Me { get; }

    public List<Call> Calls { get; } = [];

    public Func<Call, bool> Fails { get; set; } = _ => false;

    /// <summary>The "data" to answer with, where the local backend's own answer will not do.</summary>
    public Func<Call, string?> Answers { get; set; } = _ => null;

    public Func<Call, bool> Holds { get; set; } = _ => false;

    /// <summary>The error number and name to refuse a call with, as the service would, with a message that quotes a secret.</summary>
    public Func<Call, (int Code, string Name)?> Refuses { get; set; } = _ => null;

    public const string QuotedSecret = "ticket%3DA1B2-C3D4";

    public IEnumerable<string> NamesSent => Calls.Where(call => call.Is(Rename)).Select(call => (string)call.Body["DisplayName"]!);

    /// <summary>Each upload as "name=value name=value".</summary>
    public IEnumerable<string> Uploads => Calls
        .Where(call => call.Is(Upload))
        .Select(call => string.Join(' ', call.Body["Statistics"]!.AsArray().Select(s => $"{s!["StatisticName"]}={s["Value"]}")));

    /// <summary>Starts a game and lets the login and all that follows from it settle.</summary>
    public HeadlessGame Launch(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame((options ?? new()) with { Backend = this });
        game.Run(0.5f);
        return game;
    }

    public void Release()
    {
        Holds = _ => false;
        held.ForEach(post => post());
        held.Clear();
    }

    protected override HttpMessageHandler CreateHandler() => new Script(this) { InnerHandler = base.CreateHandler() };

    // An answer is delivered before the next call is made, so it belongs to the last one noted.
    protected override void Deliver(Action answer, MainThreadQueue queue)
    {
        if (Holds(Calls[^1]))
            held.Add(() => queue.Post(answer));
        else
            queue.Post(answer);
    }

    public sealed record Call(string Operation, JsonNode Body)
    {
        public string? Statistic => (string?)Body["StatisticName"];

        public bool Is(string operation) => Operation == operation;
    }

    sealed class Script(ScriptedBackend backend) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var call = new Call(request.RequestUri!.Segments[^1], JsonNode.Parse(request.Content!.ReadAsStream(cancellationToken))!);
            backend.Calls.Add(call);
            if (backend.Fails(call))
                throw new HttpRequestException();
            if (backend.Refuses(call) is var (code, name))
            {
                var refusal =
                    $$"""{"code":400,"status":"BadRequest","error":"{{name}}","errorCode":{{code}},"errorMessage":"{{QuotedSecret}}"}""";
                return Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadRequest) { Content = new StringContent(refusal) });
            }

            return backend.Answers(call) is { } data
                ? Task.FromResult(new HttpResponseMessage { Content = new StringContent($$"""{"code":200,"data":{{data}}}""") })
                : base.SendAsync(request, cancellationToken);
        }
    }
}
