using static Pellory.Entities.Tests.TestContext;

namespace Pellory.Entities.Tests;

public sealed class GroupTests
{
    readonly TestContext _context = new();

    [Fact]
    public void Members_keep_the_order_of_joining_through_removals_and_replacements()
    {
        var group = _context.GetGroup(Number);
        var (first, second, third, fourth) = (_context.With(1), _context.With(2), _context.With(3), _context.With(4));

        first.RemoveComponent(Number.Index);
        second.Replace(Number, 20);
        third.Destroy();
        first.Replace(Number, 10);

        Assert.Equal([second, fourth, first], group);
        Assert.Equal([second, fourth, first], group.GetEntities([third]));
        Assert.Equal((second, first), (group.First, group.Last));
    }

    [Fact]
    public void Combined_groups_take_in_existing_entities_and_follow_them()
    {
        var (onlyA, both, neither) = (_context.With(A), _context.With(A, B), _context.With());
        var all = _context.GetGroup(Matcher<TestEntity>.AllOf(A, B));
        var any = _context.GetGroup(Matcher<TestEntity>.AnyOf(A, B));
        Assert.Equal([both], all);
        Assert.Equal([onlyA, both], any);

        neither.Set(B, true);
        onlyA.Set(B, true);
        both.Set(A, false);

        Assert.Equal([onlyA], all);
        Assert.Equal([onlyA, both, neither], any);
        Assert.Same(all, _context.GetGroup(Matcher<TestEntity>.AllOf(B, A)));
    }

    [Fact]
    public void A_combination_cannot_be_nested() =>
        Assert.Throws<EntityException>(() => Matcher<TestEntity>.AnyOf(Matcher<TestEntity>.AllOf(A, B), Number));

    [Fact]
    public void The_single_entity_is_null_for_none_and_fails_for_several()
    {
        var group = _context.GetGroup(A);
        Assert.Null(group.GetSingleEntity());
        Assert.Same(_context.With(A), group.GetSingleEntity());

        _context.With(A);

        Assert.Throws<EntityException>(group.GetSingleEntity);
    }

    [Fact]
    public void An_index_follows_its_keys()
    {
        var early = _context.With(1);
        var index = new EntityIndex<TestEntity, int>("Numbers", _context, Number);
        var (moved, destroyed) = (_context.With(1), _context.With(2));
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
        var index = new PrimaryEntityIndex<TestEntity, int>("Numbers", _context, Number);
        var (first, second) = (_context.With(1), _context.With(2));

        Assert.Throws<EntityException>(() => second.Replace(Number, 1));
        second.Destroy();

        Assert.Same(first, index.GetEntity(1));
        Assert.Null(index.GetEntity(2));
    }
}
