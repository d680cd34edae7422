/*
 * Checks when and in what order listeners hear of changes to the entities of the core and game
 * contexts. A test registers View objects, which write what they hear to a shared log, then
 * changes some state and calls Pass, which runs the event systems once and returns the log of that
 * run. Changes gather between passes, so where Pass is called decides what is reported together.
 * Core events run before game events, and some tests rely on that.
 */
namespace Pellory.Game.Tests;

public sealed class ChangeEventTests
{
    readonly Contexts contexts = new();
    readonly List<string> log = [];
    readonly Systems events;

    /// <summary>
    /// The systems are built before a test touches the contexts, so that they see its changes from
    /// the first one on.
    /// </summary>
    public ChangeEventTests() => events = new Feature().Add(new CoreEventSystems(contexts)).Add(new GameEventSystems(contexts));

    GameContext Game => contexts.game;

    CoreContext Core => contexts.core;

    [Fact]
    public void Listeners_hear_the_last_value_once_per_registration_in_the_order_of_their_entities()
    {
        var (first, twice) = (Game.CreateEntity(), NewView("a"));
        first.AddStuckListener(twice);
        Game.CreateEntity().AddStuckListener(NewView("b"));
        // The second registration of the same view comes after b's, yet both calls to a precede b:
        // listeners are grouped by the entity that holds them, and a view added twice is called
        // twice.
        first.AddStuckListener(twice);
        Game.ReplaceStuck(1);
        Game.ReplaceStuck(2);
        Assert.Equal("a stuck 2, a stuck 2, b stuck 2", Pass());
        Assert.Equal("", Pass());

        first.RemoveStuckListener(twice);
        // Setting the value it already has still counts as a change and is reported.
        Game.ReplaceStuck(2);
        Assert.Equal("a stuck 2, b stuck 2", Pass());

        first.RemoveStuckListener(twice);
        Assert.False(first.hasStuckListener);
    }

    [Fact]
    public void A_card_view_hears_of_its_own_card_only_and_not_of_its_destruction()
    {
        var (card, other) = (NewCard("a"), NewCard("b"));
        card.isOnTop = true;
        other.isOnTop = true;
        // Switched on and off again before the pass, b is reported once, as it stands when the
        // pass runs.
        other.isOnTop = false;
        Assert.Equal("a on top, b not on top", Pass());

        card.isOnTop = false;
        card.isOnTop = true;
        Assert.Equal("a on top", Pass());

        // Destroying the card takes its flag away too, but its listeners go with it, so no "not on
        // top" follows.
        card.Destroy();
        Assert.Equal("", Pass());
    }

    [Theory]
    [InlineData(false, new[] { true, false }, "a timer off")]
    [InlineData(true, new[] { false }, "a timer off")]
    [InlineData(true, new[] { false, true }, "a timer on")]
    [InlineData(false, new[] { true, false, true }, "a timer on")]
    [InlineData(true, new[] { true }, "")]
    public void A_switch_is_reported_as_it_stands(bool initially, bool[] changes, string expected)
    {
        Core.isShowTimer = initially;
        // Uses up the change that set the starting value, while nobody listens yet. Without it,
        // the last case, which sets true over true, would report "a timer on" rather than nothing.
        Pass();
        var (registry, view) = (Core.CreateEntity(), NewView("a"));
        registry.AddShowTimerListener(view);
        registry.AddShowTimerRemovedListener(view);

        Array.ForEach(changes, isOn => Core.isShowTimer = isOn);

        Assert.Equal(expected, Pass());
    }

    [Fact]
    public void A_unique_value_that_was_removed_and_set_anew_gives_both_reports()
    {
        var (registry, view) = (Game.CreateEntity(), NewView("a"));
        registry.AddUndoClickAllowedListener(view);
        registry.AddUndoClickAllowedRemovedListener(view);
        Game.ReplaceUndoClickAllowed(0);
        Game.ReplaceUndoClickAllowed(0);
        Assert.Equal("a undo in 0", Pass());

        Game.RemoveUndoClickAllowed();
        Game.ReplaceUndoClickAllowed(1);

        // A flag switched off and on gives one report, but here the removal is reported beside the
        // new value. The "off" comes last although the value is set, because the removal's system
        // runs after the value's.
        Assert.Equal("a undo in 1, a undo off", Pass());
    }

    [Fact]
    public void A_listener_registered_during_a_report_is_first_called_for_the_next_entity()
    {
        var registry = Game.CreateEntity();
        // Listeners are looked up anew for each hint. While the first is reported, a adds b to its
        // own entity and c to another, so the second hint reaches all three.
        registry.AddDeckHintListener(NewView("a", once: () =>
        {
            registry.AddDeckHintListener(NewView("b"));
            Game.CreateEntity().AddDeckHintListener(NewView("c"));
        }));
        Game.CreateEntity().isDeckHint = true;
        Game.CreateEntity().isDeckHint = true;

        Assert.Equal("a hint, a hint, b hint, c hint", Pass());
    }

    [Fact]
    public void A_card_that_gets_its_first_listener_during_a_report_is_left_out_of_it()
    {
        var (card, other) = (Game.CreateEntity(), Game.CreateEntity());
        // Unlike the hint's listeners, these sit on the card itself, and which cards have one is
        // settled before the first call. The other card has none at that moment, so b misses this
        // change.
        card.AddOnTopListener(NewView("a", once: () => other.AddOnTopListener(NewView("b"))));
        card.isOnTop = true;
        other.isOnTop = true;

        Assert.Equal("a on top", Pass());
    }

    [Fact]
    public void Entities_that_a_listener_destroys_during_a_report_are_passed_over()
    {
        var (secondRegistry, secondHint) = (Game.CreateEntity(), Game.CreateEntity());
        Game.CreateEntity().AddDeckHintListener(NewView("a", once: () =>
        {
            secondRegistry.Destroy();
            secondHint.Destroy();
        }));
        // This entity was created before the one that holds a, but gets its listener after it.
        // That later registration puts b second; in order of creation b would have heard the hint
        // before a could destroy its entity.
        secondRegistry.AddDeckHintListener(NewView("b"));
        Game.CreateEntity().isDeckHint = true;
        secondHint.isDeckHint = true;

        Assert.Equal("a hint", Pass());
    }

    [Fact]
    public void A_change_made_by_a_listener_is_reported_in_the_same_pass_only_if_its_event_runs_later()
    {
        var (registry, view) = (Core.CreateEntity(), NewView("core", once: () => Game.ReplaceStuck(1)));
        registry.AddShowTimerListener(view);
        registry.AddShowTimerRemovedListener(view);
        // The core listener's change to Stuck is still ahead in the pass and is reported in it.
        // This one goes back to a core event that has already run, so it waits for the next pass.
        Game.CreateEntity().AddStuckListener(NewView("game", once: () => Core.isShowTimer = false));
        Core.isShowTimer = true;

        Assert.Equal("core timer on, game stuck 1", Pass());
        Assert.Equal("core timer off", Pass());
    }

    [Fact]
    public void A_listener_that_throws_ends_the_pass_and_its_report_is_not_repeated()
    {
        Game.CreateEntity().AddDeckHintListener(NewView("a", once: () => throw new InvalidOperationException()));
        Game.CreateEntity().AddStuckListener(NewView("b"));
        Game.CreateEntity().isDeckHint = true;
        Game.CreateEntity().isDeckHint = true;
        Game.ReplaceStuck(1);

        Assert.Throws<InvalidOperationException>(Pass);

        // The first pass ended before Stuck had its turn, so that change is still pending. Both
        // hints count as taken, even the second, which nobody heard.
        Assert.Equal("b stuck 1", Pass());
    }

    string Pass()
    {
        log.Clear();
        events.Execute();
        return string.Join(", ", log);
    }

    View NewView(string name, Action? once = null) => new(name, log, once);

    /// <summary>
    /// Registers the view on the card's own entity, where the other tests use a separate one, so it
    /// hears of that card alone.
    /// </summary>
    GameEntity NewCard(string name)
    {
        var (card, view) = (Game.CreateEntity(), NewView(name));
        card.AddOnTopListener(view);
        card.AddOnTopRemovedListener(view);
        return card;
    }

    /// <summary>Logs each call, and on the first one also does something.</summary>
    sealed class View(string name, List<string> log, Action? once) :
        IStuckListener, IDeckHintListener, IOnTopListener, IOnTopRemovedListener, IShowTimerListener, IShowTimerRemovedListener,
        IUndoClickAllowedListener, IUndoClickAllowedRemovedListener
    {
        public void OnStuck(GameEntity entity, int value) => Hear($"stuck {value}");

        public void OnDeckHint(GameEntity entity) => Hear("hint");

        public void OnOnTop(GameEntity entity) => Hear("on top");

        public void OnOnTopRemoved(GameEntity entity) => Hear("not on top");

        public void OnShowTimer(CoreEntity entity) => Hear("timer on");

        public void OnShowTimerRemoved(CoreEntity entity) => Hear("timer off");

        public void OnUndoClickAllowed(GameEntity entity, float delay) => Hear($"undo in {delay}");

        public void OnUndoClickAllowedRemoved(GameEntity entity) => Hear("undo off");

        void Hear(string what)
        {
            log.Add($"{name} {what}");
            // The action is taken out before it runs, so one that throws or leads to another call
            // of this view is not run again.
            Interlocked.Exchange(ref once, null)?.Invoke();
        }
    }
}
