namespace Pellory.Entities.Tests;

public sealed class SystemsTests
{
    [Fact]
    public void Each_pass_runs_depth_first_in_the_order_of_addition()
    {
        List<string> log = [];
        var tree = new Systems().Add(new Step("a", log)).Add(new Systems().Add(new Step("b", log))).Add(new Step("c", log));

        tree.Initialize();
        tree.Execute();
        tree.Cleanup();

        Assert.Equal("init a, init b, init c, run a, run b, run c, clean a, clean b, clean c", string.Join(", ", log));
    }

    /// <summary>A cleanup pass leaves out the systems whose component nobody carries, and never misses one that somebody does.</summary>
    [Fact]
    public void A_cleanup_runs_whenever_its_component_is_carried_also_when_added_later()
    {
        var context = new TestContext();
        var takesA = new TakeAway(context, TestContext.A);
        var tree = new Systems().Add(new Systems().Add(takesA));
        var entity = context.With(TestContext.A);

        tree.Cleanup();
        Assert.False(entity.Has(TestContext.A));

        tree.Cleanup();
        entity.Set(TestContext.A, true);
        tree.Cleanup();
        Assert.False(entity.Has(TestContext.A));

        // One added after the tree has run takes part from the next pass on, and what it is for was already there.
        entity.Set(TestContext.B, true);
        ((Systems)tree.Children[0]).Add(new TakeAway(context, TestContext.B));
        tree.Cleanup();
        Assert.False(entity.Has(TestContext.B));
    }

    sealed class TakeAway(TestContext context, ComponentMatcher<TestEntity> component)
        : CleanupSystem<TestEntity>(context, component, CleanupMode.Remove);

    sealed class Step(string name, List<string> log) : IInitializeSystem, IExecuteSystem, ICleanupSystem
    {
        public void Initialize() => log.Add($"init {name}");

        public void Execute() => log.Add($"run {name}");

        public void Cleanup() => log.Add($"clean {name}");
    }
}
