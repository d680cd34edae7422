using SkiaSharp;

namespace Pellory.Desktop.Tests;

public sealed class NetworkTests
{
    static readonly Dictionary<string, LoopbackReply> Faults = new()
    {
        ["not found"] = LoopbackReply.Json("{}", 404),
        ["dropped"] = LoopbackReply.Drop,
        ["cut short"] = LoopbackReply.Raw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nabc"),
        ["too long"] = LoopbackReply.Raw("HTTP/1.1 200 OK\r\n\r\n" + new string('x', Network.MostTextBytes + 1)),
        ["silent"] = LoopbackReply.Hang,
        ["stalled"] = LoopbackReply.Raw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nabc") with { ThenHangs = true },
    };

    readonly MainThreadQueue queue = new();

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void Texts_and_pictures_arrive_through_the_queue()
    {
        using var server = new LoopbackServer(request => request.Path == "/text" ? LoopbackReply.Json("\uFEFFسلام") : Png(30, 20));
        using var network = Patient();

        Assert.Equal("سلام", Await<string>(network.GetText, server.Address + "text").Result);
        using var raster = PictureRasteriser.Rasterise(Await<Sprite>(network.GetPicture, server.Address + "picture").Result!, new(3, 2));
        Assert.Equal(SKColors.Red, raster.Bitmap.GetPixel(1, 1));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_faulty_answer_ends_in_the_error_callback(string fault)
    {
        using var server = new LoopbackServer(_ => Faults[fault]);
        using var network = Faults[fault].ThenHangs ? new Network(queue.Post) { Timeout = TimeSpan.FromSeconds(0.3) } : Patient();
        Assert.NotNull(Await<string>(network.GetText, server.Address.ToString()).Error);
    }

    [Fact]
    public void What_is_no_picture_or_has_too_many_pixels_is_refused()
    {
        using var server = new LoopbackServer(request => request.Path == "/huge" ? Png(3000, 3000) : LoopbackReply.Json("{}"));
        using var network = Patient();
        Assert.Contains("too large", Await<Sprite>(network.GetPicture, server.Address + "huge").Error, StringComparison.Ordinal);
        Assert.Contains("not a picture", Await<Sprite>(network.GetPicture, server.Address + "json").Error, StringComparison.Ordinal);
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

        var before = GC.GetAllocatedBytesForCurrentThread();
        var answered = network.IsReachable("127.0.0.1") && network.Ping("127.0.0.1").HasReply;
        Assert.Equal((0, true), (GC.GetAllocatedBytesForCurrentThread() - before, answered));
    }

    static LoopbackReply Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return LoopbackReply.Of(data.ToArray(), "image/png");
    }

    Network Patient() => new(queue.Post) { Timeout = Eventually.Limit };

    (T? Result, string? Error) Await<T>(Action<string, Action<T>, Action<string>> get, string address) where T : class
    {
        (T?, string?)? outcome = null;
        get(address, result => outcome = (result, null), error => outcome = (null, error));
        Assert.Null(outcome);
        Eventually.Holds(() =>
        {
            queue.Drain();
            return outcome is not null;
        });
        return outcome!.Value;
    }
}
