namespace Pellory.Game;

/// <summary>Answers a tap. The first mover that places the card takes the tap away, so their order is the order of preference.</summary>
sealed class MoveFeature : Feature
{
    public MoveFeature(Contexts contexts)
    {
        Add(new MoveCardToTopSpotWithClickSystem(contexts));
        Add(new MoveNormalBlackCardsWithClickedSystem(contexts));
        Add(new MoveNormalRedCardsWithClickedSystem(contexts));
        Add(new MoveKingToFreeSpotSystem(contexts));
        Add(new MoveChildsWhenParentMovesSystem(contexts));
        Add(new AddCanNotMoveToChildrenWhenParentIsCanNotMoveSystem(contexts));
        Add(new RemoveTrippleCardWithPointerInfoSystem(contexts));
        Add(new MoveDeckCardWithClickedSystem(contexts));
        Add(new SortForwardTrippleCardsSystem(contexts));
        Add(new SortBackwardsTrippleCardsSystem(contexts));
    }
}
