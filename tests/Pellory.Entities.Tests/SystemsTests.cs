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

    sealed class Step(string name, List<string> log) : IInitializeSystem, IExecuteSystem, ICleanupSystem
    {
        public void Initialize() => log.Add($"init {name}");

        public void Execute() => log.Add($"run {name}");

        public void Cleanup() => log.Add($"clean {name}");
    }
}
