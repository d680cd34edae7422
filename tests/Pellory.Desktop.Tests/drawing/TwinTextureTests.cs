using Pellory.Scene;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Tests;

/// <summary>
/// The twin of a texture, which SDL's software renderer stretches under a clip, is a texture of its own on the same renderer:
/// it weighs as much as the texture, and it is drawn into, so it is lost with what was drawn into textures.
/// </summary>
public sealed unsafe class TwinTextureTests : IDisposable
{
    /// <summary>Pictures that are out of sight are kept up to three windows' worth of pixels.</summary>
    static readonly View Window = new(new(540, 960), 0.5f);

    readonly Stage stage = new(
        new Machine { Application = null!, Audio = null!, Log = null!, Network = null!, Notifications = null!, Preferences = null! },
        seed: 1);

    readonly SDL_Surface* surface = SDL_CreateSurface(540, 960, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    readonly SDL_Renderer* renderer;
    readonly DrawList list = new();
    readonly List<string> warnings = [];
    readonly TextureCache cache;

    public TwinTextureTests()
    {
        renderer = SDL_CreateSoftwareRenderer(surface);
        cache = new TextureCache((raster, view) => new Texture(renderer, raster, view), warnings.Add);
    }

    public void Dispose()
    {
        cache.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    /// <summary>Two pictures of 1.25 windows each fit into the spare room alone, but not with their twins.</summary>
    [Fact]
    public void Twins_count_in_the_room_that_pictures_out_of_sight_are_kept_in()
    {
        var large = new[] { Show(Red(1080, 2400)), Show(Red(1080, 2400)) };
        Draw();
        foreach (var content in large)
            cache.Find(content)!.TwinFor(renderer);

        // The screen that showed them closes, and a picture of the next is painted.
        foreach (var image in stage.Canvas.Children.ToArray())
            image.Destroy();
        Show(Red(10, 10));
        Draw();

        Assert.Empty(warnings);
        Assert.Equal(1, large.Count(content => cache.Find(content) is not null));
    }

    /// <summary>A twin made again after the loss has its texture's pixels, not what the lost one was left holding.</summary>
    [Fact]
    public void After_a_reset_of_the_render_targets_a_twin_is_made_anew_from_its_texture()
    {
        var content = Show(Red(128, 128));
        Draw();
        var texture = cache.Find(content)!;
        var lost = texture.TwinFor(renderer);
        Assert.Equal((255, 0, 0), PixelOf(lost));

        // What the reset leaves in a target is undefined; here it is blue.
        SDL_SetRenderTarget(renderer, lost);
        SDL_SetRenderDrawColor(renderer, 0, 0, 255, 255);
        SDL_RenderClear(renderer);
        SDL_SetRenderTarget(renderer, null);
        cache.LoseTwins();

        Assert.Same(texture, cache.Find(content));
        Assert.Equal((255, 0, 0), PixelOf(texture.TwinFor(renderer)));
        Assert.Empty(warnings);
    }

    static Picture Red(float width, float height) => new(width, height, canvas => canvas.Clear(SKColors.Red));

    Content Show(Picture picture)
    {
        stage.Canvas.Add(new Image(picture));
        return new Content(picture, null, picture.Size, CoversWindow: false);
    }

    /// <summary>Begins a drawing, takes in all that it shows, and ends it.</summary>
    void Draw()
    {
        list.Build(stage);
        cache.Order(list, Window, renews: true);
        cache.Wait(TimeSpan.FromSeconds(10));
        Assert.True(cache.Collect(isFirst: true), "The pictures were not painted in time.");
        cache.Trim(Window);
    }

    /// <summary>The colour of the middle of a texture that can be drawn into.</summary>
    (int Red, int Green, int Blue) PixelOf(SDL_Texture* target)
    {
        SDL_SetRenderTarget(renderer, target);
        var read = SDL_RenderReadPixels(renderer, null);
        SDL_SetRenderTarget(renderer, null);
        Assert.True(read is not null, SDL_GetError());
        try
        {
            byte red, green, blue, alpha;
            SDL_ReadSurfacePixel(read, read->w / 2, read->h / 2, &red, &green, &blue, &alpha);
            return (red, green, blue);
        }
        finally
        {
            SDL_DestroySurface(read);
        }
    }
}
