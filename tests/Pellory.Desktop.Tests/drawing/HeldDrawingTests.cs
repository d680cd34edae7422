using System.Diagnostics;
using Pellory.Scene;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Tests;

/// <summary>A drawing held for a painter that is slow is put up once the hold runs out, even when nothing else happens.</summary>
public sealed unsafe class HeldDrawingTests : IDisposable
{
    const int Width = 540, Height = 960;

    readonly SDL_Surface* surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    readonly ManualResetEventSlim gate = new();
    readonly Stage stage = new(
        new Machine { Application = null!, Audio = null!, Log = null!, Network = null!, Notifications = null!, Preferences = new([]) },
        seed: 1);

    readonly Renderer renderer;

    public HeldDrawingTests()
    {
        stage.Screen.Resize(Width, Height);
        renderer = new Renderer(stage, warning => throw new InvalidOperationException(warning));
        renderer.Prepare();
        renderer.Open(SDL_CreateSoftwareRenderer(surface), keepsFrame: true);
        renderer.Draw();
    }

    public void Dispose()
    {
        gate.Set();
        renderer.Dispose();
        SDL_DestroySurface(surface);
        gate.Dispose();
    }

    [Fact]
    public void A_quick_picture_beside_a_blocked_one_is_put_up_on_a_still_screen_once_the_hold_runs_out()
    {
        stage.Canvas.AddOnCanvas(new Image(new Picture(100, 100, _ => gate.Wait(TimeSpan.FromSeconds(30)))), 200, 200);
        stage.Canvas.AddOnCanvas(new Image(new Picture(200, 200, canvas => canvas.Clear(SKColors.Red))), 540, 960);

        // As the window's loop does on a still screen: it runs frames that change nothing, and draws only when asked to.
        var (clock, draws, shown) = (Stopwatch.StartNew(), 0, false);
        while (!shown && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            stage.RunFrame(FrameClock.FrameSeconds);
            if (!renderer.IsOutOfDate)
            {
                Thread.Yield();
                continue;
            }

            renderer.Draw();
            (draws, shown) = (draws + 1, ShowsRed());
        }

        Assert.True(shown, $"Nothing was put up in {clock.Elapsed.TotalSeconds:0.0} s, in {draws} drawings that were all held.");
        Assert.InRange(clock.Elapsed, TimeSpan.FromSeconds(0.9), TimeSpan.FromSeconds(3));

        // The painter is still blocked, and a drawing that has given up waiting for it is not asked for again and again.
        stage.RunFrame(FrameClock.FrameSeconds);
        Assert.False(renderer.IsOutOfDate);
    }

    /// <summary>Whether the window's middle, where only the quick picture lies, is red: read from what was put up.</summary>
    bool ShowsRed()
    {
        var middle = *(uint*)((byte*)surface->pixels + Height / 2 * surface->pitch + Width / 2 * 4);
        return (middle & 0xFFFFFF) == 0xFF0000;
    }
}
