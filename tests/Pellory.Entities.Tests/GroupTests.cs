/*
 * Checks that groups and indexes stay in step with a context as its entities change. A group holds
 * the entities that fit its matcher, in the order in which they joined; an index files entities
 * under the value of a component. Both take in entities that existed before them, then follow
 * additions, replacements, removals and destruction.
 */
using static Pellory.Entities.Tests.TestContext;

namespace Pellory.Entities.Tests;

public sealed class GroupTests
{
    readonly TestContext context = new();

    [Fact]
    public void Members_keep_the_order_of_joining_through_removals_and_replacements()
    {
        var group = context.GetGroup(Number);
        var (first, second, third, fourth) = (context.With(1), context.With(2), context.With(3), context.With(4));

        first.RemoveComponent(Number.Index);
        second.Replace(Number, 20);
        third.Destroy();
        // Adding Number again after its removal makes first join anew, at the end; the replacement
        // on second left its place alone.
        first.Replace(Number, 10);

        Assert.Equal([second, fourth, first], group);
        // What the passed list held before, here third, does not show up in the result.
        Assert.Equal([second, fourth, first], group.GetEntities([third]));
        Assert.Equal((second, first), (group.First, group.Last));
    }

    [Fact]
    public void Combined_groups_take_in_existing_entities_and_follow_them()
    {
        var (onlyA, both, neither) = (context.With(A), context.With(A, B), context.With());
        var all = context.GetGroup(Matcher<TestEntity>.AllOf(A, B));
        var any = context.GetGroup(Matcher<TestEntity>.AnyOf(A, B));
        Assert.Equal([both], all);
        Assert.Equal([onlyA, both], any);

        neither.Set(B, true);
        onlyA.Set(B, true);
        // Losing A takes this entity out of all, but B keeps it in any, at its old place.
        both.Set(A, false);

        Assert.Equal([onlyA], all);
        Assert.Equal([onlyA, both, neither], any);
        // The order of the components makes no difference: the same group object comes back.
        Assert.Same(all, context.GetGroup(Matcher<TestEntity>.AllOf(B, A)));
    }

    [Fact]
    public void A_combination_cannot_be_nested() =>
        Assert.Throws<EntityException>(() => Matcher<TestEntity>.AnyOf(Matcher<TestEntity>.AllOf(A, B), Number));

    [Fact]
    public void The_single_entity_is_null_for_none_and_fails_for_several()
    {
        var group = context.GetGroup(A);
        Assert.Null(group.GetSingleEntity());
        Assert.Same(context.With(A), group.GetSingleEntity());

        context.With(A);

        Assert.Throws<EntityException>(group.GetSingleEntity);
    }

    [Fact]
    public void An_index_follows_its_keys()
    {
        var early = context.With(1);
        var index = new EntityIndex<TestEntity, int>("Numbers", context, Number);
        var (moved, destroyed) = (context.With(1), context.With(2));
        Assert.True(index.GetEntities(1).SetEquals([early, moved]));

        moved.Replace(Number, 2);
        destroyed.Destroy();

        Assert.Equal([early], index.GetEntities(1));
        Assert.Equal([moved], index.GetEntities(2));
        Assert.Empty(index.GetEntities(3));
    }

    [Fact]
    public void A_primary_index_refuses_a_second_entity_and_keeps_the_first()
    {
        var index = new PrimaryEntityIndex<TestEntity, int>("Numbers", context, Number);
        var (first, second) = (context.With(1), context.With(2));

        Assert.Throws<EntityException>(() => second.Replace(Number, 1));
        // The refused replacement must leave key 1 with first, even when the refused entity is
        // destroyed afterwards.
        second.Destroy();

        Assert.Same(first, index.GetEntity(1));
        Assert.Null(index.GetEntity(2));
    }
}
