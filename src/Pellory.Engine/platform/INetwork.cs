namespace Pellory.Engine;

/// <summary>The network, apart from the backend. A request that is refused, too slow or too large ends in its error callback.</summary>
public interface INetwork
{
    /// <summary>Whether the machine has any network at all on which the address could be reached.</summary>
    bool IsReachable(string address);

    IPing Ping(string address);

    /// <summary>An HTTP GET whose body is decoded as UTF-8.</summary>
    void GetText(string address, Action<string> success, Action<string> error);

    /// <summary>An HTTP GET whose body is decoded as a picture, which belongs to the caller: it holds its pixels until disposed.</summary>
    /// <param name="largest">
    /// The largest size in window pixels at which the picture is drawn. Its pixels are kept no larger, since more are never seen;
    /// its natural size stays that of the whole picture.
    /// </param>
    void GetPicture(string address, Vector2 largest, Action<Sprite> success, Action<string> error);
}

/// <summary>A ping under way.</summary>
public interface IPing
{
    /// <summary>True once a reply has come; never for a ping that failed.</summary>
    bool HasReply { get; }
}
