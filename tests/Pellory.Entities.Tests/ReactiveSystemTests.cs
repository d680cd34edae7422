/*
 * Checks how reactive systems collect changed entities and hand them over in batches. From its
 * creation on, a system notes the entities that its trigger picks, each once; a run filters them,
 * passes the rest to Execute and lets go of them. Collected entities are retained meanwhile, so a
 * destroyed one is not reused before the run is over. Tests create a Recorder through Watch,
 * change entities of the context and compare what Run returns. Order matters: a change made before
 * Watch goes unseen.
 */
using static Pellory.Entities.Tests.TestContext;

namespace Pellory.Entities.Tests;

public sealed class ReactiveSystemTests
{
    readonly TestContext context = new();

    [Fact]
    public void Each_entity_comes_once_in_the_order_of_its_first_change()
    {
        var system = Watch(Trigger.Added(Number));
        // Created in one order and changed in the other, so the batch shows that the first change
        // decides; the third Replace adds nothing.
        var (late, early) = (context.With(), context.With());
        early.Replace(Number, 1);
        late.Replace(Number, 2);
        early.Replace(Number, 3);

        Assert.Equal([early, late], system.Run());
        Assert.Null(system.Run());
    }

    [Fact]
    public void Each_kind_of_trigger_picks_its_own_changes()
    {
        var (replaced, removed, added, fleeting) = (context.With(1), context.With(2), context.With(), context.With());
        // This entity gets its number before the systems exist and is not touched again, so it
        // belongs in no batch.
        context.With(3);
        (Recorder System, TestEntity[] Expected)[] cases =
        [
            (Watch(Trigger.Added(Number)), [replaced, added, fleeting]),
            (Watch(Trigger.Present(Number)), [replaced, added]),
            (Watch(Trigger.Removed(Number)), [replaced, removed, fleeting]),
            (Watch(Trigger.Absent(Number)), [removed, fleeting]),
            (Watch(Trigger.AddedOrRemoved(Number)), [replaced, removed, added, fleeting]),
        ];

        // Replacing with an equal value still counts. A replacement fires Added and Removed alike,
        // while Present and Absent also look at what the entity has when the system runs: fleeting
        // ends without a number, so Present leaves it out and Absent keeps it.
        replaced.Replace(Number, 1);
        removed.RemoveComponent(Number.Index);
        added.Replace(Number, 4);
        fleeting.Replace(Number, 5);
        fleeting.RemoveComponent(Number.Index);

        Assert.All(cases, each => Assert.Equal(each.Expected, each.System.Run()));
    }

    [Fact]
    public void A_trigger_on_several_components_fires_for_one_when_another_is_already_there()
    {
        var entity = context.With(1);
        var system = Watch(Trigger.Added(Number, A));

        entity.Set(A, true);
        Assert.Equal([entity], system.Run());
        entity.Replace(Number, 2);
        Assert.Equal([entity], system.Run());
        // A is already on and B is not watched, so neither call is a change for this trigger.
        entity.Set(A, true);
        entity.Set(B, true);
        Assert.Null(system.Run());
    }

    [Fact]
    public void A_trigger_on_all_of_several_components_waits_for_the_last()
    {
        var system = Watch(Trigger.AddedOrRemoved(Matcher<TestEntity>.AllOf(A, B)));
        var entity = context.With(A);
        Assert.Null(system.Run());

        entity.Set(B, true);
        Assert.Equal([entity], system.Run());
        entity.Set(A, false);
        Assert.Equal([entity], system.Run());
        entity.Set(B, false);
        Assert.Null(system.Run());
    }

    [Fact]
    public void A_destroyed_entity_is_reported_and_not_reused_until_the_run_is_over()
    {
        // The system creates an entity while it runs, which would take the destroyed one if that
        // had been released too early.
        var system = Watch(Trigger.Removed(A), _ => context.CreateEntity());
        var entity = context.With(A);
        entity.Destroy();
        context.CreateEntity();

        Assert.Equal([entity], system.Run());

        Assert.False(entity.IsAlive);
        Assert.Same(entity, context.CreateEntity());
    }

    [Fact]
    public void What_a_system_changes_itself_waits_for_its_next_run()
    {
        // Each run raises the number by one, 0 to 1 to 2; the change it makes is collected for the
        // next run instead of extending this one.
        var system = Watch(Trigger.Added(Number), batch => batch[0].Replace(Number, batch[0].Get(Number) + 1));
        var entity = context.With(0);

        system.Run();
        system.Run();

        Assert.Equal(2, entity.Get(Number));
    }

    [Fact]
    public void A_batch_is_released_and_dropped_even_if_the_system_empties_the_list_and_throws()
    {
        var system = Watch(Trigger.Added(A), batch =>
        {
            // Releasing the batch cannot rely on the list that Execute received, since the system
            // may empty it.
            batch.Clear();
            throw new InvalidOperationException();
        });
        var entity = context.With(A);
        entity.Destroy();

        Assert.Throws<InvalidOperationException>(system.Run);

        Assert.Null(system.Run());
        Assert.Same(entity, context.CreateEntity());
    }

    [Fact]
    public void A_system_does_not_run_when_its_filter_turns_everything_down()
    {
        var system = Watch(Trigger.Added(A));
        system.Accepts = entity => entity.Has(B);
        context.With(A);
        Assert.Null(system.Run());

        context.With(A);
        // B is set after A has fired the trigger, yet the filter passes the entity because it is
        // asked during the run; the one with A alone is left out.
        Assert.Equal([context.With(A, B)], system.Run());
    }

    [Fact]
    public void Deactivating_a_tree_drops_what_was_collected_and_hides_what_follows()
    {
        var system = Watch(Trigger.AddedOrRemoved(A));
        var tree = new Systems().Add(new Systems().Add(system));
        context.With(A);

        tree.DeactivateReactiveSystems();
        // Takes away the carrier of A while the system is inactive, so neither the earlier
        // addition nor this removal may turn up after activation.
        context.Reset();
        tree.ActivateReactiveSystems();

        Assert.Null(system.Run());
        Assert.Equal([context.With(A)], system.Run());
    }

    /// <summary>A pass skips the systems that have collected nothing, without changing which run when.</summary>
    [Fact]
    public void A_pass_runs_each_system_that_collected_something_in_order_and_after_an_addition()
    {
        List<string> log = [];
        var (first, second) = (context.With(), context.With());

        // "counts" turns A on when the number is odd, and "flags" sees A: in the same pass when it comes later, in the next when earlier.
        var flagsEarly = Logged("flags early", Watch(Trigger.Added(A)), log);
        var counts = Logged("counts", Watch(Trigger.Added(Number), batch => batch[0].Set(A, batch[0].Get(Number) % 2 == 1)), log);
        var flagsLate = Logged("flags late", Watch(Trigger.Added(A)), log);
        var tree = new Systems().Add(flagsEarly).Add(new Systems().Add(counts)).Add(flagsLate);
        // The number 0 is even, so counts runs without turning A on and both flag systems stay
        // quiet.
        var entity = context.With(0);

        tree.Execute();
        Assert.Equal(["counts"], log);

        log.Clear();
        entity.Replace(Number, 1);
        tree.Execute();
        tree.Execute();
        Assert.Equal(["counts", "flags late", "flags early"], log);

        // A system added after the first pass still runs, in its place; a quiet pass runs nothing.
        log.Clear();
        var later = Logged("later", Watch(Trigger.Added(B)), log);
        tree.Add(later);
        tree.Execute();
        first.Set(B, true);
        tree.Execute();
        second.Set(B, true);
        tree.Execute();
        tree.Execute();
        Assert.Equal(["later", "later"], log);

        // What a system changes itself brings it back in the next pass.
        log.Clear();
        var climbs = Logged("climbs", Watch(Trigger.Added(Number), Climb), log);
        var alone = new Systems().Add(climbs);
        context.With(1);
        // Starting at 1, the passes make it 2, then 3, then find 3 and leave it; with nothing
        // collected, the last two skip the system.
        for (var pass = 0; pass < 5; pass++)
            alone.Execute();
        Assert.Equal(["climbs", "climbs", "climbs"], log);
    }

    static void Climb(List<TestEntity> batch)
    {
        if (batch[0].Get(Number) < 3)
            batch[0].Replace(Number, batch[0].Get(Number) + 1);
    }

    static Recorder Logged(string name, Recorder system, List<string> log)
    {
        system.Ran += () => log.Add(name);
        return system;
    }

    Recorder Watch(Trigger<TestEntity> trigger, Action<List<TestEntity>>? action = null) => new(context, trigger, action);

    sealed class Recorder(TestContext context, Trigger<TestEntity> trigger, Action<List<TestEntity>>? action)
        : ReactiveSystem<TestEntity>(context, trigger)
    {
        TestEntity[]? batch;

        public Func<TestEntity, bool> Accepts { get; set; } = _ => true;

        public event Action? Ran;

        /// <summary>The batch of one pass, or null if the system did not run.</summary>
        public IEnumerable<TestEntity>? Run()
        {
            // Cleared first, so that a batch from an earlier run cannot pass for this one when the
            // system is skipped.
            batch = null;
            Execute();
            return batch;
        }

        protected override bool Filter(TestEntity entity) => Accepts(entity);

        protected override void Execute(List<TestEntity> entities)
        {
            // Copied before the action runs, as the action may empty the list.
            batch = [.. entities];
            Ran?.Invoke();
            action?.Invoke(entities);
        }
    }
}
