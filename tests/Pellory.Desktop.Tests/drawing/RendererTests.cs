using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop.Tests;

/// <summary>A drawing that repaints only what has changed leaves the window just as a drawing of all of it would.</summary>
public sealed unsafe class RendererTests : IDisposable
{
    const int Width = 540, Height = 960;

    /// <summary>Draw three, with the last three hearts in the stock and the king of clubs on the table; the rest are home.</summary>
    static readonly Klondike NearlyWon = new(
        [
            [PlayingCard.Parse("-Jh"), PlayingCard.Parse("-Qh"), PlayingCard.Parse("-Kh")],
            [PlayingCard.Parse("Kc")], [], [], [], [], [], [], [],
            Home("Qc"), Home("Ks"), Home("Th"), Home("Kd"),
        ],
        drawsThree: true);

    readonly SDL_Surface* surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    readonly List<string> warnings = [];
    HeadlessGame game = null!;
    Renderer renderer = null!;
    int frames, partial, withParticles;

    public void Dispose()
    {
        renderer?.Dispose();
        SDL_DestroySurface(surface);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cards_panels_particles_and_text_look_the_same_as_after_a_whole_repaint(bool keepsFrame)
    {
        game = new HeadlessGame(new HeadlessOptions().WithSavedGame(NearlyWon));
        game.Stage.Screen.Resize(Width, Height);
        renderer = new Renderer(game.Stage, warnings.Add);
        renderer.Prepare();
        renderer.Open(SDL_CreateSoftwareRenderer(surface), keepsFrame);
        Run(1);

        Click(game.Scene.Menu.Resume.CanvasPosition);
        Click(Spots.Stock);
        Drag(game.GripOf(PlayingCard.Parse("Kc")), new Vector2(540, 1400));
        Click(game.Scene.Controls.Hint.CanvasPosition);
        Click(game.Scene.Controls.Settings.CanvasPosition);
        Back();

        // The lamp of the hint button wiggles at a player who has done nothing for a while, and the clock ticks meanwhile.
        Run(17);
        foreach (var heart in new[] { "Jh", "Qh", "Kh", "Kc" })
            Click(game.GripOf(PlayingCard.Parse(heart)));
        Run(4);

        Assert.True(game.Game.isWin);
        Assert.Empty(warnings);
        Assert.InRange(partial, frames / 2, frames);
        Assert.True(withParticles > 30, $"Particles were on screen in {withParticles} of the drawings compared only.");
    }

    /// <summary>The window system shows the new part of a window blank until the game has drawn it.</summary>
    [Fact]
    public void The_first_drawing_after_a_resize_paints_all_of_the_new_size()
    {
        game = new HeadlessGame(new HeadlessOptions().WithSavedGame(NearlyWon));
        game.Stage.Screen.Resize(Width, Height);
        renderer = new Renderer(game.Stage, warnings.Add);
        renderer.Prepare();
        renderer.Open(SDL_CreateSoftwareRenderer(surface), keepsFrame: true);
        Click(game.Scene.Menu.Resume.CanvasPosition);

        game.Stage.Screen.Resize(Width + 100, Height + 40);
        game.Step();
        renderer.Draw();

        Assert.Equal([new PixelBox(0, 0, Width + 100, Height + 40)], renderer.Repainted.ToArray());
        var pixels = MemoryMarshal.Cast<byte, uint>(renderer.ReadFrame());
        Assert.Equal((Width + 100) * (Height + 40), pixels.Length);
        Assert.DoesNotContain(0u, pixels.ToArray().Select(pixel => pixel & 0xFFFFFF));
    }

    /// <summary>The first pixel whose colour differs, or -1. The fourth byte of each pixel is unused.</summary>
    static int FirstDifference(byte[] one, byte[] other)
    {
        var ones = MemoryMarshal.Cast<byte, uint>(one);
        var others = MemoryMarshal.Cast<byte, uint>(other);
        for (var i = 0; i < ones.Length; i++)
        {
            if (((ones[i] ^ others[i]) & 0xFFFFFF) != 0)
                return i;
        }

        return -1;
    }

    static PlayingCard[] Home(string top)
    {
        var card = PlayingCard.Parse(top);
        return [.. Enumerable.Range(1, card.Rank).Select(rank => card with { Rank = rank })];
    }

    void Click(Vector2 point)
    {
        game.Stage.Input.PointerDown(point);
        game.Stage.Input.PointerUp(point);
        Run(1);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        game.Stage.Input.PointerDown(from);
        Run(0.1f);
        game.Stage.Input.PointerMove(from + new Vector2(0, 40));
        Run(0.1f);
        game.Stage.Input.PointerMove(to);
        Run(0.1f);
        game.Stage.Input.PointerUp(to);
        Run(1);
    }

    void Back()
    {
        game.Stage.Input.KeyDown(Key.Back);
        Run(1);
    }

    /// <summary>Runs frames as the window's loop does, and holds each drawing against a repaint of the whole window.</summary>
    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameClock.FrameSeconds; frame++)
        {
            game.Step();
            if (!renderer.IsOutOfDate)
                continue;
            renderer.Draw();
            frames++;
            if (game.Stage.Canvas.Descendants().OfType<ParticleEffect>().Any(static effect => effect is { IsShown: true, IsPlaying: true }))
                withParticles++;
            if (renderer.Repainted.ToArray().Sum(box => box.Area) < Width * Height)
                partial++;

            var drawn = renderer.ReadFrame();
            renderer.RepaintLatest();
            var wrong = FirstDifference(drawn, renderer.ReadFrame());
            Assert.True(wrong < 0, $"Frame {frames} differs at ({wrong % Width}, {wrong / Width}) from a whole repaint; it repainted "
                + string.Join(", ", renderer.Repainted.ToArray()));
        }
    }
}
