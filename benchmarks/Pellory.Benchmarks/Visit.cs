using Pellory.Scene;

namespace Pellory.Benchmarks;

/// <summary>A player's visit in a fresh process, where all is shown for the first time: a game, every screen, other themes.</summary>
sealed class Visit(HostedGame game)
{
    readonly PelloryScene scene = game.Scene;
    double slowest;

    public static void Measure()
    {
        using var game = new HostedGame();
        var visit = new Visit(game);
        game.Play(1);
        visit.PlayAndLookAround();
        Figures.Print("slowest-frame", visit.slowest);
        Figures.Print("memory", Environment.WorkingSet / 1e6);
        Figures.Print("deal-frame", visit.DealFrame());
        Figures.Print("allocation", visit.StillAllocation());
    }

    void PlayAndLookAround()
    {
        Press(scene.Menu.Start, 2);
        for (var tap = 0; tap < 24; tap++)
        {
            game.Click(Spots.Stock);
            Watch(0.1f);
        }

        Press(scene.Controls.Themes);
        Browse(scene.Themes);
        Press(scene.Controls.Themes);
        IReadOnlyList<ChoiceTile>[] choices = [scene.Themes.Fronts, scene.Themes.Backs, scene.Themes.Tables];
        foreach (var (tab, tiles) in scene.Themes.Tabs.Buttons.Zip(choices))
        {
            Press(tab);
            Press(tiles.Select(tile => tile.Choose).Last(game.CanClick));
        }

        Press(scene.Themes.CloseButton!);
        Press(scene.Controls.Menu);
        foreach (var tile in new[] { scene.Menu.Statistics, scene.Menu.Leaderboards, scene.Menu.Settings })
        {
            Press(tile);
            Browse(OpenDialogs().Last());
        }

        // These open only on an occasion, such as a win or a message from the backend.
        Press(scene.Menu.Start, 2);
        foreach (var dialog in game.Stage.Canvas.Descendants().OfType<Dialog>().Where(dialog => dialog.Parent!.IsShown).ToList())
        {
            dialog.Panel.OpenPanel();
            Watch(0.35f);
            dialog.Close();
            Watch(0.4f);
        }
    }

    /// <summary>Looks at each tab, scrolls down and up again, and closes the screen.</summary>
    void Browse(Dialog screen)
    {
        foreach (var tab in screen.Descendants().OfType<Tabs>().SelectMany(tabs => tabs.Buttons).Where(game.CanClick))
        {
            Press(tab, 0.2f);
            foreach (var notches in new[] { -12, 12 })
            {
                game.Stage.Input.Wheel(Screen.CanvasSize / 2, notches);
                Watch(0.3f);
            }
        }

        OpenDialogs().ToList().ForEach(open => open.Close());
        Watch(0.4f);
    }

    IEnumerable<Dialog> OpenDialogs() => game.Stage.Canvas.Descendants().OfType<Dialog>().Where(dialog => dialog.Panel.isOpen);

    /// <summary>The median of the frames that were drawn while cards flew, over several deals.</summary>
    double DealFrame()
    {
        var times = new List<double>();
        for (var deal = 0; deal < 5; deal++)
        {
            game.Click(scene.Controls.NewGame);
            for (var frame = 0; frame < 120; frame++)
            {
                var drawings = game.Renderer.Drawings;
                var time = game.Advance();
                if (game.Renderer.Drawings > drawings)
                    times.Add(time);
            }
        }

        return Figures.Median(times);
    }

    /// <summary>The most that the main thread allocates in any frame that draws nothing, over half a minute.</summary>
    long StillAllocation()
    {
        game.Advance(900);
        long most = 0;
        for (var frame = 0; frame < 1800; frame++)
        {
            var (drawings, before) = (game.Renderer.Drawings, GC.GetAllocatedBytesForCurrentThread());
            game.Advance();
            if (game.Renderer.Drawings == drawings)
                most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return most;
    }

    void Press(Control control, float seconds = 0.4f)
    {
        game.Click(control);
        Watch(seconds);
    }

    void Watch(float seconds) => slowest = Math.Max(slowest, game.Play(seconds));
}
