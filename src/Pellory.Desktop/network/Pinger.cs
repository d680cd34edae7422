using System.Net;
using System.Net.NetworkInformation;

namespace Pellory.Desktop;

/// <summary>Sends pings from other threads. Loopback always answers, so no packet is sent there.</summary>
sealed class Pinger
{
    const int TimeoutMilliseconds = 10_000;

    static readonly Echo Answered = new() { HasReply = true }, Unanswered = new();

    readonly Dictionary<string, bool> loopbacks = [];
    volatile bool hasNetwork = true;

    /// <summary>Asking the system takes milliseconds, so this is what the latest ping found.</summary>
    public bool IsReachable(string address) => IsLoopback(address) || hasNetwork;

    public IPing Ping(string address) => address.Length == 0 ? Unanswered : IsLoopback(address) ? Answered : Send(address);

    bool IsLoopback(string address)
    {
        if (loopbacks.TryGetValue(address, out var isLoopback))
            return isLoopback;
        return loopbacks[address] = address == "localhost" || (IPAddress.TryParse(address, out var ip) && IPAddress.IsLoopback(ip));
    }

    Echo Send(string address)
    {
        // What an earlier ping found must not fail this one before it has looked for itself.
        hasNetwork = true;
        var echo = new Echo();
        Task.Run(async () =>
        {
            try
            {
                hasNetwork = NetworkInterface.GetIsNetworkAvailable();
                using var ping = new Ping();
                echo.HasReply = hasNetwork && (await ping.SendPingAsync(address, TimeoutMilliseconds)).Status == IPStatus.Success;
            }
            catch (Exception exception) when (exception is PingException or NetworkInformationException or PlatformNotSupportedException)
            {
                // An unknown host, or a user who may not ping: no reply either way.
            }
        });
        return echo;
    }

    sealed class Echo : IPing
    {
        volatile bool hasReply;

        public bool HasReply { get => hasReply; set => hasReply = value; }
    }
}
