namespace Pellory.Game;

/// <summary>The table in the scene: its anchors, effects, panels and card views.</summary>
public interface ISceneViewService
{
    /// <summary>The seven columns, from the left.</summary>
    IReadOnlyList<SceneObject> CardsNormalPositionsTransforms { get; }

    /// <summary>The four foundations, from the left.</summary>
    IReadOnlyList<SceneObject> CardsAcesPositionsTransforms { get; }

    /// <summary>The three slots of the draw-three fan.</summary>
    IReadOnlyList<SceneObject> TrippleCardsTransforms { get; }

    /// <summary>The stock.</summary>
    SceneObject CardsDeckPositionsTransform { get; }

    /// <summary>The waste.</summary>
    SceneObject CardsDeckSecondTransform { get; }

    /// <summary>Stands in as a new card's transform until its view supplies its own.</summary>
    SceneObject DraggingCardsTransform { get; }

    ParticleEffect WinParticleSystem { get; }

    ParticleEffect TopCardParticleSystem { get; }

    /// <summary>Where card views wait for the deal.</summary>
    SceneObject CardsStartingTransform { get; }

    /// <summary>The card views of the game on the table, in order of creation. Whoever ends the game destroys and forgets them.</summary>
    List<SceneObject> CardViewObjects { get; }

    /// <summary>Covers the table while the game finishes itself.</summary>
    SceneObject AutoWinBackgroundClickPreventer { get; }

    MyCustomPanel WinPanel { get; }

    /// <summary>Makes the view of a new card and lists it in <see cref="CardViewObjects"/>. The caller registers it for events.</summary>
    ICardView CreateCardView(GameEntity entity);

    void TurnAutoWinButton(bool isOn);

    /// <summary>
    /// Leaves a still picture of the card views where they lie, which goes once the menu covers the table or a game is dealt
    /// again: the views themselves go at once, but the cards must not go before the table that they lie on.
    /// </summary>
    void LeaveCardsInSight();
}
