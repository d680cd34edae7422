/*
 * Checks the accessors for components on entities and on contexts, with GameContext as the main
 * example. A plain component belongs to the entity it was added to, while a unique one has a
 * single holder that the context can create, find and destroy. The tests therefore count entities
 * as well as values, since a wrong accessor could leave a stray holder behind.
 */
namespace Pellory.Game.Tests;

public sealed class AccessorTests
{
    readonly Contexts contexts = new();

    GameContext Game => contexts.game;

    [Fact]
    public void A_data_component_is_added_replaced_and_removed_without_touching_other_entities()
    {
        var (card, other) = (Game.CreateEntity(), Game.CreateEntity());
        card.AddPointerInfo(1, 2, 0.5f);
        Assert.Throws<EntityException>(() => card.AddPointerInfo(0, 0, 0));

        // Replace works whether or not the component is there: the card already has one, and the
        // other entity does not. Add throws in the first case.
        card.ReplacePointerInfo(3, 4, 0.25f);
        other.ReplacePointerInfo(8, 1, 0);

        Assert.Equal((3, 4, 0.25f), (card.pointerInfo.pointerId, card.pointerInfo.positionOnPointer, card.pointerInfo.viewDelay));
        card.RemovePointerInfo();
        Assert.False(card.hasPointerInfo);
        Assert.Throws<EntityException>(() => card.pointerInfo);
    }

    [Fact]
    public void A_unique_flag_has_one_holder_which_goes_when_the_context_clears_it()
    {
        // Clearing a flag that nobody holds must create nothing, and setting it twice must not
        // make a second holder. Assert.Single below covers both.
        Game.isGameStart = false;
        Game.isGameStart = true;
        Game.isGameStart = true;
        var holder = Assert.Single(Game.GetEntities());
        Assert.Same(holder, Game.gameStartEntity);

        Game.isGameStart = false;

        Assert.False(holder.IsAlive);
        Assert.False(Game.isGameStart);
    }

    [Fact]
    public void Whichever_entity_carries_a_unique_flag_is_its_holder()
    {
        var card = Game.CreateEntity();
        card.isDraggingParentCard = true;
        Assert.Same(card, Game.draggingParentCardEntity);

        // Clearing the flag on the entity takes only the flag. Clearing it through the context, as
        // in the test above, destroys the holder.
        card.isDraggingParentCard = false;

        Assert.False(Game.isDraggingParentCard);
        Assert.True(card.IsAlive);
    }

    [Fact]
    public void A_unique_value_is_replaced_on_one_holder_and_removed_with_it()
    {
        Assert.Throws<EntityException>(() => Game.gameTimer);
        Game.ReplaceGameTimer(1);
        var holder = Game.gameTimerEntity!;
        // A second component on the holder shows that RemoveGameTimer destroys the whole entity,
        // as otherwise this one would keep it alive.
        holder.isRed = true;

        Game.Replace(GameMatcher.GameTimer, Game.Get(GameMatcher.GameTimer) + 0.5f);
        Assert.Equal((holder, 1.5f), (Game.gameTimerEntity, Game.gameTimer.vlaue));

        Game.RemoveGameTimer();
        Assert.Empty(Game.GetEntities());
        Assert.Throws<EntityException>(Game.RemoveGameTimer);
    }

    [Fact]
    public void Setting_a_unique_value_twice_explains_itself()
    {
        Game.SetGameTimer(1);
        // Even a null value counts as set, so the second call below must throw.
        contexts.meta.SetGameConfigService(null!);

        Assert.Equal(
            "Could not set GameTimer!\nGame already has an entity with GameTimerComponent!\n"
            + "You should check if the context already has a gameTimerEntity before setting it or use context.ReplaceGameTimer().",
            Assert.Throws<EntityException>(() => Game.SetGameTimer(2)).Message);
        Assert.Contains(
            "Meta already has an entity with GameConfigService!",
            Assert.Throws<EntityException>(() => contexts.meta.SetGameConfigService(null!)).Message);
        // The refused call must leave neither a second entity nor the value 2.
        Assert.Equal((1, 1f), (Game.Count, Game.gameTimer.vlaue));
    }
}
