/*
 * Drives the client through a Caller, which queues the client's callbacks so that a test can await
 * and run them one by one. Most tests script a loopback server and then check the outcome, the
 * requests it received, or both. Where the address or the moment of an answer matters, a message
 * handler at the end of the class takes the network's place. Tests that need a session must log in
 * first, because the ticket from that answer goes into later requests.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;

namespace Pellory.Backend.Tests;

/// <summary>The client against real sockets, with answers written by hand so that the wire is not checked against itself.</summary>
public sealed class ClientTests
{
    /// <summary>
    /// A constant, because an attribute below joins it into a whole HTTP reply. The ticket and the
    /// token both contain "secret", which the logging test searches for.
    /// </summary>
    const string Session = """{"PlayFabId":"F00D","SessionTicket":"ticket-secret","EntityToken":{"EntityToken":"token-secret"}}""";

    /// <summary>
    /// The data is pasted in as raw JSON, so callers pass an object and not a quoted string.
    /// </summary>
    static LoopbackReply Success(string data) => LoopbackReply.Json($$"""{"code":200,"status":"OK","data":{{data}}}""");

    static bool IsLogin(LoopbackRequest request) => request.Path == "/Client/LoginWithAndroidDeviceID";

    /// <summary>
    /// Compares parsed trees, so spacing and the order of properties don't matter. The actual text
    /// is the failure message.
    /// </summary>
    static void AssertJson(string expected, string actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(actual)), actual);

    /// <summary>
    /// Caller.Error asserts the type of the outcome, so a login that succeeds fails the test here.
    /// </summary>
    static Task<PlayFabError> FailedLogin(Caller caller) =>
        caller.Error((ok, failed) => caller.Client.LoginWithAndroidDeviceID(Caller.Login(), ok, failed));

    [Fact]
    public async Task A_login_opens_the_session_that_later_calls_carry()
    {
        // One handler serves both calls and tells them apart by path. The board opens with a null
        // row and its real row has an empty profile, neither of which may upset the reading.
        using var server = new LoopbackServer(request => Success(IsLogin(request)
            ? Session
            : """{"Leaderboard":[null,{"Position":4,"StatValue":7,"DisplayName":"مریم","Profile":{}}],"Version":2}"""));
        using var caller = new Caller(server);

        var login = await caller.LogIn();
        var board = await caller.Result<GetLeaderboardResult>(
            (ok, failed) => caller.Client.GetLeaderboard(new() { StatisticName = "Wins", MaxResultsCount = 20 }, ok, failed));

        Assert.Equal(("F00D", "token-secret"), (login.PlayFabId, login.EntityToken?.EntityToken));
        // The null row is gone and is not replaced by an empty one.
        Assert.Equal([new() { Position = 4, StatValue = 7, DisplayName = "مریم" }], board.Leaderboard!);
        // The login was awaited before the board was asked for, so the first request is the login.
        var (first, second) = (server.Requests.First(), server.Requests.Last());
        // No ticket exists before the login is answered, so the header must be absent and not
        // merely empty.
        Assert.DoesNotContain("X-Authorization", first.Headers.Keys);
        AssertJson(
            """
            {"TitleId":"AB12","AndroidDeviceId":"device-secret","CreateAccount":true,"InfoRequestParameters":{
              "GetUserAccountInfo":false,"GetUserInventory":false,"GetUserVirtualCurrency":false,"GetUserData":true,
              "GetUserReadOnlyData":false,"GetCharacterInventories":false,"GetCharacterList":false,"GetTitleData":true,
              "GetPlayerStatistics":true,"GetPlayerProfile":false}}
            """,
            first.Body);
        Assert.Equal(("POST", "/Client/GetLeaderboard"), (second.Method, second.Path));
        Assert.Equal(("application/json", "ticket-secret"), (second.Headers["Content-Type"], second.Headers["X-Authorization"]));
        // StartPosition was not set by the test, yet it is sent as 0.
        AssertJson("""{"StatisticName":"Wins","StartPosition":0,"MaxResultsCount":20}""", second.Body);
    }

    [Fact]
    public void A_board_is_read_to_the_rows_that_one_request_can_bring_and_steps_over_the_rest()
    {
        // The row at index 3 is null, so a reader that counted it towards the limit would end up
        // one short.
        var rows = string.Join(',', Enumerable.Range(0, 20_000).Select(i => i == 3 ? "null" : $$"""{"Position":{{i}},"StatValue":1}"""));
        var json = Encoding.UTF8.GetBytes($$"""{"Leaderboard":[{{rows}}],"Version":7}""");

        var board = Wire.Read<GetLeaderboardAroundPlayerResult>(json);

        Assert.Equal((7, LeaderboardRows.Most), (board.Version, board.Leaderboard!.Count));
        // Positions 0 to 100 are 101 numbers, and without 3 they are 100, which must equal
        // LeaderboardRows.Most by the count above.
        Assert.Equal(Enumerable.Range(0, 101).Where(i => i != 3), board.Leaderboard.Select(row => row.Position));
        // Guards the memory as well as the count: a list that kept room for all 20,000 rows would
        // pass the checks above and fail here.
        Assert.True(board.Leaderboard.Capacity <= 2 * LeaderboardRows.Most, $"room for {board.Leaderboard.Capacity} rows");
    }

    /// <summary>
    /// The count kept is the smaller of those asked for and those sent: 20 of 25, but 7 of 7. With
    /// no number asked for, the limit is 100.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 25, 20)]
    [InlineData(false, 20, 7, 7)]
    [InlineData(false, null, 20_000, 100)]
    [InlineData(true, 1, 20_000, 1)]
    [InlineData(true, 1, 0, 0)]
    public async Task Only_the_rows_asked_for_are_kept_of_a_board_however_many_come(bool isOwn, int? asked, int sent, int kept)
    {
        // Positions rise from 0, so the check below also shows that the rows kept are the first
        // ones and in order.
        var rows = string.Join(',', Enumerable.Range(0, sent).Select(i => $$"""{"Position":{{i}},"StatValue":{{sent - i}}}"""));
        using var server = new LoopbackServer(request => Success(IsLogin(request) ? Session : $$"""{"Leaderboard":[{{rows}}]}"""));
        using var caller = new Caller(server);
        await caller.LogIn();

        var board = isOwn
            ? (await caller.Result<GetLeaderboardAroundPlayerResult>((ok, failed) => caller.Client.GetLeaderboardAroundPlayer(
                new() { StatisticName = "Wins", PlayFabId = "F00D", MaxResultsCount = asked }, ok, failed))).Leaderboard!
            : (await caller.Result<GetLeaderboardResult>((ok, failed) => caller.Client.GetLeaderboard(
                new() { StatisticName = "Wins", MaxResultsCount = asked }, ok, failed))).Leaderboard!;

        Assert.Equal(Enumerable.Range(0, kept), board.Select(row => row.Position));
        // Leaves slack for a list that grows by doubling: for 20 rows the room must be under 48,
        // and for none under 8.
        Assert.True(board.Capacity < 2 * kept + 8, $"{board.Capacity} rows of room are kept for {kept}");
    }

    /// <summary>
    /// The cases run from no JSON at all, through an envelope without usable data, to data with a
    /// missing or null field, a wrong type or a cut-off end. The ticket with a line break would
    /// otherwise go into a request header, where it could start another one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"code":200,"status":"OK"}""")]
    [InlineData("""{"code":200,"data":null}""")]
    [InlineData("""{"code":200,"data":{"PlayFabId":"F00D"}}""")]
    [InlineData("""{"code":200,"data":{"PlayFabId":null,"SessionTicket":"t"}}""")]
    [InlineData("""{"code":200,"data":{"PlayFabId":"F00D","SessionTicket":"t\r\nHost: elsewhere"}}""")]
    [InlineData("""{"code":200,"data":{"PlayFabId":"F","SessionTicket":"t","InfoResultPayload":{"TitleData":7}}}""")]
    [InlineData("""{"code":200,"data":{"PlayFabId":"F","SessionTicket":"t","InfoResultPayload":{"PlayerStatistics":[{}]}}}""")]
    [InlineData("""{"code":200,"data":{"PlayFabId":"F00D","SessionTi""")]
    public async Task A_body_that_is_not_the_expected_json_is_an_error(string body)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Json(body));
        using var caller = new Caller(server);

        Assert.Equal(PlayFabErrorCode.MalformedAnswer, (await FailedLogin(caller)).Error);
    }

    /// <summary>
    /// Shows which sign wins when they disagree. An HTTP 500 is an error even around a good
    /// session, while an HTTP 200 whose body says 400 takes the error code of the body. A huge
    /// announced length counts as malformed, but a believable one that the body falls short of is a
    /// failed connection.
    /// </summary>
    [Theory]
    [InlineData("", PlayFabErrorCode.ConnectionFailed)]
    [InlineData("\u0001\u0002 not HTTP at all\r\n\r\n", PlayFabErrorCode.ConnectionFailed)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{", PlayFabErrorCode.ConnectionFailed)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 999999999\r\n\r\n{", PlayFabErrorCode.MalformedAnswer)]
    [InlineData("HTTP/1.1 307 Moved\r\nLocation: /elsewhere\r\n\r\n", PlayFabErrorCode.MalformedAnswer)]
    [InlineData("HTTP/1.1 500 Oops\r\n\r\n{\"code\":200,\"data\":" + Session + "}", PlayFabErrorCode.Unknown)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n{\"code\":400,\"errorCode\":1001}", PlayFabErrorCode.AccountNotFound)]
    [InlineData("HTTP/1.1 429 Slow\r\nRetry-After: 0\r\n\r\n{\"code\":429,\"errorCode\":1199}", (PlayFabErrorCode)1199)]
    public async Task A_broken_or_refusing_reply_is_an_error_and_is_not_retried(string reply, PlayFabErrorCode expected)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Raw(reply));
        using var caller = new Caller(server);

        Assert.Equal(expected, (await FailedLogin(caller)).Error);
        // One request means that the redirect was not followed and that Retry-After: 0 did not
        // bring a second try.
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task A_refused_connection_is_an_error()
    {
        using var server = LoopbackServer.Refusing();
        using var caller = new Caller(server);

        Assert.Equal(PlayFabErrorCode.ConnectionFailed, (await FailedLogin(caller)).Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{\"code\":")]
    public async Task A_server_that_hangs_before_or_inside_its_answer_times_out(string sent)
    {
        // The connection stays open after the text is sent, so the client gets no end of stream
        // and only its own clock can end the wait. Half a second replaces the Caller's usual 120.
        using var server = new LoopbackServer(_ => LoopbackReply.Raw(sent) with { ThenHangs = true });
        using var caller = new Caller(server, timeoutSeconds: 0.5);

        Assert.Equal(PlayFabErrorCode.TimedOut, (await FailedLogin(caller)).Error);
    }

    [Fact]
    public async Task An_answer_of_unannounced_length_is_cut_off_at_the_limit()
    {
        // Sends 3 MiB of spaces (3 << 20 bytes) with no Content-Length and then hangs. The client
        // must count as it reads, since neither a header nor an end of the body tells it the size.
        var endless = LoopbackReply.Raw("HTTP/1.1 200 OK\r\n\r\n" + new string(' ', 3 << 20)) with { ThenHangs = true };
        using var server = new LoopbackServer(_ => endless);
        using var caller = new Caller(server);

        // The message is checked because it tells this limit apart from a time-out.
        Assert.Equal("The answer is too large.", (await FailedLogin(caller)).ErrorMessage);
    }

    [Fact]
    public async Task A_certificate_that_nobody_vouches_for_is_refused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var signing = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        // The name matches the host and the dates span the present, so the missing trust is what
        // is left to refuse.
        using var certificate = signing.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = new Uri($"https://localhost:{((IPEndPoint)listener.LocalEndpoint).Port}");
        using var caller = new Caller(new PlayFabSettings("AB12") { Address = address, Timeout = TimeSpan.FromMinutes(2) });

        // Not awaited yet: the login can't finish until the test itself accepts the connection and
        // plays the server's part.
        var login = FailedLogin(caller);
        using var socket = await listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(socket.GetStream());
        // The server's side may fail too when the client breaks off the handshake. That exception
        // is caught and dropped, because the client's error is what counts.
        await Record.ExceptionAsync(() => tls.AuthenticateAsServerAsync(certificate));

        Assert.Contains(nameof(HttpRequestError.SecureConnectionError), (await login).ErrorMessage, StringComparison.Ordinal);
    }

    /// <summary>
    /// A null expected address means that no request may reach the handler, as for plain http or a
    /// title that would change the host. A base path is kept in front of the call's own path.
    /// </summary>
    [Theory]
    [InlineData("AB12", null, "https://ab12.playfabapi.com/Client/LoginWithAndroidDeviceID")]
    [InlineData("AB12", "https://example.test/base/", "https://example.test/base/Client/LoginWithAndroidDeviceID")]
    [InlineData("AB12", "http://example.test/", null)]
    [InlineData("example.test/", null, null)]
    public async Task Calls_go_to_the_titles_address_and_never_to_an_unsafe_one(string title, string? address, string? expected)
    {
        using var network = new AddressRecorder();
        var settings = new PlayFabSettings(title) { Address = address is null ? null : new(address), Handler = () => network };
        using var caller = new Caller(settings);

        // The recorder throws on each request, so the good addresses end in an error too and one
        // helper serves all the cases.
        await FailedLogin(caller);

        Assert.Equal(expected, network.Address?.ToString());
    }

    [Fact]
    public async Task No_secret_is_in_what_could_be_logged()
    {
        // The refusal quotes the secrets back, once with an escaped hyphen, so hiding only exact
        // matches would not be enough.
        const string Refusal =
            """{"code":401,"errorCode":1100,"errorMessage":"Bad ticket-secret,\ndevice-secret or token-secret, ticket%2Dsecret"}""";
        using var server = new LoopbackServer(request => IsLogin(request) ? Success(Session) : LoopbackReply.Json(Refusal, 401));
        using var caller = new Caller(server);

        var login = await caller.LogIn();
        var error = await caller.Error((ok, failed) => caller.Client.GetUserInventory(new(), ok, failed));

        // The whole report is compared, which proves that none of the server's message is in it.
        Assert.Equal("1100 InvalidSessionTicket (HTTP 401)", error.GenerateErrorReport());
        // Interpolation calls ToString on the request, the result and the token, as a log line
        // would.
        Assert.DoesNotContain("secret", $"{Caller.Login()} {login} {login.EntityToken}", StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_write_waits_for_the_write_before_it_while_a_plain_read_does_not()
    {
        var firstArrived = new TaskCompletionSource();
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer(async request =>
        {
            // Only the body with "older" is held. The test goes on once it has arrived, so the
            // first write is surely under way when the read is made.
            if (request.Body.Contains("older", StringComparison.Ordinal))
            {
                firstArrived.SetResult();
                await release.Task;
            }

            return Success("{}");
        });
        using var caller = new Caller(server);
        var answered = new List<string>();

        // Both writes are made without waiting, so the second is asked for while the first is
        // unanswered.
        foreach (var name in new[] { "older", "newer" })
        {
            List<StatisticUpdate> statistics = [new() { StatisticName = name, Value = 1 }];
            caller.Client.UpdatePlayerStatistics(new() { Statistics = statistics }, _ => answered.Add(name));
        }

        await firstArrived.Task;
        // The older write is still held here, so the next callback can only be the read's. If
        // reads queued behind writes, NextCallback would time out.
        caller.Client.GetUserInventory(new(), _ => answered.Add("read"));
        (await caller.NextCallback())();
        // Only now can the older write be answered, and the newer one must follow it.
        release.SetResult();
        (await caller.NextCallback())();
        (await caller.NextCallback())();

        Assert.Equal(["read", "older", "newer"], answered);
    }

    [Fact]
    public async Task A_leaderboard_is_asked_for_once_the_upload_before_it_has_ended_even_in_failure()
    {
        // With the calls made on the calling thread, the count can be checked straight after them
        // without a wait.
        using var network = new HeldNetwork();
        using var caller = new Caller(new PlayFabSettings("AB12") { Handler = () => network, CallsOnCallingThread = true });

        caller.Client.UpdatePlayerStatistics(new() { Statistics = [] }, null);
        caller.Client.GetLeaderboardAroundPlayer(new() { StatisticName = "Wins" }, null);
        caller.Client.GetLeaderboard(new() { StatisticName = "Wins" }, null);
        // Both boards are held back by the upload, so it alone has reached the network.
        Assert.Equal(1, network.Calls);

        // Fails the upload, and the boards too, as they are given the same task. Three callbacks
        // therefore come although the calls passed null for success, and the count shows that both
        // boards were sent.
        network.Answer.SetException(new HttpRequestException());
        for (var i = 0; i < 3; i++)
            await caller.NextCallback();

        Assert.Equal(3, network.Calls);
    }

    /// <summary>
    /// Hands the same unfinished task to each request, so a test decides when they end. Once it is
    /// settled, later requests end at once.
    /// </summary>
    sealed class HeldNetwork : HttpMessageHandler
    {
        int calls;

        public int Calls => calls;

        public TaskCompletionSource<HttpResponseMessage> Answer { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Interlocked, because requests may be sent from different threads.
            Interlocked.Increment(ref calls);
            return Answer.Task;
        }
    }

    /// <summary>
    /// Keeps the address of a request and then fails it, so nothing leaves the machine. The address
    /// stays null if no request gets this far.
    /// </summary>
    sealed class AddressRecorder : HttpMessageHandler
    {
        public Uri? Address { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Address = request.RequestUri;
            throw new HttpRequestException();
        }
    }
}
