/*
 * Sends one operation to the backend and turns the outcome, exceptions included, into a pair with
 * either a result or an error set. Exchange has CreateMessage build the request, reads the
 * envelope and then the typed data inside it; Refusal words an error the server reports, Failure
 * an exception. A login that succeeds is kept in session, and later requests take their ticket
 * from it, so the login must have finished before a call that needs one starts.
 */
using System.Net;
using System.Text.Json;

namespace Pellory.Backend;

/// <summary>One session with the backend: sends a request, and turns whatever happens next into a result or an error.</summary>
sealed class Connection : IDisposable
{
    const int MaxMessageLength = 300, MaxNameLength = 64;

    readonly Uri? server;
    readonly HttpClient http;
    /// <summary>
    /// Kept from the latest login request only so that Refusal can mask it; volatile because
    /// overlapping calls share it across threads.
    /// </summary>
    volatile string? deviceId;
    volatile LoginResult? session;

    public Connection(PlayFabSettings settings)
    {
        // Must be set before the handler is made: CreateNetworkHandler reads it to decide on the
        // proxy.
        server = ServerOf(settings);
        http = new HttpClient(settings.Handler?.Invoke() ?? CreateNetworkHandler(), disposeHandler: settings.Handler is null)
        {
            Timeout = settings.Timeout,
            MaxResponseContentBufferSize = settings.MaxAnswerBytes,
        };
    }

    public async Task<(TResult? Result, PlayFabError? Error)> Exchange<TResult>(string operation, object request)
        where TResult : class
    {
        if (server is null)
            return (null, new(PlayFabErrorCode.InvalidTitleId, "The title id or the backend's address cannot be used."));

        // SendAsync returns only once the body is buffered, so a timeout or an oversized answer
        // reports 0, while bad JSON under HTTP 200 reports 200.
        var status = 0;
        try
        {
            using var message = CreateMessage(operation, request);
            using var response = await http.SendAsync(message).ConfigureAwait(false);
            status = (int)response.StatusCode;
            var envelope = Wire.Read<Envelope>(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            // All three signs must agree: an HTTP 200 whose envelope says 400 is still a refusal.
            if (response.StatusCode != HttpStatusCode.OK || envelope.Code != status || envelope.ErrorCode is not null)
                return (null, Refusal(envelope, status));

            var result = Wire.Read<TResult>(envelope.Data ?? throw new JsonException());
            // An unusable login ends as MalformedAnswer and leaves the earlier session in place.
            if (result is LoginResult login)
                session = IsUsable(login) ? login : throw new JsonException();

            return (result, null);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the caller is owed a callback. An exception's own text may quote the answer, so it is left out.
            return (null, Failure(e) with { HttpCode = status });
        }
    }

    public void Dispose() => http.Dispose();

    /// <summary>
    /// Null makes Exchange answer InvalidTitleId without sending. An address that fails its check
    /// is not replaced by the title's own host.
    /// </summary>
    static Uri? ServerOf(PlayFabSettings settings)
    {
        if (settings.Address is { } address)
            return PlayFabSettings.IsValidAddress(address) ? address : null;

        return PlayFabSettings.IsValidTitleId(settings.TitleId) ? new Uri($"https://{settings.TitleId}.playfabapi.com") : null;
    }

    HttpMessageHandler CreateNetworkHandler() => new SocketsHttpHandler
    {
        // A redirect would carry the ticket to wherever it points.
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = server is { IsLoopback: false },
    };

    HttpRequestMessage CreateMessage(string operation, object request)
    {
        // Query and fragment are dropped, and so is a trailing slash, so the prefix has to bring
        // its own.
        var address = server!.GetLeftPart(UriPartial.Path).TrimEnd('/') + Wire.PathPrefix + operation;
        var message = new HttpRequestMessage(HttpMethod.Post, address) { Content = Wire.ToContent(request) };
        if (request is LoginWithAndroidDeviceIDRequest login)
            deviceId = login.AndroidDeviceId;
        else if (session is { } current)
            message.Headers.TryAddWithoutValidation(Wire.TicketHeader, current.SessionTicket);

        return message;
    }

    // The ticket goes back out as a header, where a line break would start another.
    static bool IsUsable(LoginResult login) =>
        login.PlayFabId.Length > 0 && login.SessionTicket.Length > 0 && !login.SessionTicket.AsSpan().ContainsAnyExceptInRange(' ', '~');

    PlayFabError Refusal(Envelope envelope, int status)
    {
        // The message ends up in the log, and a server may quote the credential that it refuses.
        var message = envelope.ErrorMessage ?? envelope.Error ?? "The call was refused.";
        foreach (var secret in new[] { deviceId, session?.SessionTicket, session?.EntityToken?.EntityToken })
        {
            // Replace throws on an empty string.
            if (!string.IsNullOrEmpty(secret))
                message = message.Replace(secret, "***", StringComparison.Ordinal);
        }

        // Cut only after masking: a secret straddling character 300 would otherwise leave a piece
        // that Replace cannot match.
        var line = string.Concat(message.Take(MaxMessageLength).Select(c => char.IsControl(c) ? ' ' : c));
        var name = envelope.Error is { Length: > 0 and <= MaxNameLength } error && error.All(char.IsAsciiLetter) ? error : null;
        // A missing or negative code becomes 0.
        return new((PlayFabErrorCode)Math.Max(envelope.ErrorCode ?? 0, 0), line) { HttpCode = status, ServiceName = name };
    }

    /// <summary>
    /// The size limit is also an HttpRequestException, so its arm must precede the general one.
    /// HttpClient reports its timeout as a cancellation.
    /// </summary>
    static PlayFabError Failure(Exception exception) => exception switch
    {
        OperationCanceledException => new(PlayFabErrorCode.TimedOut, "No answer came in time."),
        JsonException => new(PlayFabErrorCode.MalformedAnswer, "The answer is not the expected JSON."),
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } =>
            new(PlayFabErrorCode.MalformedAnswer, "The answer is too large."),
        HttpRequestException e => new(PlayFabErrorCode.ConnectionFailed, $"The connection failed ({e.HttpRequestError})."),
        _ => new(PlayFabErrorCode.ConnectionFailed, $"The call failed ({exception.GetType().Name})."),
    };
}
