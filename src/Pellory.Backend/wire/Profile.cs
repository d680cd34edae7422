namespace Pellory.Backend;

public sealed record GetPlayerProfileRequest
{
    public string? PlayFabId { get; init; }
    public ProfileConstraints? ProfileConstraints { get; init; }
}

/// <summary>Which parts of a profile are wanted.</summary>
public sealed record ProfileConstraints
{
    public bool ShowDisplayName { get; init; }
}

public sealed record GetPlayerProfileResult
{
    /// <summary>Absent for a player who is new.</summary>
    public PlayerProfile? PlayerProfile { get; init; }
}

public sealed record PlayerProfile
{
    public string? PlayerId { get; init; }
    public string? DisplayName { get; init; }
}

public sealed record UpdateUserTitleDisplayNameRequest
{
    public const int MinLength = 3;
    public const int MaxLength = 25;

    public string? DisplayName { get; init; }
}

public sealed record UpdateUserTitleDisplayNameResult
{
    public string? DisplayName { get; init; }
}
