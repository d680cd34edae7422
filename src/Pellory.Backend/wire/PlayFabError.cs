namespace Pellory.Backend;

/// <summary>Why a call failed: the service's refusal, or the client's own account of a call that got no usable answer.</summary>
public sealed record PlayFabError(PlayFabErrorCode Error, string ErrorMessage)
{
    /// <summary>The HTTP status, or 0 where none arrived.</summary>
    public int HttpCode { get; init; }

    /// <summary>One line for the log.</summary>
    public string GenerateErrorReport() => $"{Error} (HTTP {HttpCode}): {ErrorMessage}";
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
    InvalidTitleId = 1004,
    ItemNotFound = 1047,
    InvalidVirtualCurrency = 1051,
    NameNotAvailable = 1058,
    NoRemainingUses = 1062,
    NotAuthenticated = 1074,
    InvalidSessionTicket = 1100,
    ServiceUnavailable = 1123,
    CloudScriptNotFound = 1136,
    InvalidContentType = 1144,
    StoreNotFound = 1221,
    ProfaneDisplayName = 1234,
    DuplicateStatisticName = 1253,
}
