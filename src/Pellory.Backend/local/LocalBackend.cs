/*
 * Answers the service's calls inside the process, as a message handler that never touches the
 * network. SendAsync takes the operation, ticket and body from the request, then, under one lock,
 * runs Answer on the title that useTitle lends, and wraps the result in an envelope. Answer serves
 * a login itself and hands the other calls to a LocalAccount or LocalEconomy made for the ticket's
 * player. A login has to come first, since it issues the ticket. Refusals travel up as exceptions
 * and become error envelopes in SendAsync.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Pellory.Backend;

/// <summary>Stands in for the service when no title id is set: the same wire, answered at once and inside this process.</summary>
public sealed class LocalBackend : HttpMessageHandler
{
    /// <summary>
    /// Held for a whole call: it guards accountsByTicket, and keeps one call's load, change and
    /// store of the title from mixing with another's.
    /// </summary>
    readonly Lock gate = new();
    /// <summary>
    /// Account ids by ticket. They live in memory only, so a restart asks for a new login, while a
    /// further login leaves the account's earlier tickets valid.
    /// </summary>
    readonly Dictionary<string, string> accountsByTicket = [];
    /// <summary>
    /// Lends the title to a call and passes its result back. The file form loads and stores around
    /// each call; the memory form hands over the same title each time.
    /// </summary>
    readonly Func<Func<LocalTitle, JsonElement>, JsonElement> useTitle;

    /// <summary>A backend that lives in a JSON file.</summary>
    /// <param name="setAside">Told where a file that could not be read was set aside, before a new title takes its place.</param>
    /// <param name="note">Told, once, of a folder whose file system does not flush folders.</param>
    public LocalBackend(string path, Action<string>? setAside = null, Action<string>? note = null) =>
        useTitle = new LocalTitleFile(path, setAside, note).Use;

    /// <summary>A backend that lives in memory, in the given title.</summary>
    public LocalBackend(LocalTitle title) => useTitle = call => call(title);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // MediaType leaves out parameters such as the charset, so these do not matter. A request
        // with no content or no content type fails the pattern too.
        if (request.Content is not { Headers.ContentType.MediaType: Wire.MediaType } content)
            return Refuse(PlayFabErrorCode.InvalidContentType, "The body must be JSON.");

        // Read before the lock is taken, because C# allows no await inside a lock.
        var body = await content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        var path = request.RequestUri!.AbsolutePath;
        // A path without the prefix yields no operation name, and Answer then refuses it.
        var operation = path.StartsWith(Wire.PathPrefix, StringComparison.Ordinal) ? path[Wire.PathPrefix.Length..] : "";
        var ticket = request.Headers.TryGetValues(Wire.TicketHeader, out var tickets) ? tickets.First() : null;
        try
        {
            lock (gate)
            {
                // The answer becomes JSON while the title is still lent and the lock held, since
                // it may contain the title's own lists. When Answer throws, LocalTitleFile does
                // not reach its write, and the file stays as it was.
                var data = useTitle(title => Wire.ToElement(Answer(title, operation, ticket, body)));
                return Respond(new() { Code = (int)HttpStatusCode.OK, Status = "OK", Data = data });
            }
        }
        catch (RefusedException refusal)
        {
            return Refuse(refusal.Error, refusal.Message);
        }
        catch (JsonException)
        {
            // This is about the request's body. A title file with broken JSON does not end here:
            // LocalTitleFile sets it aside and goes on with a new title.
            return Refuse(PlayFabErrorCode.InvalidParams, "Invalid input parameters.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A NotAStoreException, for a folder or a pipe in the file's place, is an IOException
            // and is answered here as well.
            return Refuse(PlayFabErrorCode.ServiceUnavailable, "The local backend cannot use its file.");
        }
    }

    /// <summary>
    /// The order of the checks decides the error: a login needs no ticket, a missing ticket is told
    /// from an unknown one, and an unknown operation is reported only to a player with a valid
    /// ticket.
    /// </summary>
    object Answer(LocalTitle title, string operation, string? ticket, byte[] body)
    {
        if (operation == nameof(IPlayFabClient.LoginWithAndroidDeviceID))
            return LogIn(title, Wire.Read<LoginWithAndroidDeviceIDRequest>(body));

        if (ticket is null)
            throw new RefusedException(PlayFabErrorCode.NotAuthenticated, "This call needs a login.");

        // The title is searched as well as the tickets, because the file may have been edited or
        // replaced since the login, and the account may be gone from it.
        if (!accountsByTicket.TryGetValue(ticket, out var id) || !title.Players.TryGetValue(id, out var player))
            throw new RefusedException(PlayFabErrorCode.InvalidSessionTicket, "The session ticket is not valid.");

        var account = new LocalAccount(title, id);
        var economy = new LocalEconomy(title, id, player);
        // The names come from the client's interface, so renaming a method there also renames the
        // operation accepted here.
        return operation switch
        {
            nameof(IPlayFabClient.GetPlayerProfile) => Run<GetPlayerProfileRequest>(account.GetProfile),
            nameof(IPlayFabClient.UpdateUserTitleDisplayName) => Run<UpdateUserTitleDisplayNameRequest>(account.Rename),
            nameof(IPlayFabClient.UpdatePlayerStatistics) => Run<UpdatePlayerStatisticsRequest>(account.UpdateStatistics),
            nameof(IPlayFabClient.GetPlayerStatistics) => Run<GetPlayerStatisticsRequest>(account.GetStatistics),
            nameof(IPlayFabClient.GetLeaderboard) => Run<GetLeaderboardRequest>(account.GetLeaderboard),
            nameof(IPlayFabClient.GetLeaderboardAroundPlayer) => Run<GetLeaderboardAroundPlayerRequest>(account.GetLeaderboardAround),
            nameof(IPlayFabClient.GetUserInventory) => economy.GetInventory(),
            nameof(IPlayFabClient.GetCatalogItems) => Run<GetCatalogItemsRequest>(economy.GetCatalog),
            nameof(IPlayFabClient.GetStoreItems) => Run<GetStoreItemsRequest>(economy.GetStore),
            nameof(IPlayFabClient.ConsumeItem) => Run<ConsumeItemRequest>(economy.Consume),
            nameof(IPlayFabClient.AddUserVirtualCurrency) => Run<AddUserVirtualCurrencyRequest>(economy.Add),
            nameof(IPlayFabClient.SubtractUserVirtualCurrency) => Run<SubtractUserVirtualCurrencyRequest>(economy.Subtract),
            nameof(IPlayFabClient.ExecuteCloudScript) => Run<ExecuteCloudScriptRequest>(ScriptNotFound),
            _ => throw new RefusedException(PlayFabErrorCode.InvalidParams, "There is no such call."),
        };

        // The body is parsed only once the operation is known, as its type depends on that.
        object Run<TRequest>(Func<TRequest, object> call) => call(Wire.Read<TRequest>(body));
    }

    LoginResult LogIn(LocalTitle title, LoginWithAndroidDeviceIDRequest request)
    {
        if (string.IsNullOrEmpty(request.TitleId) || string.IsNullOrEmpty(request.AndroidDeviceId))
            throw new RefusedException(PlayFabErrorCode.InvalidParams, "A login needs a title id and a device id.");

        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(request.AndroidDeviceId)));
        // Found by hash and not by key, so an account that is stored under another id is still
        // recognised. When none matches, FirstOrDefault gives an empty pair, whose Key is null.
        var known = title.Players.FirstOrDefault(player => player.Value.DeviceHash == hash).Key;
        if (known is null && !request.CreateAccount)
            throw new RefusedException(PlayFabErrorCode.AccountNotFound, "User not found.");

        // A new id is the first 16 of the hash's 64 hex digits, so one device gets the same id
        // again in a fresh title.
        var id = known ?? hash[..16];
        // For a known account the key is there already, and TryAdd changes nothing. This must come
        // before LocalAccount is made below, which looks the player up.
        title.Players.TryAdd(id, new() { DeviceHash = hash });

        var ticket = RandomNumberGenerator.GetHexString(32);
        accountsByTicket[ticket] = id;
        return new()
        {
            PlayFabId = id,
            SessionTicket = ticket,
            NewlyCreated = known is null,
            EntityToken = new() { EntityToken = RandomNumberGenerator.GetHexString(32) },
            InfoResultPayload = request.InfoRequestParameters is { } wanted ? new LocalAccount(title, id).GetInfo(wanted) : null,
        };
    }

    // No scripts run here, and the service tells of a missing one inside a success.
    static ExecuteCloudScriptResult ScriptNotFound(ExecuteCloudScriptRequest request) => new()
    {
        FunctionName = request.FunctionName,
        Error = new() { Error = nameof(PlayFabErrorCode.CloudScriptNotFound), Message = "The local backend runs no scripts." },
    };

    static HttpResponseMessage Refuse(PlayFabErrorCode error, string message)
    {
        // Errors not listed here share status 400: ItemNotFound, for one, goes out as 400 with
        // "BadRequest", and only Error and ErrorCode tell it apart.
        var status = error switch
        {
            PlayFabErrorCode.NotAuthenticated or PlayFabErrorCode.InvalidSessionTicket => HttpStatusCode.Unauthorized,
            PlayFabErrorCode.ServiceUnavailable => HttpStatusCode.ServiceUnavailable,
            _ => HttpStatusCode.BadRequest,
        };
        return Respond(new()
        {
            Code = (int)status,
            Status = status.ToString(),
            Error = error.ToString(),
            ErrorCode = (int)error,
            ErrorMessage = message,
        });
    }

    /// <summary>
    /// The HTTP status is taken from the envelope's Code, so the two cannot disagree.
    /// </summary>
    static HttpResponseMessage Respond(Envelope envelope) => new((HttpStatusCode)envelope.Code) { Content = Wire.ToContent(envelope) };
}
