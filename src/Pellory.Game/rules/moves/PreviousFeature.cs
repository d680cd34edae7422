namespace Pellory.Game;

/// <summary>Notes each card's place late in the pass, so that the features before it can still read where a moved card came from.</summary>
sealed class PreviousFeature : Feature
{
    public PreviousFeature(Contexts contexts) => Add(new SetThePreviousPointerInfoWithPointerInfo(contexts));
}

sealed class SetThePreviousPointerInfoWithPointerInfo(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override void Execute(List<GameEntity> cards) =>
        cards.ForEach(card => card.ReplacePreviousPointerInfo(card.Pile, card.Position));
}
