using System.Globalization;
using System.Security.Cryptography;

namespace Pellory.Benchmarks;

/// <summary>
/// How much a soak plays, and from which seed: player N plays the first seed plus N. Without a seed one is drawn, so that
/// every soak tries games that no earlier one tried.
/// </summary>
sealed record SoakOptions(int FirstSeed, int Games, int Actions, int Kills)
{
    public const string Usage = "--seed N (the first seed), --games N (calm games), --actions N (hostile actions), --kills N";

    /// <returns>The options, or null with the reason when the words are not understood.</returns>
    public static SoakOptions? Parse(IReadOnlyList<string> words, out string? error)
    {
        int? seed = null;
        var options = new SoakOptions(0, Games: 2_000, Actions: 1_000_000, Kills: 200);
        for (var i = 0; i < words.Count; i += 2)
        {
            if (i + 1 >= words.Count || !int.TryParse(words[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            {
                error = $"{words[i]} takes a whole number from 0 to {int.MaxValue}";
                return null;
            }

            switch (words[i])
            {
                case "--seed":
                    seed = value;
                    break;
                case "--games":
                    options = options with { Games = value };
                    break;
                case "--actions":
                    options = options with { Actions = value };
                    break;
                case "--kills":
                    options = options with { Kills = value };
                    break;
                default:
                    error = $"{words[i]} is not an option of the soak";
                    return null;
            }
        }

        options = options with { FirstSeed = seed ?? RandomNumberGenerator.GetInt32(1, 1_000_000_000) };
        long players = Math.Max(Math.Max(options.Games, Soak.PlayersFor(options.Actions)), options.Kills > 0 ? KillSoak.Players : 0);
        error = options.FirstSeed > Soak.HighestFirstSeed(players)
            ? $"--seed takes at most {Soak.HighestFirstSeed(players)} here: the seeds of {players} players must stay below {int.MaxValue}"
            : null;
        return error is null ? options : null;
    }
}
