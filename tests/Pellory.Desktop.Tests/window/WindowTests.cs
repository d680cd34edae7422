using System.Diagnostics;
using System.Globalization;

namespace Pellory.Desktop.Tests;

/// <summary>The real program in a real window, played with the mouse and watched through the file that it saves.</summary>
public sealed class WindowTests : IDisposable
{
    const int Stock = 0, Waste = 8, FirstFoundation = 9;

    readonly ScratchFolder home = new();
    readonly VirtualDisplay display = new();
    readonly StoredGame stored;

    public WindowTests() => stored = new StoredGame(home.Path);

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = Launch(null);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_copy_is_turned_away_and_the_first_goes_on_until_its_window_is_closed()
    {
        display.StartWindowManager();
        using var first = Launch(display);
        Assert.Contains("540x960", display.Do($"getwindowgeometry {first.Window}"), StringComparison.Ordinal);
        Eventually.Holds(() => display.ShowsSomething);

        using var second = Launch(display);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors), StringComparison.Ordinal);

        Assert.False(first.Process.HasExited);
        display.Do($"windowactivate --sync {first.Window} key alt+F4");
        Assert.Equal(0, first.WaitForExit());
    }

    [Fact]
    public void None_of_forty_quick_clicks_is_lost_or_doubled() => Assert.Equal(40, CardsDrawnByFortyClicks());

    /// <summary>Under openbox, a few of a thousand clicks a second never become SDL events, so this sets only the upper bound.</summary>
    [Fact]
    public void A_window_manager_doubles_no_quick_click()
    {
        display.StartWindowManager();
        Assert.InRange(CardsDrawnByFortyClicks(), 1, 40);
    }

    [Fact]
    public void A_double_click_sends_home_the_card_that_it_meant_and_leaves_the_one_it_uncovered()
    {
        // The two of hearts can go home, and the three of spades under it onto the four of diamonds.
        var deck = from suit in Enumerable.Range(0, 4) from number in Enumerable.Range(1, 13) select (Suit: suit, Number: number);
        StoredCard[] table = [new(3, 4, 1, 0), new(0, 3, 2, 0), new(2, 2, 2, 1), new(2, 1, FirstFoundation, 0)];
        stored.Plant([
            .. table,
            .. deck.Where(card => !table.Any(other => (other.Suit, other.Number) == card))
                .Select((card, i) => new StoredCard(card.Suit, card.Number, Stock, i, IsHidden: true))]);
        using var game = Launch(display);
        Repeat(() =>
        {
            game.Click(Spots.Resume);
            game.DoubleClick(Spots.OfCard(2, 1) + new Vector2(0, -58));
        }, until: () => stored.CountOn(FirstFoundation) == 2);

        // Input is taken in order, so once this draw is stored, the double click has been taken whole.
        game.Click(Spots.Stock);
        Eventually.Holds(() => stored.CountOn(Waste) == 1);
        Assert.Contains(new StoredCard(0, 3, 2, 0), stored.Cards);
        AssertNoErrors(game);
    }

    [Fact]
    public void A_new_player_deals_taps_drags_undoes_comes_back_and_wins()
    {
        display.StartWindowManager();
        using (var game = Launch(display))
        {
            var english = new HeadlessGame(HeadlessOptions.NewInstall).Scene.Language.English;
            Repeat(() => game.Click(RestingPlaceOf(english)), until: () => stored["SettingsCurrentLanguage"] == "English");
            Repeat(() => game.Click(Spots.Start), until: () => stored.Cards.Count == 52);
            Assert.Equal([24, 1, 2, 3, 4, 5, 6, 7], Enumerable.Range(0, 8).Select(stored.CountOn));

            // Once a tap has counted, the menu has faded and a single click on New game cannot be lost behind it.
            Repeat(() => game.Click(Spots.Stock), until: () => stored.CountOn(Waste) > 0);
            var (card, target) = DealUntilThereIsAMove(game);
            Repeat(() => game.Drag(card.Spot, target.Spot + new Vector2(0, 70)), until: () => !stored.Cards.Contains(card));
            Assert.Contains(card with { Pile = target.Pile, Position = target.Position + 1 }, stored.Cards);
            Repeat(() => game.Click(Spots.Undo), until: () => stored.Cards.Contains(card));

            Repeat(() => game.Click(Spots.Stock), until: () => stored.CountOn(Waste) > 0);
            Assert.Equal(0, game.Terminate());
            AssertNoErrors(game);
        }

        var (columns, drawn) = (stored.Cards.Where(card => card.IsOnColumn).ToList(), stored.CountOn(Waste));
        using (var game = Launch(display))
        {
            Repeat(() => ClickAll(game, Spots.Resume, Spots.Stock), until: () => stored.CountOn(Waste) > drawn);
            Assert.Equal(columns, stored.Cards.Where(card => card.IsOnColumn));
            AssertNoErrors(game);
        }

        // Not every deal can be won, so the game is moved on to its last card.
        stored.Plant([.. stored.Cards.Select(card => card is { Suit: 0, Number: 13 }
            ? new StoredCard(0, 13, 1, 0)
            : new StoredCard(card.Suit, card.Number, FirstFoundation + card.Suit, card.Number - 1))]);
        using (var game = Launch(display))
        {
            Repeat(() => ClickAll(game, Spots.Resume, Spots.OfCard(1, 0)), until: () => stored["SingleDrawMatchCounter"] == "1");
            Eventually.Holds(() => stored["ResumAllowed"] == "False");
            AssertNoErrors(game);
        }
    }

    [Fact]
    public void A_game_that_is_closed_keeps_its_clock_and_a_close_on_a_refusing_disk_says_what_it_loses()
    {
        File.WriteAllText(stored.Path, """{ "StartingLanguageChosen": 1 }""");
        using (var game = Launch(display))
        {
            Repeat(() => game.Click(Spots.Start), until: () => stored.Cards.Count == 52);
            Thread.Sleep(3000);
            Assert.Equal(0, game.Terminate());
        }

        // No move was made, so nothing but the close could have stored the seconds played.
        Assert.InRange(int.Parse(stored["Time"]!, CultureInfo.InvariantCulture), 3, 60);

        var before = stored.Cards;
        var refusing = Directory.CreateDirectory(stored.Path + ".new");
        using (var game = Launch(display))
        {
            // The disk gives no sign of what the game took, so the player takes time over each click.
            Eventually.Holds(() => game.Errors.Any(IsFailure));
            foreach (var spot in new[] { Spots.Resume, Spots.Resume, Spots.Stock, Spots.Stock })
            {
                Thread.Sleep(1500);
                game.Click(spot);
            }

            Thread.Sleep(1000);
            Assert.Equal(0, game.Terminate());
            Assert.Contains(game.Errors, line =>
                line.Contains("could not be saved before it closed", StringComparison.Ordinal)
                && line.Contains("cards of the game on the table", StringComparison.Ordinal));
            AssertNoErrors(game);
        }

        refusing.Delete();
        Assert.Equal(before, stored.Cards);

        static bool IsFailure(string line) => line.Contains("cannot be saved at present", StringComparison.Ordinal);
    }

    /// <summary>The game rightly ignores input while panels open and cards fly, so a player tries again.</summary>
    static void Repeat(Action input, Func<bool> until)
    {
        Stopwatch? sinceInput = null;
        Eventually.Holds(() =>
        {
            if (until())
                return true;
            if (sinceInput is not { ElapsedMilliseconds: < 1500 })
            {
                input();
                sinceInput = Stopwatch.StartNew();
            }

            return false;
        });
    }

    static void ClickAll(RunningProgram game, params Vector2[] points) => Array.ForEach(points, point => game.Click(point));

    static Vector2 RestingPlaceOf(Control control)
    {
        for (var frame = 0; frame < 60; frame++)
            control.Stage.RunFrame(FrameClock.FrameSeconds);
        return control.CanvasPosition;
    }

    /// <summary>Graphics drivers have their own things to say on standard error.</summary>
    static void AssertNoErrors(RunningProgram game) =>
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception", StringComparison.Ordinal));

    RunningProgram Launch(VirtualDisplay? on) => new(on, home.Path, typeof(DesktopGame).Assembly.Location);

    int CardsDrawnByFortyClicks()
    {
        // The aces of spades and clubs lie in two columns, and all else is in the stock.
        var deck = from suit in Enumerable.Range(0, 4) from number in Enumerable.Range(1, 13) select (Suit: suit, Number: number);
        stored.Plant([
            new(0, 1, 1, 0),
            new(1, 1, 2, 0),
            .. deck.Where(card => card is not (< 2, 1))
                .Select((card, i) => new StoredCard(card.Suit, card.Number, Stock, i, IsHidden: true))]);
        using var game = Launch(display);
        Repeat(() => ClickAll(game, Spots.Resume, Spots.OfCard(1, 0)), until: () => stored.CountOn(1) == 0);

        // Input is taken in order, so once the second ace has moved, every click before it has counted.
        game.Click(Spots.Stock, times: 40);
        Repeat(() => game.Click(Spots.OfCard(2, 0)), until: () => stored.CountOn(2) == 0);
        return stored.CountOn(Waste);
    }

    (StoredCard Card, StoredCard Target) DealUntilThereIsAMove(RunningProgram game)
    {
        while (true)
        {
            var deal = stored.Cards;
            var open = deal.Where(card => card.IsOnColumn && !card.IsHidden).ToList();
            foreach (var move in from card in open from target in open where card.FitsOn(target) select (card, target))
                return move;

            // One click only: a second could still be on its way when the first deal is read.
            game.Click(Spots.NewGame);
            Eventually.Holds(() => !stored.Cards.SequenceEqual(deal));
        }
    }
}
