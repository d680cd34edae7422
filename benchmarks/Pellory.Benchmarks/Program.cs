using Pellory.Benchmarks;

// The measurements that need a fresh process are this program again, started by the first with one of the later words.
switch (args)
{
    case []:
        return Report.Print(Rounds.Measure()) ? 0 : 1;
    case ["soak", .. var words]:
        return RunSoak(words);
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
        return Usage();
}

// The seed comes first, so that a soak cut short can still be run again.
static int RunSoak(string[] words)
{
    var killsOnly = words is ["kills", ..];
    if (SoakOptions.Parse(killsOnly ? words[1..] : words, out var error) is not { } options)
    {
        Console.Error.WriteLine(error);
        return Usage();
    }

    if (options.Kills == 0 && (killsOnly || options is { Games: 0, Actions: 0 }))
    {
        Console.Error.WriteLine("The soak would play nothing: give it games, actions or kills.");
        return Usage();
    }

    Console.WriteLine($"first seed {options.FirstSeed}");
    return (killsOnly || PlaySoak.Run(options)) & KillSoak.Run(options) ? 0 : 1;
}

static int Usage()
{
    Console.Error.WriteLine($"Usage: ./bench [soak [kills] [options]], where the soak's options are {SoakOptions.Usage}");
    return 2;
}
