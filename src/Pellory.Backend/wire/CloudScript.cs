using System.Text.Json;

namespace Pellory.Backend;

public sealed record ExecuteCloudScriptRequest
{
    public required string FunctionName { get; init; }
    public JsonElement? FunctionParameter { get; init; }

    /// <summary>"Live" (the default), "Latest" or "Specific".</summary>
    public string? RevisionSelection { get; init; }

    public int? SpecificRevision { get; init; }
    public bool? GeneratePlayStreamEvent { get; init; }
}

public sealed record ExecuteCloudScriptResult
{
    public string? FunctionName { get; init; }
    public JsonElement? FunctionResult { get; init; }

    /// <summary>A script that fails is still a call that succeeded; its failure is told here.</summary>
    public ScriptExecutionError? Error { get; init; }

    public int Revision { get; init; }
    public double ExecutionTimeSeconds { get; init; }
    public bool? FunctionResultTooLarge { get; init; }
}

public sealed record ScriptExecutionError
{
    public string? Error { get; init; }
    public string? Message { get; init; }
    public string? StackTrace { get; init; }
}
