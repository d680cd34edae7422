/*
 * Counts idle seconds in a single timer component that these systems share. Adding the frame time
 * writes the component, and that write wakes the adding system again, so the count runs without
 * any outside driver. Past the limit a hint entity appears, and its presence sets the count back
 * to zero, as do a given hint and certain card placements.
 */
namespace Pellory.Game;

sealed class CreateHintHintWithHintHintTimer(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.HintHintTimer))
{
    const float IdleSeconds = 15;

    /// <summary>
    /// Strictly greater, so exactly 15 does not fire.
    /// </summary>
    protected override bool Filter(GameEntity timer) => timer.hintHintTimer.value > IdleSeconds;

    protected override void Execute(List<GameEntity> timers) => Game.CreateEntity().isHintHint = true;
}

abstract class ResetHintHintTimerSystem(Contexts contexts, Trigger<GameEntity> trigger) : TableSystem(contexts, trigger)
{
    protected sealed override void Execute(List<GameEntity> causes) => Game.ReplaceHintHintTimer(0);
}

sealed class ResetHintHintTimerWithPointerInfoSystem(Contexts contexts) : ResetHintHintTimerSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => card.Position < 8;
}

sealed class ResetHintHintTimerWithHintHintSystem(Contexts contexts)
    : ResetHintHintTimerSystem(contexts, Trigger.Present(GameMatcher.HintHint));

sealed class ResetHintHintTimerWithHintGivenSystem(Contexts contexts)
    : ResetHintHintTimerSystem(contexts, Trigger.Present(GameMatcher.HintGiven));

/// <summary>Its own change wakes it again in the next pass, for as long as a game is on the table.</summary>
sealed class AddDeltaTimeToHintHintTimerSystem(Contexts contexts, FrameClock clock)
    : TableSystem(contexts, Trigger.Present(GameMatcher.HintHintTimer))
{
    /// <summary>
    /// Once this turns a write away, no further write follows and the count stands still until a
    /// reset writes 0 again.
    /// </summary>
    protected override bool Filter(GameEntity timer) => Game.isGameStart;

    protected override void Execute(List<GameEntity> timers) => Game.ReplaceHintHintTimer(Game.hintHintTimer.value + clock.DeltaTime);
}
