using System.Text;
using Pellory.Scene;
using SkiaSharp;

namespace Pellory.Desktop;

/// <summary>Pings and downloads, each within limits of time and size.</summary>
/// <param name="post">Brings a callback to the main thread.</param>
sealed class Network(Action<Action> post) : INetwork, IDisposable
{
    public const int MostTextBytes = 256 * 1024, MostPictureBytes = 8 * 1024 * 1024, MostPixels = 16_000_000;

    // A redirect would take the request to an address that nobody configured.
    readonly Lazy<HttpClient> client =
        new(static () => new HttpClient(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }));
    readonly Pinger pinger = new();

    // A format that cannot be decoded at a reduced size is decoded whole before it is scaled down, so pictures are decoded one
    // at a time: thirty downloads that end together would otherwise hold thirty whole pictures at once.
    static readonly Lock Decoding = new();

    /// <summary>For a whole request, from connecting to the last byte.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public bool IsReachable(string address) => pinger.IsReachable(address);

    public IPing Ping(string address) => pinger.Ping(address);

    public void GetText(string address, Action<string> success, Action<string> error) =>
        Get(address, MostTextBytes, static bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), success, error);

    public void GetPicture(string address, Vector2 largest, Action<Sprite> success, Action<string> error) =>
        Get(address, MostPictureBytes, bytes =>
        {
            lock (Decoding)
                return Decode(bytes, largest).Picture;
        }, success, error);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <summary>The picture at its natural size, with only as many pixels kept as fit into the largest size at which it is drawn.</summary>
    internal static (Picture Picture, SKImage Kept) Decode(byte[] bytes, Vector2 largest)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The answer is not a picture.");

        // A few bytes can claim any size, so the header is checked before any pixel is decoded.
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if ((long)width * height > MostPixels)
            throw new InvalidDataException($"The picture is too large: {width} × {height}.");

        var fit = MathF.Min(1, MathF.Min(largest.X / width, largest.Y / height));
        var kept = new SKSizeI(Math.Max(1, (int)MathF.Round(width * fit)), Math.Max(1, (int)MathF.Round(height * fit)));
        using var decoded = DecodeNear(codec, kept);
        using var bitmap = decoded.Width == kept.Width && decoded.Height == kept.Height ? null : new SKBitmap(kept.Width, kept.Height);
        if (bitmap is not null && !decoded.ScalePixels(bitmap, new SKSamplingOptions(SKCubicResampler.Mitchell)))
            throw new InvalidDataException("The picture cannot be scaled.");

        var keep = bitmap ?? decoded;
        keep.SetImmutable();
        var image = SKImage.FromBitmap(keep);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var whole = SKRect.Create(width, height);
        return (new Picture(width, height, canvas => canvas.DrawImage(image, whole, smooth), image), image);
    }

    /// <summary>Decodes at the smallest size the format offers that is not below the one wanted, such as an eighth of a JPEG.</summary>
    static SKBitmap DecodeNear(SKCodec codec, SKSizeI wanted)
    {
        var size = codec.Info.Size;
        for (var eighths = 1; eighths < 8; eighths++)
        {
            var offered = codec.GetScaledDimensions(eighths / 8f);
            if (offered.Width >= wanted.Width && offered.Height >= wanted.Height)
            {
                size = offered;
                break;
            }
        }

        var bitmap = new SKBitmap(size.Width, size.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            throw new InvalidDataException("The picture is damaged.");
        }

        return bitmap;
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
