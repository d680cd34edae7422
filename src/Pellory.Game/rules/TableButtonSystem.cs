namespace Pellory.Game;

/// <summary>Answers the presses of a button once a pass, unless the table takes no action just then.</summary>
abstract class TableButtonSystem(Contexts contexts, Matcher<InputEntity> press)
    : ReactiveSystem<InputEntity>(contexts.input, Trigger.Present(press))
{
    protected GameContext Game => contexts.game;

    protected override bool Filter(InputEntity press) => TableGate.IsOpen(contexts);
}
