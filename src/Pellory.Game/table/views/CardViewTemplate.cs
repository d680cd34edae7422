namespace Pellory.Game;

/// <summary>What every card's scene object is made from.</summary>
/// <param name="HintGlow">Lies behind a hinted card.</param>
/// <param name="Highlight">Lies over a dragged card.</param>
public sealed record CardViewTemplate(Sprite HintGlow, Sprite Highlight)
{
    /// <summary>Makes a card's scene object at its parent's place.</summary>
    public CardView Instantiate(Contexts contexts, GameEntity card, SceneObject parent) =>
        parent.Add(new SceneObject()).Attach(new CardView(contexts, card, this));
}
