/*
 * Runs Network against a loopback server that answers with good, broken or oversized replies.
 * Network posts its callbacks to a queue, and they run only when Await drains it on the test's own
 * thread. Pictures are plain red, made by Encoded and altered by Claiming or Padded, so a decoded
 * one can be judged by a single pixel. The remaining tests cover addresses that are not fetched,
 * the release of pixels, and pings.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Pellory.Desktop.Tests;

public sealed class NetworkTests
{
    /// <summary>
    /// Replies that must all end in the error callback. Two promise nine bytes and send three: "cut
    /// short" then ends, while "stalled" keeps the connection open, so only the timeout can finish
    /// it. "too long" states no length, so its excess shows only as the body arrives.
    /// </summary>
    static readonly Dictionary<string, LoopbackReply> Faults = new()
    {
        ["not found"] = LoopbackReply.Json("{}", 404),
        ["dropped"] = LoopbackReply.Drop,
        ["cut short"] = LoopbackReply.Raw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nabc"),
        ["too long"] = LoopbackReply.Raw("HTTP/1.1 200 OK\r\n\r\n" + new string('x', Network.MostTextBytes + 1)),
        ["silent"] = LoopbackReply.Hang,
        ["stalled"] = LoopbackReply.Raw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nabc") with { ThenHangs = true },
    };

    /// <summary>
    /// Shared by the network under test and Await. A Network built with another post function would
    /// never complete an Await here.
    /// </summary>
    readonly MainThreadQueue queue = new();

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void Texts_and_pictures_arrive_through_the_queue()
    {
        using var server = new LoopbackServer(request => request.Path == "/text" ? LoopbackReply.Json("\uFEFFسلام") : Png(30, 20));
        using var network = Patient();

        // The reply begins with a byte order mark and the expected text has none, so the mark must
        // be dropped on the way.
        Assert.Equal("سلام", Await<string>(network.GetText, server.Address + "text").Result);
        using var raster = PictureRasteriser.Rasterise(GetPicture(network, server.Address + "picture").Result!, new(3, 2));
        Assert.Equal(SKColors.Red, raster.Bitmap.GetPixel(1, 1));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_faulty_answer_ends_in_the_error_callback(string fault)
    {
        using var server = new LoopbackServer(_ => Faults[fault]);
        // Hanging replies end only by timeout, so theirs is short. The others get the long one,
        // since a short timeout on a slow machine would also give an error and hide a fault that
        // went unnoticed.
        using var network = Faults[fault].ThenHangs ? new Network(queue.Post) { Timeout = TimeSpan.FromSeconds(0.3) } : Patient();
        Assert.NotNull(Await<string>(network.GetText, server.Address.ToString()).Error);
    }

    /// <summary>
    /// The kept size is the picture scaled by the smaller of the two box ratios and never enlarged.
    /// For 2800 by 1400 in 500 by 500 the ratios are 0.18 and 0.36, so 500 by 250 is kept; 30 by 20
    /// already fits and stays.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 960, 1500, 30, 20)]
    [InlineData(2800, 2800, 960, 1500, 960, 960)]
    [InlineData(2800, 1400, 500, 500, 500, 250)]
    [InlineData(4000, 3000, 40, 40, 40, 30)]
    public void A_picture_keeps_no_more_pixels_than_it_is_drawn_with_and_its_natural_size(
        int width, int height, int boxWidth, int boxHeight, int keptWidth, int keptHeight)
    {
        foreach (var format in new[] { SKEncodedImageFormat.Jpeg, SKEncodedImageFormat.Png })
        {
            var (picture, kept) = Network.Decode(Encoded(width, height, format), new(boxWidth, boxHeight));
            Assert.Equal((new Vector2(width, height), keptWidth, keptHeight), (picture.Size, kept.Width, kept.Height));

            using var raster = PictureRasteriser.Rasterise(picture, new(keptWidth, keptHeight));
            var centre = raster.Bitmap.GetPixel(keptWidth / 2, keptHeight / 2);
            // A range rather than pure red, because JPEG is lossy and scaling may shift the colour
            // slightly.
            Assert.True(centre.Red > 240 && centre.Green < 16 && centre.Blue < 16, $"{format}: {centre}");
        }
    }

    [Fact]
    public void A_picture_let_go_frees_its_pixels_and_paints_nothing_more()
    {
        var (picture, kept) = Network.Decode(Encoded(30, 20, SKEncodedImageFormat.Png), new(960, 1500));

        picture.Dispose();

        using var raster = PictureRasteriser.Rasterise(picture, new(3, 2));
        // A zero handle shows that disposing the picture also released the kept pixels, which it
        // owns. Rasterising it afterwards must still work and leave the bitmap empty.
        Assert.Equal((IntPtr.Zero, SKColors.Empty), (kept.Handle, raster.Bitmap.GetPixel(1, 1)));
    }

    /// <summary>
    /// A null refusal means the picture must be accepted, and an empty one that any error will do.
    /// The limits are tried from both sides: 4000 by 4000 is 16,000,000 pixels and passes, 4001 by
    /// 4000 is 16,004,000 and does not.
    /// </summary>
    [Theory]
    [InlineData("json", "not a picture")]
    [InlineData("claims 20000 by 20000", "too large")]
    [InlineData("claims 4001 by 4000", "too large")]
    [InlineData("padded to 8 MiB and a byte", "")]
    [InlineData("moved", "")]
    [InlineData("padded to 8 MiB", null)]
    [InlineData("4000 by 4000", null)]
    public void What_is_no_picture_too_large_or_elsewhere_is_refused_before_it_is_decoded(string name, string? refusal)
    {
        var small = Encoded(40, 40, SKEncodedImageFormat.Jpeg);
        // Functions rather than replies, so that only the case under test builds its bytes; the
        // large pictures are costly to make.
        var replies = new Dictionary<string, Func<LoopbackReply>>
        {
            ["claims 20000 by 20000"] = () => LoopbackReply.Of(Claiming(small, 20000, 20000), "image/jpeg"),
            ["claims 4001 by 4000"] = () => LoopbackReply.Of(Claiming(small, 4001, 4000), "image/jpeg"),
            ["padded to 8 MiB and a byte"] = () => LoopbackReply.Of(Padded(small, Network.MostPictureBytes + 1), "image/jpeg"),
            ["padded to 8 MiB"] = () => LoopbackReply.Of(Padded(small, Network.MostPictureBytes), "image/jpeg"),
            ["moved"] = () => LoopbackReply.Raw("HTTP/1.1 302 Found\r\nLocation: /picture\r\nContent-Length: 0\r\n\r\n"),
            ["4000 by 4000"] = () => LoopbackReply.Of(Encoded(4000, 4000, SKEncodedImageFormat.Jpeg), "image/jpeg"),
            ["json"] = () => LoopbackReply.Json("{}"),
        };
        // The redirect of "moved" leads to /picture, which serves a good picture. Following it
        // would therefore yield a result and fail the test.
        using var server = new LoopbackServer(request => request.Path == "/picture" ? Png(30, 20) : replies[name]());
        using var network = Patient();

        var (result, error) = GetPicture(network, server.Address + "picture/" + Uri.EscapeDataString(name));
        Assert.Equal(refusal is null, result is not null);
        // Every string contains the empty one, so this line tests the message only where a refusal
        // text is given; the line before settles the other cases.
        Assert.Contains(refusal ?? "", error ?? "", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    public void Only_the_web_is_fetched(string address)
    {
        using var network = Patient();
        Assert.Equal("Not an http or https address.", Await<string>(network.GetText, address).Error);
    }

    [Fact]
    public void Loopback_answers_at_once_without_allocating_and_no_address_never_does()
    {
        using var network = Patient();
        Assert.False(network.Ping("").HasReply);
        Assert.True(network.Ping("127.0.0.1").HasReply);

        // Both calls once before the count, as the ping is: what a first call sets up once is no cost of an answer.
        Assert.True(network.IsReachable("127.0.0.1"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var answered = network.IsReachable("127.0.0.1") && network.Ping("127.0.0.1").HasReply;
        // The counter covers the current thread only, and it is read before Assert.Equal runs, so
        // the assertion's own allocations are not counted.
        Assert.Equal((0, true), (GC.GetAllocatedBytesForCurrentThread() - before, answered));
    }

    static LoopbackReply Png(int width, int height) => LoopbackReply.Of(Encoded(width, height, SKEncodedImageFormat.Png), "image/png");

    static byte[] Encoded(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>The JPEG with another size in its frame header, which is all that a decoder reads before it allocates.</summary>
    static byte[] Claiming(byte[] jpeg, int width, int height)
    {
        var claiming = jpeg.ToArray();
        // FF C0 marks a baseline frame header. Two marker bytes, two of length and one of
        // precision come first, so the height lies at offset 5 and the width at 7, both
        // big-endian: 20000 is written as 4E 20.
        var frame = claiming.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        BinaryPrimitives.WriteUInt16BigEndian(claiming.AsSpan(frame + 5), (ushort)height);
        BinaryPrimitives.WriteUInt16BigEndian(claiming.AsSpan(frame + 7), (ushort)width);
        return claiming;
    }

    /// <summary>The JPEG followed by zeros, which a decoder ignores, to the given length.</summary>
    static byte[] Padded(byte[] jpeg, int length) => [.. jpeg, .. new byte[length - jpeg.Length]];

    (Sprite? Result, string? Error) GetPicture(Network network, string address) =>
        Await<Sprite>((at, success, error) => network.GetPicture(at, new(960, 1500), success, error), address);

    /// <summary>
    /// The timeout equals the limit used for waiting in these tests, so it does not cut a working
    /// request short.
    /// </summary>
    Network Patient() => new(queue.Post) { Timeout = Eventually.Limit };

    (T? Result, string? Error) Await<T>(Action<string, Action<T>, Action<string>> get, string address) where T : class
    {
        (T?, string?)? outcome = null;
        get(address, result => outcome = (result, null), error => outcome = (null, error));
        // No callback may run inside the call itself, even for an address refused at once; it has
        // to wait for the queue to be drained.
        Assert.Null(outcome);
        Eventually.Holds(() =>
        {
            queue.Drain();
            return outcome is not null;
        });
        return outcome!.Value;
    }
}
