using Pellory.Desktop;

namespace Pellory.Benchmarks;

/// <summary>Kills the real program in mid-play, again and again on the same data, and examines what each kill leaves.</summary>
static class KillSoak
{
    /// <summary>The programs that are played and killed side by side, each on data of its own.</summary>
    public const int Players = 4;

    /// <returns>Whether every saved game was sound.</returns>
    public static bool Run(SoakOptions options)
    {
        var players = Enumerable.Range(0, Players).AsParallel().AsOrdered().WithDegreeOfParallelism(Players)
            .Select(player => (Seed: options.FirstSeed + player, Faults: Play(options.FirstSeed + player, KillsOf(player, options.Kills))))
            .ToList();
        var faults = players.Sum(player => player.Faults);
        Console.WriteLine($"{options.Kills} kills in play, {faults} unsound saved games  {(faults == 0 ? "ok" : "short")}");
        if (faults > 0)
            Console.WriteLine($"kills: faults met by seeds {string.Join(' ', players.Where(p => p.Faults > 0).Select(p => p.Seed))}");
        return faults == 0;
    }

    /// <summary>The kills are shared out as evenly as they go.</summary>
    static int KillsOf(int player, int kills) => kills / Players + (player < kills % Players ? 1 : 0);

    /// <summary>The seed chooses the draw mode and every action; when the kills fall depends on the machine.</summary>
    static int Play(int seed, int kills)
    {
        if (kills == 0)
            return 0;

        using var display = new VirtualDisplay();
        using var home = Programs.NewHome();
        var (stored, random, faults) = (new StoredGame(home.Path), new Random(seed), 0);
        if (seed % 2 == 0)
            File.WriteAllText(stored.Path, """{ "StartingLanguageChosen": 1, "SettingsTrippleCard": "True" }""");

        for (var kill = 1; kill <= kills; kill++)
        {
            PlayAndKill(display, home.Path, stored, random);
            if (FaultOf(stored) is { } fault)
            {
                Console.Error.WriteLine($"kills: fault at kill {kill} of the player with seed {seed}: {fault}:");
                Console.Error.WriteLine(File.ReadAllText(stored.Path));
                File.WriteAllText(stored.Path, """{ "StartingLanguageChosen": 1 }""");
                faults++;
            }
        }

        return faults;
    }

    /// <summary>The kill comes at a random moment after the first saved move, while input is still pouring in.</summary>
    static void PlayAndKill(VirtualDisplay display, string home, StoredGame stored, Random random)
    {
        var before = stored.Cards;
        var delay = random.Next(700);
        using var game = new RunningProgram(display, home, Programs.Game);
        game.Click(stored["ResumAllowed"] == "True" ? Spots.Resume : Spots.Start);

        var killer = new Thread(() =>
        {
            Eventually.Holds(() => !stored.Cards.SequenceEqual(before));
            Thread.Sleep(delay);
            game.Process.Kill();
        });
        killer.Start();
        while (killer.IsAlive)
            Act(game, stored.Cards, random);
    }

    static void Act(RunningProgram game, IReadOnlyList<StoredCard> cards, Random random)
    {
        var tops = cards.GroupBy(card => card.Pile, (_, pile) => pile.Last());
        var reachable = cards.Where(card => card.IsOnColumn && !card.IsHidden).Union(tops).ToList();
        var spot = reachable.Count == 0 ? Spots.Stock : reachable[random.Next(reachable.Count)].Spot - new Vector2(0, 60);
        switch (random.Next(100))
        {
            case < 1:
                game.Click(Spots.NewGame);
                break;
            case < 10:
                game.Click(Spots.Undo);
                break;
            case < 35:
                game.Click(Spots.Stock);
                break;
            case < 55:
                game.Drag(spot, Spots.OfCard(random.Next(1, 8), 5));
                break;
            default:
                game.Click(spot);
                break;
        }
    }

    /// <summary>The piles must be ones that play can lead to, and the game itself must put every card back where it is stored.</summary>
    static string? FaultOf(StoredGame stored)
    {
        try
        {
            var cards = stored.Cards;
            if (cards.Count != 52 || !cards.GroupBy(card => card.Pile).All(pile => IsSound([.. pile])))
                return "The piles are inconsistent";
            if (cards.FirstOrDefault(IsTurning) is { } turning)
                return $"A card is stored halfway through its turn, face {(turning.IsHidden ? "down" : "up")} on pile {turning.Pile}";

            using var content = File.OpenRead(stored.Path);
            var game = new HeadlessGame(new() { Stored = PreferenceJson.Read(content) });
            game.Click(game.Scene.Menu.Resume);
            game.Run(2);
            var resumed = game.Game.GetEntities().Where(entity => entity.hasCard).Select(entity =>
                ((int)entity.card.cardType, entity.card.cardNumber, entity.pointerInfo.pointerId, entity.pointerInfo.positionOnPointer));
            return resumed.ToHashSet().SetEquals(cards.Select(card => (card.Suit, card.Number, card.Pile, card.Position)))
                ? null
                : "Another game was resumed";
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    /// <summary>At rest, a card lies face down in the stock and face up on the waste.</summary>
    static bool IsTurning(StoredCard card) => card.Pile switch
    {
        0 => !card.IsHidden,
        8 => card.IsHidden,
        _ => false,
    };

    static bool IsSound(StoredCard[] pile) => pile.Index().All(entry => entry.Item switch
    {
        { Pile: 0 } card => card.Position == entry.Index,
        { Pile: 8 } card => card.Position == entry.Index + 1,
        { Pile: > 8 } card => card.Number == entry.Index + 1 && card.Suit == pile[0].Suit,
        var card => card.Position == entry.Index &&
            (entry.Index == 0 || pile[entry.Index - 1].IsHidden || (!card.IsHidden && card.FitsOn(pile[entry.Index - 1]))),
    });
}
