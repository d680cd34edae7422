/*
 * Fills the game's config object with pictures and effects, where the background, card place and
 * banner lists all follow the order of Wallpapers.All, so that one index picks matching pictures
 * from the three.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>Hands the art to the game as the lists that the player chooses from.</summary>
static class Looks
{
    public static SceneGameConfigService CreateConfig(IReadOnlyList<ParticleEffect> foundationEffects) => new()
    {
        ThemeParticles = foundationEffects,
        ThemesList = [.. Enumerable.Range(0, CardFronts.Count).Select(CreateTheme)],
        WallpaperSprites = [.. Wallpapers.All.Select(wallpaper => wallpaper.Background)],
        CardPlaceSprites = [.. Wallpapers.All.Select(wallpaper => wallpaper.Place)],
        KatibehSprites = [.. Wallpapers.All.Select(wallpaper => wallpaper.Banner)],
        CardBackSprites = CardBacks.All,
        CardHiddenSprite = CardBacks.All[0],
    };

    static PelloryCardsTheme CreateTheme(int front) => new()
    {
        index = front,
        spadesSprites = Suit(front, CardType.Spades),
        heartsSprites = Suit(front, CardType.Hearts),
        clubsSprites = Suit(front, CardType.Clubs),
        diamondsSprites = Suit(front, CardType.Diamonds),
    };

    /// <summary>
    /// Ranks run from 1 to 13 while the array starts at 0, so rank 1 is at index 0 and rank 13 at
    /// index 12.
    /// </summary>
    static Picture[] Suit(int front, CardType suit) => [.. Enumerable.Range(1, 13).Select(rank => CardFronts.Face(front, (int)suit, rank))];
}
