/*
 * Checks the life of an entity in its context: adding and removing components, destruction,
 * ownership and reuse. Destroying strips an entity at once, but the object goes back for reuse
 * only when each owner that called Retain has called Release. Reset empties the context and its
 * groups and starts the numbering again at 0.
 */
using static Pellory.Entities.Tests.TestContext;

namespace Pellory.Entities.Tests;

public sealed class EntityTests
{
    readonly TestContext context = new();

    [Fact]
    public void Adding_twice_and_reading_or_removing_what_is_absent_fail_and_name_the_component()
    {
        var entity = context.With(A);

        Assert.Contains("add A", Assert.Throws<EntityException>(() => entity.AddComponent(A.Index, new Flag())).Message);
        Assert.Contains("get Number", Assert.Throws<EntityException>(() => entity.Get(Number)).Message);
        Assert.Contains("remove B", Assert.Throws<EntityException>(() => entity.RemoveComponent(B.Index)).Message);
    }

    [Fact]
    public void A_destroyed_entity_has_nothing_and_refuses_changes()
    {
        var entity = context.With(A);
        entity.Destroy();

        Assert.False(entity.IsAlive);
        Assert.False(entity.Has(A));
        Assert.Empty(context.GetEntities());
        Assert.Throws<EntityException>(() => entity.Set(A, true));
        Assert.Throws<EntityException>(() => entity.Replace(Number, 1));
        Assert.Throws<EntityException>(entity.Destroy);
    }

    [Fact]
    public void A_destroyed_entity_is_reused_only_after_its_last_owner_lets_go()
    {
        var entity = context.With(A);
        entity.Retain("first");
        entity.Retain("second");
        entity.Destroy();
        entity.Release("first");
        // Two owners are registered and one has let go, so the context has to make a new object,
        // which takes index 1.
        Assert.NotSame(entity, context.CreateEntity());

        entity.Release("second");

        Assert.Same(entity, context.CreateEntity());
        // The reused object gets the next number, 2, instead of its old 0, and comes back without
        // its former components.
        Assert.Equal((true, 2, false), (entity.IsAlive, entity.creationIndex, entity.Has(A)));
        // The object was handed out once and is in use again, so this call yields another.
        Assert.NotSame(entity, context.CreateEntity());
    }

    [Fact]
    public void Only_an_owner_releases_and_no_owner_retains_twice()
    {
        var entity = context.CreateEntity();
        entity.Retain(this);

        Assert.Throws<EntityException>(() => entity.Retain(this));
        Assert.Throws<EntityException>(() => entity.Release("a stranger"));
    }

    [Fact]
    public void A_reset_empties_the_context_and_its_groups_and_restarts_the_numbering()
    {
        var group = context.GetGroup(A);
        Assert.Equal([0, 1], [context.With(A).creationIndex, context.With(A).creationIndex]);

        context.Reset();

        Assert.Equal(0, context.Count);
        Assert.Empty(group);
        Assert.Equal(0, context.CreateEntity().creationIndex);
    }
}
