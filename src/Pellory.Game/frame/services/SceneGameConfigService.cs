/*
 * Holds the looks as the scene sets them at construction; only CardInitializeTransform can be
 * replaced later.
 */
namespace Pellory.Game;

/// <summary>The looks that the scene provides.</summary>
public sealed class SceneGameConfigService : Behaviour, IGameConfigService
{
    public SceneObject? CardInitializeTransform { get; set; }
    public required IReadOnlyList<ParticleEffect> ThemeParticles { get; init; }
    public required IReadOnlyList<PelloryCardsTheme> ThemesList { get; init; }
    /// <summary>
    /// ThemeParticles, CardPlaceSprites and KatibehSprites have an entry for each wallpaper, so a
    /// new wallpaper needs one in all three.
    /// </summary>
    public required IReadOnlyList<Sprite> WallpaperSprites { get; init; }
    public required IReadOnlyList<Sprite> CardBackSprites { get; init; }
    public required IReadOnlyList<Sprite> CardPlaceSprites { get; init; }
    public required IReadOnlyList<Sprite> KatibehSprites { get; init; }
    public required Sprite CardHiddenSprite { get; init; }
}
