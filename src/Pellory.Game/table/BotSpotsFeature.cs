/*
 * Reacts to placed cards: the first system clears the flag of the column a card landed on, the
 * second looks through the columns and sets the flag where no card is left.
 */
namespace Pellory.Game;

/// <summary>Keeps the flags of the empty columns.</summary>
sealed class BotSpotsFeature : Feature
{
    public BotSpotsFeature(Contexts contexts)
    {
        Add(new SetBotSpotsOffWithPointerInfoSystem(contexts));
        Add(new SetBotSpotsOnWithPointerIdSystem(contexts));
    }
}

sealed class SetBotSpotsOffWithPointerInfoSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => card.IsOnColumn;

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => Game.MarkTaken(card.Pile));
}

sealed class SetBotSpotsOnWithPointerIdSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    /// <summary>
    /// Freshly dealt cards do not set off the scan; a single moved card does, for all seven
    /// columns.
    /// </summary>
    protected override bool Filter(GameEntity card) => !card.isCreatedByStartGame;

    protected override void Execute(List<GameEntity> cards) => Game.MarkEmptyOnesFree(Piles.Columns);
}
