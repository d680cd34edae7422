namespace Pellory.Game;

/// <summary>Deals a game, and catches up with the moves of the last pass before any new one is made.</summary>
sealed class CardFeature : Feature
{
    public CardFeature(Contexts contexts, RandomGenerator random)
    {
        Add(new CreateCardsWithGameStartSystem(contexts));
        Add(new SetStartingPointerInfoOfCardsAkaShuffleSystem(contexts, random));
        Add(new AddHiddenToCardsOnStartSystem(contexts));
        Add(new AddHiddenToDeckCardsSystem(contexts));
        Add(new SetOrdersOfCardsWithPositionInfoSystem(contexts));
        Add(new RemoveParentFromCardWithPointerInfoSystem(contexts));
        Add(new AddParentToHiddenCardsSystem(contexts));
        Add(new FillTheDeckWithDeckClickedSystem(contexts));
        Add(new RemoveDeckEmptyWithGameStartAndWinSystem(contexts));
        Add(new RemoveDeckEmptyWithPointerInfoSystem(contexts));
        Add(new CreateDeckEmptyWithPointerIdSystem(contexts));
        Add(new AddParentToUndoDestinationWithPointerInfoSystem(contexts));
    }
}
