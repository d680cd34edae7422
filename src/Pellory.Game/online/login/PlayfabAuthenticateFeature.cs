/*
 * Turns a login request into a login call and spreads the answer over the backend entity. A
 * request is an entity carrying flags, made once at start-up and again on a refresh; the sending
 * system copies the flags into the call and, on success, puts the answer on a new entity. The
 * systems added after it react to that entity, and each takes out one thing: the authenticated
 * flag, the new-player mark, the account id, the entity token or the title data.
 */
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Logs in once at the start and again for each refresh. After a failed first login the run stays offline.</summary>
sealed class PlayfabAuthenticateFeature : Feature
{
    public PlayfabAuthenticateFeature(Contexts contexts, OnlineSession online, Log log)
    {
        Add(new RequestPlayfabDeviceAuthenticateOnInitializeSystem(contexts.game));
        Add(new RefreshDataWithPlayfabRefreshSystem(contexts.game));
        Add(new DeviceAuthenticatePlayfabSystem(contexts.game, online, log));
        Add(new CreateAuthenticateSystem(contexts));
        Add(new CreateIsNewPlayerSystem(contexts));
        Add(new CreatePlayfabIdSystem(contexts));
        Add(new CreateEntityTokeSystem(contexts));
        Add(new CreateTitleDataSystem(contexts));
    }

    /// <summary>Asks for a login that brings everything along.</summary>
    public static void RequestLogin(GameContext game)
    {
        // The flags choose which parts the payload brings back, and WantedBy copies them into the
        // call. The systems for title data and user data pass over a part that is absent, so
        // dropping its flag here would stop the update without an error.
        var request = game.CreateEntity();
        request.isRequestPlayfabDeviceAuthenticate = true;
        request.isGetPlayerProfile = true;
        request.isGetPlayerStatistics = true;
        request.isGetTitleData = true;
        request.isGetUserData = true;
        request.isGetUserInventory = true;
        request.isGetUserVirtualCurrency = true;
    }
}

sealed class RequestPlayfabDeviceAuthenticateOnInitializeSystem(GameContext game) : IInitializeSystem
{
    public void Initialize() => PlayfabAuthenticateFeature.RequestLogin(game);
}

sealed class RefreshDataWithPlayfabRefreshSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.PlayfabRefresh))
{
    /// <summary>
    /// The list is not gone through, so several refreshes handed over together make one request,
    /// which already asks for everything.
    /// </summary>
    protected override void Execute(List<GameEntity> refreshes) => PlayfabAuthenticateFeature.RequestLogin(game);
}

/// <summary>Sends a login for each request. A refusal is noted in the log, the one trace of why the run stays offline.</summary>
sealed class DeviceAuthenticatePlayfabSystem(GameContext game, OnlineSession online, Log log)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.RequestPlayfabDeviceAuthenticate))
{
    protected override void Execute(List<GameEntity> requests)
    {
        foreach (var request in requests)
        {
            // WantedBy reads the flags before the call goes out, and neither callback touches the
            // request. It can therefore be marked as destroyed below without waiting for the
            // answer.
            online.LogIn(
                WantedBy(request),
                result => game.CreateEntity().AddPlayfabLoginResult(result),
                error => log.Error("login refused: " + error.GenerateErrorReport()));
            request.isDestroyed = true;
        }
    }

    static InfoRequestParameters WantedBy(GameEntity request) => new()
    {
        GetUserInventory = request.isGetUserInventory,
        GetPlayerProfile = request.isGetPlayerProfile,
        GetPlayerStatistics = request.isGetPlayerStatistics,
        GetTitleData = request.isGetTitleData,
        GetUserData = request.isGetUserData,
        GetUserVirtualCurrency = request.isGetUserVirtualCurrency,
    };
}

sealed class CreateAuthenticateSystem(Contexts contexts) : LoginResultSystem(contexts)
{
    protected override void Read(LoginResult login, GameEntity holder) => Backend.isPlayfabAuthenticate = true;
}

sealed class CreateIsNewPlayerSystem(Contexts contexts) : LoginResultSystem(contexts)
{
    protected override void Read(LoginResult login, GameEntity holder) => Backend.ReplacePlayfabNewPlayer(login.NewlyCreated);
}

sealed class CreatePlayfabIdSystem(Contexts contexts) : LoginResultSystem(contexts)
{
    protected override void Read(LoginResult login, GameEntity holder) => Backend.ReplacePlayfabId(login.PlayFabId);
}

sealed class CreateEntityTokeSystem(Contexts contexts) : LoginResultSystem(contexts)
{
    protected override void Read(LoginResult login, GameEntity holder)
    {
        // An answer without a token leaves the one from an earlier login in place.
        if (login.EntityToken?.EntityToken is { } token)
            Backend.ReplacePlayfabEntityToken(token);
    }
}

sealed class CreateTitleDataSystem(Contexts contexts) : LoginResultSystem(contexts)
{
    protected override void Read(LoginResult login, GameEntity holder)
    {
        if (login.InfoResultPayload?.TitleData is not { } titleData)
            return;

        Backend.ReplacePlayfabTitleData(titleData);
        holder.isDestroyed = true;
    }
}
