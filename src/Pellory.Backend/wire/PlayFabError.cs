namespace Pellory.Backend;

/// <summary>Why a call failed: the service's refusal, or the client's own account of a call that got no usable answer.</summary>
public sealed record PlayFabError(PlayFabErrorCode Error, string ErrorMessage)
{
    /// <summary>The HTTP status, or 0 where none arrived.</summary>
    public int HttpCode { get; init; }

    /// <summary>The service's name for an error that has no member here, where it is a plain name.</summary>
    public string? ServiceName { get; init; }

    /// <summary>The error's number and name.</summary>
    public string Name => $"{(int)Error} {(Enum.IsDefined(Error) ? Error.ToString() : ServiceName ?? "unnamed")}";

    /// <summary>One line for the log: number, name and status. Never the message, which may quote a credential in any encoding.</summary>
    public string GenerateErrorReport() => $"{Name} (HTTP {HttpCode})";
}

/// <summary>The error numbers that have a use here. The service has many more, which arrive as unnamed values.</summary>
public enum PlayFabErrorCode
{
    // The client's own, negative so that they can never meet one of the service's.
    MalformedAnswer = -3,
    TimedOut = -2,
    ConnectionFailed = -1,

    Unknown = 0,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountBanned = 1002,
    InvalidTitleId = 1004,
    ItemNotFound = 1047,
    InvalidVirtualCurrency = 1051,
    NameNotAvailable = 1058,
    NoRemainingUses = 1062,
    NotAuthenticated = 1074,
    APINotEnabledForGameClientAccess = 1082,
    JavascriptException = 1099,
    InvalidSessionTicket = 1100,
    ServiceUnavailable = 1123,
    DownstreamServiceUnavailable = 1127,
    ConcurrentEditError = 1133,
    CloudScriptNotFound = 1136,
    InvalidContentType = 1144,
    StatisticNotFound = 1195,
    APIClientRequestRateLimitExceeded = 1199,
    StoreNotFound = 1221,
    ProfaneDisplayName = 1234,
    DuplicateStatisticName = 1253,
    DataUpdateRateExceeded = 1287,
    RequestViewConstraintParamsNotAllowed = 1303,
    APIConcurrentRequestLimitExceeded = 1342,
    PlayerCreationDisabled = 22000,
}
