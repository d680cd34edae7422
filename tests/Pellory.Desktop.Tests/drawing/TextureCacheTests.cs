/*
 * Checks when a cache of painted pictures lets a drawing be put up, and when it tells the loop to
 * draw again. Show puts a picture on the stage and returns the key to find its texture by; Begin
 * builds the draw list, orders its pictures and collects those that are done. Painting goes on
 * beside the test, so a finished picture is found only after a further Begin has taken it in.
 * Painters that wait on the gate stay unfinished until it is set.
 */
using Pellory.Scene;

namespace Pellory.Desktop.Tests;

public sealed class TextureCacheTests : IDisposable
{
    static readonly View Window = new(new(540, 960), 0.5f);

    /// <summary>
    /// The machine's services are null, so these tests work only as long as nothing on the stage
    /// touches them.
    /// </summary>
    readonly Stage stage = new(
        new Machine { Application = null!, Audio = null!, Log = null!, Network = null!, Notifications = null!, Preferences = null! },
        seed: 1);

    readonly DrawList list = new();
    readonly List<string> warnings = [];
    readonly ManualResetEventSlim gate = new();
    readonly TextureCache cache;

    /// <summary>
    /// Texture.Measure stands in for a maker of textures on a renderer, so no renderer is needed
    /// here.
    /// </summary>
    public TextureCacheTests() => cache = new TextureCache(Texture.Measure, warnings.Add);

    [Fact]
    public void A_drawing_is_held_while_a_picture_that_it_shows_is_painted_and_put_up_once_it_is()
    {
        var slow = Show(new Picture(100, 100, _ => gate.Wait(TimeSpan.FromSeconds(10))));

        Assert.False(Begin(), "A drawing that lacks a picture still being painted must not be put up.");
        Assert.Null(cache.Find(slow));
        Assert.False(cache.HasNews);

        gate.Set();
        cache.Wait(TimeSpan.FromSeconds(10));
        Assert.True(cache.HasNews, "The loop must be told to draw again once the picture is ready.");
        Assert.True(Begin());
        Assert.NotNull(cache.Find(slow));
    }

    [Fact]
    public async Task A_loop_that_waits_for_events_is_woken_once_a_picture_is_ready_to_be_taken_in()
    {
        // The test must not continue inside the cache's own callback, where it would go on to
        // dispose the cache; hence the asynchronous continuations.
        var woken = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        TextureCache? waking = null;
        // HasNews is read at the moment of the callback, not later, since the order of the two is
        // what is tested. The variable is assigned before Order starts any painting, so the
        // callback finds it set.
        waking = new TextureCache(Texture.Measure, warnings.Add, painted: () => woken.TrySetResult(waking!.HasNews));
        using (waking)
        {
            Show(new Picture(100, 100, _ => gate.Wait(TimeSpan.FromSeconds(10))));
            list.Build(stage);
            waking.Order(list, Window, renews: true);

            gate.Set();
            var sawNews = await woken.Task.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.True(sawNews, "A loop woken before the picture counts as done would find nothing new and sleep on.");
        }
    }

    [Fact]
    public void A_picture_that_is_not_shown_yet_holds_no_drawing()
    {
        var shown = Show(new Picture(100, 100, _ => { }));
        stage.Canvas.Add(new Image(new Picture(100, 100, _ => gate.Wait(TimeSpan.FromSeconds(10)))) { Enabled = false });

        Begin();
        cache.Wait(TimeSpan.FromSeconds(10));

        Assert.True(Begin(), "A hidden face that may show later must not keep the table from being drawn.");
        Assert.NotNull(cache.Find(shown));
    }

    [Fact]
    public void A_painter_that_fails_leaves_a_hole_and_holds_nothing()
    {
        var broken = Show(new Picture(100, 100, _ => throw new InvalidOperationException("No paint.")));

        Begin();
        cache.Wait(TimeSpan.FromSeconds(10));

        Assert.True(Begin());
        Assert.Null(cache.Find(broken));
        // The second Begin ordered the same picture again, yet the failure is told once.
        Assert.Single(warnings);
    }

    /// <summary>A graphics card that is reset loses every texture, and one that was kept afterwards would name nothing.</summary>
    [Fact]
    public void A_renewal_lets_every_texture_go_and_paints_each_again()
    {
        var shown = Show(new Picture(100, 100, _ => { }));
        Begin();
        cache.Wait(TimeSpan.FromSeconds(10));
        Begin();
        var before = cache.Find(shown);
        Assert.NotNull(before);

        cache.Renew();
        Assert.Null(cache.Find(shown));
        // No Begin comes between, so the painting waited for here was set off by Renew itself.
        cache.Wait(TimeSpan.FromSeconds(10));
        Assert.True(cache.HasNews, "The loop must be told to draw again once the picture is painted again.");
        Assert.True(Begin());
        Assert.NotNull(cache.Find(shown));
        Assert.NotSame(before, cache.Find(shown));
    }

    public void Dispose()
    {
        // Painters still waiting on the gate are let go first, and the gate outlives the cache
        // because they may be using it until then.
        gate.Set();
        cache.Dispose();
        gate.Dispose();
    }

    Content Show(Picture picture)
    {
        stage.Canvas.Add(new Image(picture));
        // Find can succeed only if these values equal those that the image yields in the draw
        // list.
        return new Content(picture, null, picture.Size, CoversWindow: false);
    }

    /// <returns>Whether the drawing can be put up.</returns>
    bool Begin()
    {
        list.Build(stage);
        cache.Order(list, Window, renews: true);
        return cache.Collect();
    }
}
