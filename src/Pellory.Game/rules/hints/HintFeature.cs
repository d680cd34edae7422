/*
 * Runs one press of the hint button through a chain of rules in the order they are added. The
 * first rule that finds a card sets isHintGiven, which shuts out the rules after it, so the order
 * is the ranking of the hints. The systems at the end handle the reminder and its timer.
 */
namespace Pellory.Game;

/// <summary>Points to one useful move, by the first rule that finds any, and reminds an idle player of the button.</summary>
sealed class HintFeature : Feature
{
    public HintFeature(Contexts contexts, FrameClock clock)
    {
        Add(new AddHintAllowedWithGameStartSystem(contexts));
        Add(new RemoveHintAllowedWithHintClickedSystem(contexts));
        // An exposed ace outranks everything else: with one on a column and a playable card on the
        // waste, only the ace is hinted.
        Add(new AddHintToAceWithHintClickedSystem(contexts));
        Add(new AddHintToBottomCardWhenCanGoTopWithHintClickedSystem(contexts));
        Add(new AddHintToDeckNoneHiddenCardWhenCanGoTopWithHintClickedSystem(contexts));
        Add(new AddHintToHiddenClickableCardWithHintClickedSystem(contexts));
        Add(new AddHintToCardWhenIsInTopOfPointerAndIsNotKingWithHintClickedSystem(contexts));
        Add(new AddHintToKingWhenThereIsEmptySpaceWithHintClickedSystem(contexts));
        Add(new AddHintToCardWhenTheTopCardOfIntendedCardCanGoToTopSpotsWithHintClickedSystem(contexts));
        Add(new AddHintToNoneHiddenDeckCardWithHintClickedSystem(contexts));
        Add(new AddHintToNormalCardWithHintClickedSystem(contexts));
        Add(new AddHintToHiddenDeckCardWithHintClickedSystem(contexts));
        // This rule has no condition of its own and answers any press still open, so it must stay
        // behind every card rule; placed earlier, it would silence those after it.
        Add(new CreateDeckHintWithHintClickedSystem(contexts));
        Add(new CreateHintHintWithHintHintTimer(contexts));
        Add(new ResetHintHintTimerWithPointerInfoSystem(contexts));
        Add(new ResetHintHintTimerWithHintHintSystem(contexts));
        Add(new ResetHintHintTimerWithHintGivenSystem(contexts));
        Add(new AddDeltaTimeToHintHintTimerSystem(contexts, clock));
    }
}

sealed class AddHintAllowedWithGameStartSystem(Contexts contexts) : TableSystem(contexts, Started)
{
    protected override void Execute(List<GameEntity> starts) => Game.isHintAllowed = true;
}

/// <summary>The view that shows the hint allows the next one when its animation ends.</summary>
sealed class RemoveHintAllowedWithHintClickedSystem(Contexts contexts) : TableButtonSystem(contexts, InputMatcher.HintClicked)
{
    protected override void Execute(List<InputEntity> presses) => Game.isHintAllowed = false;
}
