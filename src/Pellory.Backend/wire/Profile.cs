/*
 * Carries the requests for a player's profile and for a change of display name, with their
 * answers, as JSON through Wire. Null members are left out when written, but a false flag is still
 * sent. Display names in the answers pass through ShownTextConverter, which strips hidden
 * characters as they are read.
 */
using System.Text.Json.Serialization;

namespace Pellory.Backend;

public sealed record GetPlayerProfileRequest
{
    public string? PlayFabId { get; init; }
    public ProfileConstraints? ProfileConstraints { get; init; }
}

/// <summary>Which parts of a profile are wanted. Every flag that the service knows is sent, so that none is left to its default.</summary>
public sealed record ProfileConstraints
{
    public bool ShowAvatarUrl { get; init; }
    public bool ShowBannedUntil { get; init; }
    public bool ShowCampaignAttributions { get; init; }
    public bool ShowContactEmailAddresses { get; init; }
    public bool ShowCreated { get; init; }
    public bool ShowDisplayName { get; init; }
    public bool ShowExperimentVariants { get; init; }
    public bool ShowLastLogin { get; init; }
    public bool ShowLinkedAccounts { get; init; }
    public bool ShowLocations { get; init; }
    public bool ShowMemberships { get; init; }
    public bool ShowOrigination { get; init; }
    public bool ShowPushNotificationRegistrations { get; init; }
    public bool ShowStatistics { get; init; }
    public bool ShowTags { get; init; }
    public bool ShowTotalValueToDateInUsd { get; init; }
    public bool ShowValuesToDate { get; init; }
}

public sealed record GetPlayerProfileResult
{
    /// <summary>Absent for a player who is new.</summary>
    public PlayerProfile? PlayerProfile { get; init; }
}

public sealed record PlayerProfile
{
    public string? PlayerId { get; init; }

    /// <summary>
    /// A JSON null bypasses the converter and stays null.
    /// </summary>
    [JsonConverter(typeof(ShownTextConverter))]
    public string? DisplayName { get; init; }
}

public sealed record UpdateUserTitleDisplayNameRequest
{
    /// <summary>
    /// Constants are not serialised, and setting DisplayName does not test against them, so the
    /// length has to be checked before the request is built.
    /// </summary>
    public const int MinLength = 3;
    public const int MaxLength = 25;

    public string? DisplayName { get; init; }
}

public sealed record UpdateUserTitleDisplayNameResult
{
    [JsonConverter(typeof(ShownTextConverter))]
    public string? DisplayName { get; init; }
}
