using System.Text;
using Pellory.Scene;
using SkiaSharp;

namespace Pellory.Desktop;

/// <summary>Pings and downloads, each within limits of time and size.</summary>
/// <param name="post">Brings a callback to the main thread.</param>
sealed class Network(Action<Action> post) : INetwork, IDisposable
{
    public const int MostTextBytes = 256 * 1024, MostPictureBytes = 8 * 1024 * 1024, MostPixels = 8_000_000;

    readonly Lazy<HttpClient> client = new(static () => new HttpClient(new SocketsHttpHandler { UseCookies = false }));
    readonly Pinger pinger = new();

    /// <summary>For a whole request, from connecting to the last byte.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public bool IsReachable(string address) => pinger.IsReachable(address);

    public IPing Ping(string address) => pinger.Ping(address);

    public void GetText(string address, Action<string> success, Action<string> error) =>
        Get(address, MostTextBytes, static bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), success, error);

    public void GetPicture(string address, Action<Sprite> success, Action<string> error) =>
        Get(address, MostPictureBytes, Decode, success, error);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    static Sprite Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The answer is not a picture.");

        // A few bytes can claim any size, so the header is checked before any pixel is decoded.
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if ((long)width * height > MostPixels)
            throw new InvalidDataException($"The picture is too large: {width} × {height}.");

        using var bitmap = new SKBitmap(width, height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Picture(width, height, canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    void Get<T>(string address, int mostBytes, Func<byte[], T> decode, Action<T> success, Action<string> error)
    {
        if (address.Length == 0 || Addresses.Web(address) is not { } uri)
        {
            post(() => error("Not an http or https address."));
            return;
        }

        Task.Run(async () =>
        {
            try
            {
                var result = decode(await Download(uri, mostBytes));
                post(() => success(result));
            }
            catch (Exception exception)
            {
                post(() => error(exception is OperationCanceledException ? "The request timed out." : exception.Message));
            }
        });
    }

    async Task<byte[]> Download(Uri uri, int mostBytes)
    {
        using var timeout = new CancellationTokenSource(Timeout);
        using var response = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
        response.EnsureSuccessStatusCode();
        await response.Content.LoadIntoBufferAsync(mostBytes, timeout.Token);
        return await response.Content.ReadAsByteArrayAsync(timeout.Token);
    }
}
