using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>While nothing in the world changes, a draw list takes the world's items from its last visit instead of visiting it.</summary>
public class KeptWorldTests
{
    /// <summary>Every frame of a few games, played at random with every kind of move, is held against a visit of the whole world.</summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void What_a_list_keeps_of_the_world_is_what_a_visit_would_find(int seed, bool drawsThree)
    {
        var game = new HeadlessGame(new HeadlessOptions { Seed = seed }.With("SettingsTrippleCard", drawsThree.ToString()));
        var kept = new DrawList();
        var random = new Random(seed);
        var frames = 0;

        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds / FrameClock.FrameSeconds; frame++, frames++)
            {
                game.Step();
                // A new list has nothing kept, so it visits the whole world.
                var visited = new DrawList();
                kept.Build(game.Stage);
                visited.Build(game.Stage);
                Assert.True(kept.Items.SequenceEqual(visited.Items), $"Frame {frames}: the kept items differ from a visit.");
                Assert.True(kept.Upcoming.SequenceEqual(visited.Upcoming), $"Frame {frames}: the kept upcoming items differ.");
            }
        }

        game.StartGame();
        Watch(2);
        for (var action = 0; action < 120; action++)
        {
            var position = game.ReadTable();
            var reachable = position.Spots.Where(position.IsInReach).ToList();
            int[] piles = [.. Klondike.Columns, .. Klondike.Foundations];
            game.Make(
                random.Next(4) == 0 || reachable.Count == 0 ? new Move(null)
                    : new Move(reachable[random.Next(reachable.Count)], random.Next(2) == 0 ? null : piles[random.Next(piles.Length)]),
                position);
            Watch(random.Next(3) == 0 ? 0.05f : 0.6f);

            switch (action % 30)
            {
                case 5:
                    game.Click(game.Scene.Controls.Hint);
                    break;
                case 10:
                    game.Click(game.Scene.Controls.Undo);
                    break;
                case 15:
                    game.Stage.Screen.Resize(405, 720);
                    break;
                case 20:
                    game.Stage.RightToLeft = !game.Stage.RightToLeft;
                    break;
                case 25:
                    game.Stage.Screen.Resize(1080, 1920);
                    break;
            }
        }

        // An idle table: the clock ticks and the hint's lamp wiggles at the player, with the cards at rest.
        Watch(20);
        Assert.True(game.ReadTable().IsLegal());

        // Leaving the table takes its cards away, and a new deal brings new ones.
        game.Click(game.Scene.Controls.Menu);
        Watch(1.5f);
        game.StartGame();
        Watch(2);
        game.Click(game.Scene.Controls.NewGame);
        Watch(2);
    }
}
