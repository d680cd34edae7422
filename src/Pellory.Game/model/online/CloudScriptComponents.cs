using Pellory.Backend;

namespace Pellory.Game;

/// <summary>A request to run a script on the backend.</summary>
[Game]
public sealed class PlayfabExecuteCloudScriptRequest : IComponent { public ExecuteCloudScriptRequest value = null!; }

/// <summary>What to call if the script request on this entity fails.</summary>
[Game]
public sealed class PlayfabErrorCallback : IComponent { public Action<PlayFabError> value = null!; }

/// <summary>What the script answered.</summary>
[Game]
public sealed class PlayfabExecuteCloudScriptResult : IComponent { public ExecuteCloudScriptResult value = null!; }
