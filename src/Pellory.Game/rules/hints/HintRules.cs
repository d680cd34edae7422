namespace Pellory.Game;

/// <summary>Has its turn only while no earlier system has answered the press.</summary>
abstract class HintSystem(Contexts contexts) : TableButtonSystem(contexts, InputMatcher.HintClicked)
{
    protected sealed override bool Filter(InputEntity press) => !Game.isHintGiven && base.Filter(press);

    protected void Given()
    {
        GameController.TestDebugLog($"Hint from {GetType().Name}");
        Game.isHintGiven = true;
    }
}

/// <summary>Points to the first card that qualifies, with the cards that lie on it.</summary>
abstract class HintRuleSystem(Contexts contexts) : HintSystem(contexts)
{
    protected sealed override void Execute(List<InputEntity> presses)
    {
        // A covered card can be played only from a column, so no rule is asked about any other.
        if (Game.Cards.FirstOrDefault(card => (card.IsOnColumn || !card.isParentCard) && Qualifies(card)) is not { } hinted)
            return;
        foreach (var card in Game.Cards)
            card.isHint = card == hinted || card.LiesAbove(hinted);
        Given();
    }

    protected abstract bool Qualifies(GameEntity card);

    protected bool CanGoToFoundation(GameEntity card) => Game.FoundationFor(card) is not null;

    protected bool CanGoToColumn(GameEntity card) => !card.isHiddenCard && Game.ColumnFor(card) is not null;
}

sealed class AddHintToAceWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) => card is { Number: Deck.Ace, IsExposed: true, IsOnFoundation: false };
}

sealed class AddHintToBottomCardWhenCanGoTopWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) => card is { IsOnColumn: true, IsExposed: true } && CanGoToFoundation(card);
}

sealed class AddHintToDeckNoneHiddenCardWhenCanGoTopWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) => card.Pile == Piles.Waste && CanGoToFoundation(card);
}

sealed class AddHintToHiddenClickableCardWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) => card is { isHiddenCard: true, isParentCard: false, Pile: not Piles.Stock };
}

/// <summary>A move that empties a column.</summary>
sealed class AddHintToCardWhenIsInTopOfPointerAndIsNotKingWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) => card is { IsOnColumn: true, Position: 0 } && CanGoToColumn(card);
}

sealed class AddHintToKingWhenThereIsEmptySpaceWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) =>
        card is { isHiddenCard: false, IsOnFoundation: false, Position: > 0 } && Game.EmptyColumnFor(card) is not null;
}

/// <summary>Never finds a card: a foundation holds no card above one of its suit that is still on a column.</summary>
sealed class AddHintToCardWhenTheTopCardOfIntendedCardCanGoToTopSpotsWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) =>
        card is { IsOnColumn: true, Position: > 0, Number: < Deck.King }
        && Game.FindCard(card.Number + 1, card.Suit).IsOnFoundation
        && CanGoToColumn(card);
}

sealed class AddHintToNoneHiddenDeckCardWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) => card.Pile == Piles.Waste && CanGoToColumn(card);
}

/// <summary>A move that uncovers a face-down card.</summary>
sealed class AddHintToNormalCardWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) =>
        card.IsOnColumn
        && CanGoToColumn(card)
        && Game.Cards.Any(below => below.isHiddenCard && below.Pile == card.Pile && below.Position == card.Position - 1);
}

sealed class AddHintToHiddenDeckCardWithHintClickedSystem(Contexts contexts) : HintRuleSystem(contexts)
{
    protected override bool Qualifies(GameEntity card) => card.Pile == Piles.Stock;
}

/// <summary>With no card to point to, points to the empty place of the stock.</summary>
sealed class CreateDeckHintWithHintClickedSystem(Contexts contexts) : HintSystem(contexts)
{
    protected override void Execute(List<InputEntity> presses)
    {
        Game.CreateEntity().isDeckHint = true;
        Given();
    }
}
