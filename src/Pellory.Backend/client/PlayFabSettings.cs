namespace Pellory.Backend;

/// <summary>Where a client's calls go, and the limits on each.</summary>
public sealed record PlayFabSettings(string TitleId)
{
    /// <summary>The server, when it is not the title's own address at the service.</summary>
    public Uri? Address { get; init; }

    /// <summary>Makes the handler that answers in place of the network, at the first call. The client does not dispose it.</summary>
    public Func<HttpMessageHandler>? Handler { get; init; }

    /// <summary>For a whole call, from connecting to the last byte of the answer.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public int MaxAnswerBytes { get; init; } = 2 * 1024 * 1024;

    /// <summary>Starts each call where it is made. With a handler that answers at once, a run then needs no thread at all.</summary>
    public bool CallsOnCallingThread { get; init; }

    /// <summary>The settings for a backend inside this process.</summary>
    public static PlayFabSettings Local(Func<HttpMessageHandler> backend) => new("LOCAL") { Handler = backend };

    /// <summary>A title id becomes part of a host name, so it holds letters and digits only.</summary>
    public static bool IsValidTitleId(string titleId) => titleId.Length is > 0 and <= 32 && titleId.All(char.IsAsciiLetterOrDigit);

    /// <summary>Credentials travel with every call, so plain HTTP may not leave this machine.</summary>
    public static bool IsValidAddress(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
