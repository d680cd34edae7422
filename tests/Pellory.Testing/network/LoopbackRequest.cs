/*
 * Rebuilds a received request as an HttpRequestMessage, sends it through a handler within the
 * process, and turns the response into reply bytes for a LoopbackServer to write out.
 */
using System.Text;

namespace Pellory.Testing;

/// <summary>A request as it reached a <see cref="LoopbackServer"/>.</summary>
public sealed record LoopbackRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>Lets a handler, such as the local backend, answer this request.</summary>
    public async Task<LoopbackReply> ForwardTo(HttpMessageHandler handler)
    {
        using var message = new HttpRequestMessage(HttpMethod.Parse(Method), "http://localhost" + Path);
        message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body));
        foreach (var (name, value) in Headers)
        {
            // The message's own collection refuses content headers such as Content-Type and
            // returns false, so those go to the content.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        // The caller keeps the handler and may need it for further requests.
        using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
        using var response = await invoker.SendAsync(message, CancellationToken.None);
        var type = response.Content.Headers.ContentType?.ToString() ?? "application/octet-stream";
        return LoopbackReply.Of(await response.Content.ReadAsByteArrayAsync(), type, (int)response.StatusCode);
    }
}
