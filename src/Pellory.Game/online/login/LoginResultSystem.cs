using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Takes one thing out of every login result.</summary>
abstract class LoginResultSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.PlayfabLoginResult))
{
    protected CoreEntity Backend => contexts.core.Backend;

    protected sealed override void Execute(List<GameEntity> results)
    {
        foreach (var result in results)
            Read(result.playfabLoginResult.value, result);
    }

    protected abstract void Read(LoginResult login, GameEntity holder);
}

/// <summary>Hands one part of a login's payload on as a result of its own, as if it had been asked for separately.</summary>
abstract class PayloadPartSystem<T>(Contexts contexts, Func<InfoResultPayload, T?> partOf, ValueMatcher<GameEntity, T> result)
    : LoginResultSystem(contexts)
    where T : class
{
    readonly GameContext game = contexts.game;

    protected sealed override void Read(LoginResult login, GameEntity holder)
    {
        if (login.InfoResultPayload is { } payload && partOf(payload) is { } part)
            game.CreateEntity().Replace(result, part);
    }
}

/// <summary>Moves a result onto the backend entity, where it stays until the next one replaces it.</summary>
abstract class StoreResultSystem<T>(Contexts contexts, ValueMatcher<GameEntity, T> result, ValueMatcher<CoreEntity, T> stored)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(result))
{
    protected sealed override void Execute(List<GameEntity> holders)
    {
        foreach (var holder in holders)
        {
            contexts.core.Backend.Replace(stored, holder.Get(result));
            holder.isDestroyed = true;
        }
    }
}
