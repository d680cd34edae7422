using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Settles the online name after the login: one chosen in this run, else the account's, else the stored one.</summary>
sealed class SetIngameUsernameWithPlayfabAuthenticateSystem(Contexts contexts, OnlineSession online, Log log)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.Present(CoreMatcher.PlayfabAuthenticate))
{
    readonly GameContext game = contexts.game;

    protected override void Execute(List<CoreEntity> logins)
    {
        // A name chosen while the login was under way has not been sent yet.
        if (game.hasPlayfabName)
            game.ReplacePlayfabName(game.playfabName.value);

        online.Client.GetPlayerProfile(
            new() { PlayFabId = contexts.core.Backend.playfabId.value, ProfileConstraints = new() { ShowDisplayName = true } },
            result => OnProfile(result.PlayerProfile?.DisplayName is { Length: > 0 } name ? name : null),
            error => log.Error("profile refused: " + error.GenerateErrorReport()));
    }

    void OnProfile(string? name)
    {
        online.ConfirmedName ??= name;
        if (!game.hasPlayfabName)
            game.ReplacePlayfabName(name is null or PlayerNames.Guest ? PlayerNames.Sendable(contexts.core) ?? PlayerNames.Guest : name);
        else if (online.RestoredName == game.playfabName.value)
            SendUserNameToPlayfabSystem.RestoreName(game, online);
    }
}

/// <summary>Sends the online name whenever it changes, and takes it back if it does not get through.</summary>
sealed class SendUserNameToPlayfabSystem(Contexts contexts, OnlineSession online, Log log)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Added(GameMatcher.PlayfabName, GameMatcher.PlayfabNameRefresh))
{
    readonly GameContext game = contexts.game;

    string? Current => game.hasPlayfabName ? game.playfabName.value : null;

    /// <summary>Puts the name that the backend holds back on show.</summary>
    public static void RestoreName(GameContext game, OnlineSession online) =>
        game.ReplacePlayfabName(online.RestoredName = online.ConfirmedName ?? PlayerNames.Guest);

    protected override bool Filter(GameEntity entity) =>
        contexts.core.IsLoggedIn && (entity.isPlayfabNameRefresh || Current != online.RestoredName);

    protected override void Execute(List<GameEntity> changes)
    {
        var name = Current;
        online.RestoredName = null;
        online.Client.UpdateUserTitleDisplayName(new() { DisplayName = name }, _ => OnAccepted(name), error => OnFailed(name, error));
    }

    void OnAccepted(string? name)
    {
        online.ConfirmedName = name;
        game.CreateEntity().isPlayfabNameRecived = true;
    }

    void OnFailed(string? name, PlayFabError error)
    {
        log.Error("display name refused: " + error.GenerateErrorReport());
        if (name is not null && name == Current)
            RestoreName(game, online);
    }
}
