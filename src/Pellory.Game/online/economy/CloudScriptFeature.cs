using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Runs scripts at the backend on request. No part of the game asks for one yet.</summary>
sealed class CloudScriptFeature : Feature
{
    public CloudScriptFeature(Contexts contexts, IPlayFabClient client) => Add(new ExecuteCloudScriptSystem(contexts.game, client));
}

sealed class ExecuteCloudScriptSystem(GameContext game, IPlayFabClient client)
    : RequestSystem<ExecuteCloudScriptRequest>(game, GameMatcher.PlayfabExecuteCloudScriptRequest)
{
    protected override void Send(ExecuteCloudScriptRequest request, GameEntity holder) => client.ExecuteCloudScript(
        request,
        result => NewResult().AddPlayfabExecuteCloudScriptResult(result),
        holder.hasPlayfabErrorCallback ? holder.playfabErrorCallback.value : null);
}
