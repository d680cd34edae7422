/*
 * Maps a pile number to its flag on the game context, for the systems that clear it when a card
 * lands and set it when the pile is found empty. The stock and the waste have no flag: asking for
 * pile 8 gives index -1 and throws.
 */
namespace Pellory.Game;

/// <summary>The flags that say which columns and foundations hold no card.</summary>
static class FreeSpots
{
    static readonly FlagMatcher<GameEntity>[] ColumnFlags =
    [
        GameMatcher.Bot1SpotFree, GameMatcher.Bot2SpotFree, GameMatcher.Bot3SpotFree, GameMatcher.Bot4SpotFree,
        GameMatcher.Bot5SpotFree, GameMatcher.Bot6SpotFree, GameMatcher.Bot7SpotFree,
    ];

    static readonly FlagMatcher<GameEntity>[] FoundationFlags =
        [GameMatcher.Spot9Free, GameMatcher.Spot10Free, GameMatcher.Spot11Free, GameMatcher.Spot12Free];

    public static bool IsFree(this GameContext game, int pile) => game.Has(FlagOf(pile));

    public static void MarkTaken(this GameContext game, int pile) => game.Set(FlagOf(pile), false);

    /// <summary>
    /// Does not clear anything: a pile that holds cards keeps the flag it had, so MarkTaken has to
    /// do that part.
    /// </summary>
    public static void MarkEmptyOnesFree(this GameContext game, ReadOnlySpan<int> piles)
    {
        foreach (var pile in piles)
        {
            if (game.TopOf(pile) is null)
                game.Set(FlagOf(pile), true);
        }
    }

    static FlagMatcher<GameEntity> FlagOf(int pile) =>
        Piles.IsColumn(pile) ? ColumnFlags[pile - Piles.FirstColumn] : FoundationFlags[pile - Piles.FirstFoundation];
}
