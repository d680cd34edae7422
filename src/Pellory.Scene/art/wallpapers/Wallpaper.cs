namespace Pellory.Scene;

/// <summary>One look of the table.</summary>
/// <param name="Background">The size of the canvas, but it fills the whole clip that it is painted into.</param>
/// <param name="Place">The mark of an empty pile, the size of a card's picture.</param>
/// <param name="Banner">The strip along the top, with a cartouche each for time, moves and wins.</param>
/// <param name="Particles">The burst where a card lands on a foundation.</param>
sealed record Wallpaper(Picture Background, Picture Place, Picture Banner, ParticleStyle Particles);
