namespace Pellory.Game;

/// <summary>The looks that the player can choose from.</summary>
public interface IGameConfigService
{
    SceneObject? CardInitializeTransform { get; set; }

    /// <summary>For each wallpaper, the effect of a card reaching a foundation.</summary>
    IReadOnlyList<ParticleEffect> ThemeParticles { get; }

    /// <summary>The card faces; the first is the default.</summary>
    IReadOnlyList<PelloryCardsTheme> ThemesList { get; }

    IReadOnlyList<Sprite> WallpaperSprites { get; }

    IReadOnlyList<Sprite> CardBackSprites { get; }

    /// <summary>For each wallpaper, the picture of an empty pile.</summary>
    IReadOnlyList<Sprite> CardPlaceSprites { get; }

    /// <summary>For each wallpaper, the title banner.</summary>
    IReadOnlyList<Sprite> KatibehSprites { get; }

    Sprite CardHiddenSprite { get; }
}
