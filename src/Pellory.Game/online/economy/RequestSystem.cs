namespace Pellory.Game;

/// <summary>Sends one call for each request entity, which then ends with the frame.</summary>
abstract class RequestSystem<T>(GameContext game, ValueMatcher<GameEntity, T> request)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(request))
{
    protected GameEntity NewResult() => game.CreateEntity();

    protected sealed override void Execute(List<GameEntity> holders)
    {
        foreach (var holder in holders)
        {
            Send(holder.Get(request), holder);
            holder.isDestroyed = true;
        }
    }

    protected abstract void Send(T request, GameEntity holder);
}
