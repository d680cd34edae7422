/*
 * Supplies the entity tests with a small context, whose With methods make an entity and put its
 * components on, and with matchers that address those components by index.
 */
namespace Pellory.Entities.Tests;

/// <summary>A context written by hand, with two flags and a number.</summary>
sealed class TestContext() : Context<TestEntity>(new("Test", Names, [typeof(Flag), typeof(Flag), typeof(NumberComponent)]))
{
    /// <summary>
    /// Has to stand above the matchers, since static fields are initialised in textual order and
    /// they would otherwise be given null. An entry's position is the index its matcher uses:
    /// Number is 2.
    /// </summary>
    static readonly string[] Names = ["A", "B", "Number"];

    public static readonly FlagMatcher<TestEntity> A = new(0, Names, new Flag());
    public static readonly FlagMatcher<TestEntity> B = new(1, Names, new Flag());
    public static readonly ValueMatcher<TestEntity, int> Number = new(
        2,
        Names,
        entity => ((NumberComponent)entity.GetComponent(2)).Value,
        (entity, value) => entity.ReplaceComponent(2, new NumberComponent(value)));

    public TestEntity With(params FlagMatcher<TestEntity>[] flags)
    {
        var entity = CreateEntity();
        Array.ForEach(flags, flag => entity.Set(flag, true));
        return entity;
    }

    public TestEntity With(int number)
    {
        var entity = CreateEntity();
        entity.Replace(Number, number);
        return entity;
    }

    protected override TestEntity NewEntity() => new();
}

sealed class TestEntity : Entity;

sealed class Flag : IComponent;

sealed record NumberComponent(int Value) : IComponent;
