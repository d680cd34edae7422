using Pellory.Benchmarks;

// The measurements that need a fresh process are this program again, started by the first with one of the later words.
switch (args)
{
    case []:
        return Report.Print(Rounds.Measure()) ? 0 : 1;
    case ["soak"]:
        return PlaySoak.Run() & KillSoak.Run() ? 0 : 1;
    case ["soak", "kills"]:
        return KillSoak.Run() ? 0 : 1;
    case ["visit"]:
        Visit.Measure();
        return 0;
    case ["new-games"]:
        NewGames.Measure();
        return 0;
    case ["logic"]:
        Logic.Measure();
        return 0;
    default:
        Console.Error.WriteLine("Usage: ./bench [soak [kills]]");
        return 2;
}
