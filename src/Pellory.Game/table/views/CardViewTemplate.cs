namespace Pellory.Game;

/// <summary>The pictures that every card has besides its face and its back.</summary>
/// <param name="HintGlow">Lies behind a hinted card.</param>
/// <param name="Highlight">Lies over a dragged card.</param>
public sealed record CardViewTemplate(Sprite HintGlow, Sprite Highlight);
