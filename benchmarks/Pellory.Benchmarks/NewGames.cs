/*
 * Deals 10 games and then 990 more in one window, taking the same counts after each batch, so that
 * Report can set the late- figures against the early- ones and show what grows with the number of
 * games.
 */
using Pellory.Game;

namespace Pellory.Benchmarks;

/// <summary>Looks for what a new game leaves behind, in the real window.</summary>
static class NewGames
{
    public static void Measure()
    {
        using var game = new HostedGame();
        game.Click(game.Scene.Menu.Start);
        game.Play(2);
        Deal(game, 10);
        Count(game, "early-");
        Deal(game, 990);
        Count(game, "late-");
    }

    static void Deal(HostedGame game, int games)
    {
        for (var i = 0; i < games; i++)
        {
            game.Click(game.Scene.Controls.NewGame);
            game.Advance(30);
            game.Advance(90);
        }
    }

    static void Count(HostedGame game, string prefix)
    {
        game.Play(2);
        Figures.Print(prefix + "entities", Contexts.sharedInstance.allContexts.Sum(context => context.Count));
        Figures.Print(prefix + "objects", game.Stage.World.Descendants().Count() + game.Stage.Canvas.Descendants().Count());
        Figures.Print(prefix + "textures", game.Renderer.TextureCount);
        // The forced collection keeps garbage that merely awaits its turn out of the figure, which
        // is in megabytes.
        Figures.Print(prefix + "heap", GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }
}
