namespace Pellory.Game;

/// <summary>Offers to finish a game whose outcome is certain.</summary>
sealed class AutoWinFeature : Feature
{
    public AutoWinFeature(Contexts contexts)
    {
        Add(new RemoveAutoWinShownWithGameStartSystem(contexts));
        Add(new RemoveAutoWinShownWithUndoSystem(contexts));
        Add(new ShowAutoWinButtonWithPointerInfoSystem(contexts));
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

sealed class ShowAutoWinButtonWithPointerInfoSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => !card.isCreatedByStartGame && !Game.isAutoWinShown;

    protected override void Execute(List<GameEntity> cards)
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
