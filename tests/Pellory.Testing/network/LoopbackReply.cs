using System.Text;

namespace Pellory.Testing;

/// <summary>The bytes that a <see cref="LoopbackServer"/> sends back, after which it closes the connection or leaves it hanging.</summary>
public sealed record LoopbackReply(byte[] Bytes, bool ThenHangs = false)
{
    public static LoopbackReply Hang { get; } = new([], ThenHangs: true);

    public static LoopbackReply Drop { get; } = new([]);

    public static LoopbackReply Of(byte[] body, string contentType, int status = 200) =>
        new([.. Raw($"HTTP/1.1 {status} X\r\nContent-Type: {contentType}\r\nContent-Length: {body.Length}\r\n").Bytes, .. End, .. body]);

    public static LoopbackReply Json(string body, int status = 200) => Of(Encoding.UTF8.GetBytes(body), "application/json", status);

    /// <summary>The text as it stands, HTTP or not.</summary>
    public static LoopbackReply Raw(string text) => new(Encoding.UTF8.GetBytes(text));

    static ReadOnlySpan<byte> End => "Connection: close\r\n\r\n"u8;
}
