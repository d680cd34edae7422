namespace Pellory.Game;

/// <summary>Offers to finish a game whose outcome is certain.</summary>
sealed class AutoWinFeature : Feature
{
    public AutoWinFeature(Contexts contexts)
    {
        Add(new RemoveAutoWinShownWithGameStartSystem(contexts));
        Add(new RemoveAutoWinShownWithUndoSystem(contexts));
        Add(new ShowAutoWinButtonWithPointerInfoSystem(contexts));
        Add(new ShowAutoWinButtonWithHiddenCardSystem(contexts));
        Add(new TurnOffAutoClickPreventerSystem(contexts));
    }
}

abstract class RemoveAutoWinShownSystem(Contexts contexts, Trigger<GameEntity> trigger) : TableSystem(contexts, trigger)
{
    protected sealed override void Execute(List<GameEntity> causes)
    {
        Game.isAutoWinShown = false;
        SceneView.TurnAutoWinButton(false);
    }
}

sealed class RemoveAutoWinShownWithGameStartSystem(Contexts contexts) : RemoveAutoWinShownSystem(contexts, Started);

sealed class RemoveAutoWinShownWithUndoSystem(Contexts contexts) : RemoveAutoWinShownSystem(contexts, Trigger.Present(GameMatcher.Undo))
{
    protected override bool Filter(GameEntity option) => Game.isAutoWinShown;
}

/// <summary>Opens the offer once the stock and the waste are empty, every card is face up and every foundation has begun.</summary>
abstract class ShowAutoWinButtonSystem(Contexts contexts, Trigger<GameEntity> trigger) : TableSystem(contexts, trigger)
{
    // A destroyed card loses its face-down flag too; the places of a deal or a resumed game are judged once they are all laid.
    protected sealed override bool Filter(GameEntity card) => card.hasPointerInfo && !card.isCreatedByStartGame && !Game.isAutoWinShown;

    protected sealed override void Execute(List<GameEntity> cards)
    {
        if (!IsOutcomeCertain())
            return;
        SceneView.TurnAutoWinButton(true);
        Game.isAutoWinShown = true;
    }

    bool IsOutcomeCertain()
    {
        if (Game.TopOf(Piles.Stock) is not null || Game.TopOf(Piles.Waste) is not null || Game.GetGroup(GameMatcher.HiddenCard).Count > 0)
            return false;
        foreach (var foundation in Piles.Foundations)
        {
            if (Game.TopOf(foundation) is null)
                return false;
        }

        return true;
    }
}

sealed class ShowAutoWinButtonWithPointerInfoSystem(Contexts contexts) : ShowAutoWinButtonSystem(contexts, Placed);

/// <summary>The last face-down card can be turned where it lies, and then no card moves to bring the offer.</summary>
sealed class ShowAutoWinButtonWithHiddenCardSystem(Contexts contexts)
    : ShowAutoWinButtonSystem(contexts, Trigger.Absent(GameMatcher.HiddenCard));

/// <summary>Takes the blocker down, and with it the button of a game that was won by hand.</summary>
sealed class TurnOffAutoClickPreventerSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Added(GameMatcher.Win, GameMatcher.GameStart))
{
    protected override void Execute(List<GameEntity> causes)
    {
        SceneView.AutoWinBackgroundClickPreventer.Active = false;
        SceneView.TurnAutoWinButton(false);
    }
}
