using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop.Tests;

/// <summary>
/// After every drawing, the window shows the picture asked for: the one that a fresh software renderer, with textures of its
/// own, draws of the same stage from nothing. The two share no renderer, texture or other state of SDL's, so a fault that SDL
/// keeps from one drawing to the next shows, as well as one of the renderer's own repainting of only what changed.
/// </summary>
public sealed unsafe class RendererTests : IDisposable
{
    /// <summary>Draw three, with the last three hearts in the stock and the king of clubs on the table; the rest are home.</summary>
    static readonly Klondike NearlyWon = new(
        [
            [PlayingCard.Parse("-Jh"), PlayingCard.Parse("-Qh"), PlayingCard.Parse("-Kh")],
            [PlayingCard.Parse("Kc")], [], [], [], [], [], [], [],
            Home("Qc"), Home("Ks"), Home("Th"), Home("Kd"),
        ],
        drawsThree: true);

    static readonly Dictionary<string, (int Width, int Height, string Language, bool KeepsFrame)> Windows = new()
    {
        ["540 × 960, English"] = (540, 960, "English", false),
        ["540 × 960, Persian, kept in a texture"] = (540, 960, "Persian", true),
        ["405 × 720, Persian"] = (405, 720, "Persian", false),
        ["1600 × 900, English"] = (1600, 900, "English", false),
    };

    /// <summary>Windows where only the fixed cases are played.</summary>
    static readonly Dictionary<string, (int Width, int Height, string Language, bool KeepsFrame)> OtherWindows = new()
    {
        ["405 × 720, English, kept in a texture"] = (405, 720, "English", true),
        ["1600 × 900, Persian"] = (1600, 900, "Persian", false),
    };

    /// <summary>Faults that were seen, each in the window where it showed.</summary>
    static readonly Dictionary<string, (string Window, Action<RendererTests> Play)> Cases = new()
    {
        // The teal plate behind the player's own row is stretched under the clip of the boards while the panel grows.
        ["the player's own row on the leaderboards, once they are at rest"] = ("540 × 960, English", static test => test.SeeBoards()),
        ["the same at 405 × 720"] = ("405 × 720, English, kept in a texture", static test => test.SeeBoards()),
        ["the plates behind the card backs, while the themes close after a scroll"] =
            ("540 × 960, English", static test => test.SeeBacks()),
        ["the same in Persian"] = ("540 × 960, Persian, kept in a texture", static test => test.SeeBacks()),
        ["screens left while they open, and opened while others close"] =
            ("405 × 720, English, kept in a texture", static test => test.Roam()),
        ["the same in Persian at 1600 × 900"] = ("1600 × 900, Persian", static test => test.Roam()),
    };

    /// <summary>What loses the picture on screen, and how the renderer is told of it.</summary>
    static readonly Dictionary<string, Action<Renderer>> Losses = new()
    {
        ["an exposure"] = static renderer => renderer.RepaintAll(),
        ["a reset of the render targets"] = static renderer => renderer.RenewTargets(),
        ["a reset of the device"] = static renderer => renderer.RenewTextures(),
    };

    readonly List<string> warnings = [];

    /// <summary>
    /// The reference's pixels, painted once for each content and view and copied for each of its drawings: a raster is plain
    /// memory, and what a fresh renderer must not share is SDL's state.
    /// </summary>
    readonly ConcurrentDictionary<(Content, View), Lazy<Raster>> rasters = [];
    SDL_Surface* surface;
    HeadlessGame game = null!;
    Renderer renderer = null!;
    int width, height, drawings, partial, withParticles;

    /// <summary>Whether each picture is held against the one asked for; not while the surface is larger than the window.</summary>
    bool checks = true;

    /// <summary>The contents painted since the device was reset; none are counted before.</summary>
    volatile ConcurrentDictionary<Content, bool>? paintedSinceReset;

    public static TheoryData<string> WindowNames => [.. Windows.Keys];

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    public static TheoryData<string> LossNames => [.. Losses.Keys];

    public void Dispose()
    {
        renderer?.Dispose();
        foreach (var raster in rasters.Values.Where(static raster => raster.IsValueCreated))
            raster.Value.Dispose();
        SDL_DestroySurface(surface);
    }

    [Theory]
    [MemberData(nameof(WindowNames))]
    public void Roaming_play_shows_the_picture_asked_for(string window)
    {
        Open(window, NearlyWon);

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

        Assert.True(game.Game.isWin, "The game was not won.");
        Assert.Empty(warnings);
        Assert.InRange(partial, drawings / 2, drawings);
        Assert.True(withParticles > 30, $"Particles were on screen in {withParticles} of the drawings compared only.");
    }

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void What_was_once_lost_shows(string fault)
    {
        var (window, play) = Cases[fault];
        Open(window, saved: null);
        play(this);
        Assert.Empty(warnings);
        Assert.True(partial >= 10, $"Only {partial} of the {drawings} drawings compared repainted a part of the window.");
    }

    /// <summary>The window system shows the new part of a window blank until the game has drawn it.</summary>
    [Fact]
    public void The_first_drawing_after_a_resize_paints_all_of_the_new_size()
    {
        Open("540 × 960, Persian, kept in a texture", NearlyWon, room: new(100, 40));
        Click(game.Scene.Menu.Resume.CanvasPosition);

        (width, height) = (width + 100, height + 40);
        game.Stage.Screen.Resize(width, height);
        game.Step();
        renderer.Draw();

        Assert.Equal([new PixelBox(0, 0, width, height)], renderer.Repainted.ToArray());
        var pixels = MemoryMarshal.Cast<byte, uint>(Shown(surface, width, height)).ToArray();
        Assert.DoesNotContain(0u, pixels.Select(pixel => pixel & 0xFFFFFF));
    }

    /// <summary>
    /// A graphics card that is reset loses every texture, and those that are kept afterwards would name nothing. Every picture that
    /// is on screen after the reset is painted anew, as are the others that the renderer keeps.
    /// </summary>
    [Fact]
    public void After_a_device_reset_every_picture_is_made_anew()
    {
        Open("540 × 960, Persian, kept in a texture", NearlyWon, rasterise: (content, view) =>
        {
            paintedSinceReset?.TryAdd(content, true);
            return content.Rasterise(view);
        });
        Click(game.Scene.Menu.Resume.CanvasPosition);
        var count = renderer.TextureCount;

        var painted = paintedSinceReset = [];
        renderer.RenewTextures();
        var checkedBefore = drawings;
        while (drawings == checkedBefore)
        {
            Assert.True(SpinWait.SpinUntil(() => renderer.IsOutOfDate, TimeSpan.FromSeconds(10)), "No drawing followed the reset.");
            Run(FrameClock.FrameSeconds);
        }

        Assert.Equal([new PixelBox(0, 0, width, height)], renderer.Repainted.ToArray());
        Assert.Equal(count, renderer.TextureCount);
        var list = new DrawList();
        list.Build(game.Stage);
        var shown = list.Items.ToArray().Where(static item => item.Sprite is not null || item.Text is not null).ToArray();
        Assert.NotEmpty(shown);
        var kept = shown.Select(static item => Content.Of(item)).Where(content => !painted.ContainsKey(content));
        Assert.Empty(kept.Select(static content => content.Text?.ToString() ?? content.Sprite!.ToString()));
        Assert.True(painted.Count >= count, $"Of the {count} pictures kept, {painted.Count} were painted anew.");
    }

    /// <summary>
    /// The window's pixels are spoilt, as a window system or a graphics card may leave them, and the renderer is told: the next
    /// drawing puts the whole picture up again, though nothing on the stage asked for one.
    /// </summary>
    [Theory]
    [MemberData(nameof(LossNames))]
    public void After_the_picture_is_lost_it_is_put_up_whole_again(string loss)
    {
        Open("540 × 960, English", NearlyWon);
        Click(game.Scene.Menu.Resume.CanvasPosition);

        Assert.True(SDL_FillSurfaceRect(surface, null, 0xFF00FF), SDL_GetError());
        Losses[loss](renderer);
        var checkedBefore = drawings;
        Run(1);

        Assert.True(drawings > checkedBefore, "No drawing was held against the one asked for after the loss.");
        var (count, first) = Differences(Shown(surface, width, height), AskedFor());
        Assert.True(count == 0, $"After {loss}, {count} pixels differ from the picture asked for, the first at "
            + $"({first % width}, {first / width}).");
        Assert.Empty(warnings);
    }

    static PlayingCard[] Home(string top)
    {
        var card = PlayingCard.Parse(top);
        return [.. Enumerable.Range(1, card.Rank).Select(rank => card with { Rank = rank })];
    }

    /// <summary>What a renderer has put into a surface, as rows of pixels whose fourth byte is unused.</summary>
    static byte[] Shown(SDL_Surface* target, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            new ReadOnlySpan<byte>((byte*)target->pixels + row * target->pitch, width * 4).CopyTo(pixels.AsSpan(row * width * 4));
        return pixels;
    }

    /// <summary>How many pixels differ in colour, and the first of them.</summary>
    static (int Count, int First) Differences(byte[] one, byte[] other)
    {
        var ones = MemoryMarshal.Cast<byte, uint>(one);
        var others = MemoryMarshal.Cast<byte, uint>(other);
        var (count, first) = (0, -1);
        for (var i = 0; i < ones.Length; i++)
        {
            if (((ones[i] ^ others[i]) & 0xFFFFFF) != 0 && count++ == 0)
                first = i;
        }

        return (count, first);
    }

    void Open(string window, Klondike? saved, Vector2 room = default, Func<Content, View, Raster>? rasterise = null)
    {
        bool keepsFrame;
        string language;
        (width, height, language, keepsFrame) = Windows.TryGetValue(window, out var shape) ? shape : OtherWindows[window];
        var options = new HeadlessOptions().With("PlayerName", "Samira").With("SettingsCurrentLanguage", language);
        game = new HeadlessGame(saved is null ? options : options.WithSavedGame(saved));
        game.Stage.Screen.Resize(width, height);
        checks = room == default;
        surface = SDL_CreateSurface(width + (int)room.X, height + (int)room.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        renderer = new Renderer(game.Stage, warnings.Add, rasterise: rasterise);
        renderer.Prepare();
        renderer.Open(SDL_CreateSoftwareRenderer(surface), keepsFrame);
        Run(1);
    }

    void SeeBoards()
    {
        Click(game.Scene.Menu.Leaderboards.CanvasPosition);
        Click(game.Scene.Leaderboards.Boards.ModeButtons[1].Owner.CanvasPosition);
        Click(game.Scene.Leaderboards.Boards.ModeButtons[0].Owner.CanvasPosition);
        Back();
        Click(game.Scene.Menu.Leaderboards.CanvasPosition);
    }

    void Roam()
    {
        Click(game.Scene.Menu.Leaderboards.CanvasPosition, seconds: 0.1f);
        Click(game.Scene.Leaderboards.Boards.ModeButtons[1].Owner.CanvasPosition, seconds: 0.15f);
        Back(0.1f);
        Click(game.Scene.Menu.Themes.CanvasPosition, seconds: 0.5f);
        Click(game.Scene.Themes.Tabs.Buttons[1].CanvasPosition);
        Scroll(game.Scene.Themes.Lists[1], -3);
        Scroll(game.Scene.Themes.Lists[1], 1);
        Back(0.12f);
        Click(game.Scene.Menu.Statistics.CanvasPosition, seconds: 0.15f);
        Back();
    }

    void SeeBacks()
    {
        Click(game.Scene.Menu.Themes.CanvasPosition);
        Click(game.Scene.Themes.Tabs.Buttons[1].CanvasPosition);

        // The list is repainted by parts as it scrolls, and whole as the panel closes with its dim.
        Scroll(game.Scene.Themes.Lists[1], -3);
        Scroll(game.Scene.Themes.Lists[1], 1);
        Back();
    }

    void Click(Vector2 point, float seconds = 1)
    {
        game.Stage.Input.PointerDown(point);
        game.Stage.Input.PointerUp(point);
        Run(seconds);
    }

    void Scroll(SceneObject list, float notches)
    {
        for (var notch = 0; notch < MathF.Abs(notches); notch++)
        {
            game.Stage.Input.Wheel(list.CanvasPosition, MathF.Sign(notches));
            Run(0.1f);
        }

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

    void Back(float seconds = 1)
    {
        game.Stage.Input.KeyDown(Key.Back);
        Run(seconds);
    }

    /// <summary>Runs frames as the window's loop does, and holds each new picture against the one asked for.</summary>
    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameClock.FrameSeconds; frame++)
        {
            game.Step();
            if (!renderer.IsOutOfDate)
                continue;

            // A drawing that finds nothing to change says that the screen is right already, which is held against the reference
            // too. One kept while its pictures are painted, or one whose painter was waited for too long and that is shown
            // without its picture, would differ from it by that picture.
            var drawing = renderer.Draw();
            if (drawing == Drawing.Held || renderer.LacksPictures || !checks)
                continue;
            drawings++;
            if (game.Stage.Canvas.Descendants().OfType<ParticleEffect>().Any(static effect => effect is { IsShown: true, IsPlaying: true }))
                withParticles++;
            if (renderer.Repainted.ToArray().Sum(box => box.Area) < width * height)
                partial++;

            var (count, first) = Differences(Shown(surface, width, height), AskedFor());
            Assert.True(count == 0, $"Drawing {renderer.Drawings} differs from the one asked for in {count} pixels, the first at "
                + $"({first % width}, {first / width}); it repainted {string.Join(", ", renderer.Repainted.ToArray())}");
        }
    }

    Raster Copy(Content content, View view)
    {
        var painted = rasters.GetOrAdd((content, view), key => new(() => key.Item1.Rasterise(key.Item2))).Value;
        var copy = new Raster(painted.Bitmap.Width, painted.Bitmap.Height, painted.Offset) { IsOpaque = painted.IsOpaque };
        painted.Bitmap.GetPixelSpan().CopyTo(copy.Bitmap.GetPixelSpan());
        return copy;
    }

    /// <summary>The stage as a fresh software renderer draws it from nothing, with textures of its own.</summary>
    byte[] AskedFor()
    {
        var target = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        try
        {
            using var fresh = new Renderer(game.Stage, warnings.Add, rasterise: Copy, cutsCopies: false);
            fresh.Prepare();
            fresh.Open(SDL_CreateSoftwareRenderer(target), keepsFrame: false);
            Assert.True(fresh.Draw() == Drawing.Shown && !fresh.LacksPictures, "A fresh renderer drew nothing whole.");
            return Shown(target, width, height);
        }
        finally
        {
            SDL_DestroySurface(target);
        }
    }
}
