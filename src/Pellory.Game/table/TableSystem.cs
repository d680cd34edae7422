namespace Pellory.Game;

/// <summary>A reactive system that works on the cards. The lists it hands out are one buffer, good until the next call.</summary>
abstract class TableSystem(Contexts contexts, Trigger<GameEntity> trigger) : ReactiveSystem<GameEntity>(contexts.game, trigger)
{
    readonly List<GameEntity> buffer = [];

    /// <summary>A card was given a place.</summary>
    protected static Trigger<GameEntity> Placed => Trigger.Present(GameMatcher.PointerInfo);

    /// <summary>A game was started, restarted or resumed.</summary>
    protected static Trigger<GameEntity> Started => Trigger.Present(GameMatcher.GameStart);

    protected Contexts Contexts => contexts;

    protected GameContext Game => contexts.game;

    protected CoreContext Core => contexts.core;

    protected ISceneViewService SceneView => contexts.meta.sceneViewService.instance;

    protected List<GameEntity> BottomUp(int pile) => Game.CardsOn(pile, buffer);

    protected List<GameEntity> TopDown(int pile) => Reversed(BottomUp(pile));

    protected List<GameEntity> BottomUp(Matcher<GameEntity> cards) => Game.GetGroup(cards).GetEntities(buffer).SortBottomFirst();

    protected List<GameEntity> TopDown(Matcher<GameEntity> cards) => Reversed(BottomUp(cards));

    static List<GameEntity> Reversed(List<GameEntity> cards)
    {
        cards.Reverse();
        return cards;
    }
}
