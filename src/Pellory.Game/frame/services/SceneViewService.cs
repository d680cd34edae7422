namespace Pellory.Game;

/// <summary>The table's anchors, effects and panels as the scene provides them, and the maker of card views.</summary>
public sealed class SceneViewService(Contexts contexts) : Behaviour, ISceneViewService, ILateUpdate
{
    public required IReadOnlyList<SceneObject> CardsNormalPositionsTransforms { get; init; }
    public required IReadOnlyList<SceneObject> CardsAcesPositionsTransforms { get; init; }
    public required IReadOnlyList<SceneObject> TrippleCardsTransforms { get; init; }
    public required SceneObject CardsDeckPositionsTransform { get; init; }
    public required SceneObject CardsDeckSecondTransform { get; init; }
    public required SceneObject DraggingCardsTransform { get; init; }
    public required ParticleEffect WinParticleSystem { get; init; }
    public required ParticleEffect TopCardParticleSystem { get; init; }
    public required SceneObject CardsStartingTransform { get; init; }
    public List<SceneObject> CardViewObjects { get; } = [];
    public required SceneObject AutoWinBackgroundClickPreventer { get; init; }
    public required MyCustomPanel WinPanel { get; init; }
    public required MyCustomPanel AutoWinButton { get; init; }
    public required CardViewTemplate CardViewTemplate { get; init; }

    /// <summary>Where the picture of the cards of a game that is left lies, in the world among the table's places.</summary>
    public Keepsake? LeftCards { get; init; }

    /// <summary>What covers the whole table once the menu is there.</summary>
    public SceneObject? TableCover { get; init; }

    public ICardView CreateCardView(GameEntity entity)
    {
        var cardObject = CardsStartingTransform.Add(new SceneObject());
        CardViewObjects.Add(cardObject);
        return cardObject.Attach(new CardView(contexts, entity, CardViewTemplate));
    }

    public void TurnAutoWinButton(bool isOn)
    {
        if (isOn)
            AutoWinButton.OpenPanel();
        else
            AutoWinButton.ClosePanel();
    }

    public void LeaveCardsInSight() => LeftCards?.Take(CardViewObjects);

    public void LateUpdate()
    {
        if (LeftCards is { IsEmpty: false } left && (contexts.game.isGameStart || TableCover is { IsShown: true, Opacity: >= 1 }))
            left.Clear();
    }
}
