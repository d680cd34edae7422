/*
 * Clicks from the input context become the flags isGameReset and isMainMenu on the game context,
 * and each flag sets off its own subclass of TeardownSystem. The shared teardown stops what is
 * pending, removes the card objects, then the card and undo entities, and lowers the flags of the
 * running game. A reset raises isGameStart again afterwards, while the way to the menu leaves it
 * down.
 */
namespace Pellory.Game;

/// <summary>Ends the game on the table, for a new one or for the menu.</summary>
sealed class RestartFeature : Feature
{
    public RestartFeature(Contexts contexts)
    {
        Add(new CreateGameResetWithGameResetClickedSystem(contexts));
        Add(new CreateMainMenuWithMainMenuClickedSystem(contexts));
        Add(new ResetGameWithGameResetSystem(contexts));
        Add(new FinishGameWithMainMenuClickedComponent(contexts));
    }
}

sealed class CreateGameResetWithGameResetClickedSystem(Contexts contexts)
    : ReactiveSystem<InputEntity>(contexts.input, Trigger.Present(InputMatcher.GameResetClicked))
{
    protected override void Execute(List<InputEntity> presses) => contexts.game.isGameReset = true;
}

sealed class CreateMainMenuWithMainMenuClickedSystem(Contexts contexts)
    : ReactiveSystem<InputEntity>(contexts.input, Trigger.Present(InputMatcher.MainMenuClicked))
{
    protected override void Execute(List<InputEntity> presses) => contexts.game.isMainMenu = true;
}

/// <summary>Empties the table and stops all that was still to happen on it. The saved game and the counters stay.</summary>
abstract class TeardownSystem(Contexts contexts, Matcher<GameEntity> request) : TableSystem(contexts, Trigger.Present(request))
{
    protected override void Execute(List<GameEntity> requests)
    {
        // Stopped first, so that no pending move or finisher step is left to act on the cards
        // destroyed below.
        MoveService.instance.CancelActions();
        GameController.instance.StopFinisher();

        foreach (var cardObject in SceneView.CardViewObjects)
        {
            // The view lets go of its entity while both still exist; the card entities are
            // destroyed after this loop.
            cardObject.Get<CardView>()!.Unlink();
            cardObject.Destroy();
        }

        SceneView.CardViewObjects.Clear();
        DestroyAll(GameMatcher.Card);
        DestroyAll(GameMatcher.UndoOption);
        Core.isCoreUniqueListeners = false;
        Game.isCardMoveProhibitted = false;
        Game.isResumGame = false;
        Game.isWin = false;
        Game.isGameStart = false;
    }

    void DestroyAll(Matcher<GameEntity> matcher)
    {
        // Destroying an entity takes it out of the group, so the first one is fetched anew each
        // time instead of enumerating a group that changes. An empty group ends the loop at once.
        while (Game.GetGroup(matcher).First is { } entity)
            entity.Destroy();
    }
}

sealed class ResetGameWithGameResetSystem(Contexts contexts) : TeardownSystem(contexts, GameMatcher.GameReset)
{
    protected override void Execute(List<GameEntity> requests)
    {
        base.Execute(requests);
        // Must follow the base call, which lowers this flag: the new start is then a change from
        // false to true, and the teardown can't undo it.
        Game.isGameStart = true;
    }
}

sealed class FinishGameWithMainMenuClickedComponent(Contexts contexts) : TeardownSystem(contexts, GameMatcher.MainMenu)
{
    protected override void Execute(List<GameEntity> requests)
    {
        // The menu fades in over the table, which the cards leave together with it.
        SceneView.LeaveCardsInSight();
        base.Execute(requests);
    }
}
